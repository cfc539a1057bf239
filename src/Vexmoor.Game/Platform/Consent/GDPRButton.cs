namespace Vexmoor.Game;

/// <summary>
/// A button that a layout places for the player who refused a consent, and that leads back to the choice. Its picture
/// shows only to that player, and while it is not drawn the button takes no tap either.
/// </summary>
public sealed class GDPRButton : Component, IHitFilter
{
    private const int FramesBetweenChecks = 30;

    private Image? _image;

    protected override void OnCreated()
    {
        _image = Node.Get<Image>();
        Node.AddButtonClicked(() =>
        {
            Node.Get<Button>()?.IsInteractable = false;
            TopGdprTips.isshow = false;
            Gdpr.ChangeToThis(4, API.StartGame, API.GDPR_OB);
        });
    }

    public bool AcceptsHit(Vector2 screenPoint) => _image?.IsEnabled != false;

    protected override void OnStep()
    {
        if (Time.Frame % FramesBetweenChecks != 0 || _image is null)
            return;

        bool isWanted = Gdpr.IsEu() && !(Gdpr.GetChoose(Gdpr.ANALYTICS) && Gdpr.GetChoose(Gdpr.ADVERTISING));
        if (_image.IsEnabled != isWanted)
            _image.IsEnabled = isWanted;
    }
}
