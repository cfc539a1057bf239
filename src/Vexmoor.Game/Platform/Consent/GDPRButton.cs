namespace Vexmoor.Game;

/// <summary>A button that a layout places for the player who refused a consent, and that leads back to the choice.</summary>
public sealed class GDPRButton : Component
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
        if (_image is not null)
            Show(_image.IsEnabled);
    }

    protected override void OnStep()
    {
        if (Time.Frame % FramesBetweenChecks != 0 || _image is null)
            return;

        bool isWanted = Gdpr.IsEu() && !(Gdpr.GetChoose(Gdpr.ANALYTICS) && Gdpr.GetChoose(Gdpr.ADVERTISING));
        if (_image.IsEnabled != isWanted)
            Show(isWanted);
    }

    /// <summary>The picture is what is tapped: a hidden button takes no taps, and leaves them to what lies below.</summary>
    private void Show(bool isShown)
    {
        _image!.IsEnabled = isShown;
        Node.Rect?.TakesHits = isShown;
    }
}
