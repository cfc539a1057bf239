using System.Globalization;

namespace Vexmoor.Game;

/// <summary>
/// Covers the game scene while it starts: the percentage climbs to 100 over 3 s, and a second later the home screen
/// is shown, the offline earnings are offered and the cover goes. The features that it hands over to hook in from
/// their own folders.
/// </summary>
public sealed partial class Loading : Component
{
    public const string CaptionKey = "@1186";

    /// <summary>The content's dressed cover; without one the game scene shows the plain cover.</summary>
    public const string URL = "UI/Prefab/Loading";

    private Routine? _goingHome;

    /// <summary>True until the first loading has finished, in this run; it never comes back.</summary>
    public static bool IsFirstLoading { get; private set; } = true;

    /// <summary>The percentage.</summary>
    public Label? Valuetext { get; set; }

    /// <summary>The caption.</summary>
    public Label? Loadtext { get; set; }

    /// <summary>The part of the bar that fills as the percentage climbs.</summary>
    public Image? Loadbar { get; set; }

    /// <summary>The progress in percent; the climb starts from what the layout gives.</summary>
    public float Value { get; set; }

    public void UpdateValue()
    {
        Loadbar?.Fill = Value / 100;
        if (Value != 100)
        {
            // Only shown, never saved or read back: so in the player's own way of writing numbers.
            Valuetext?.Text = Value.ToString("F1", CultureInfo.CurrentCulture) + "%";
            return;
        }

        Valuetext?.Text = "100%";
        _goingHome ??= Run(GotoHome());
    }

    public IEnumerator<Wait> GotoHome()
    {
        yield return Wait.Seconds(1);
        ShowHome();
        OfferOfflineEarnings();
        IsFirstLoading = false;
        Node.Destroy();
    }

    protected override void OnStarted()
    {
        Loadtext?.Text = Common.GetString(CaptionKey);
        StartMusic();
        float start = Value;
        Tween.Over(this, 3, progress =>
        {
            Value = progress >= 1 ? 100 : start + (100 - start) * progress;
            UpdateValue();
        }).Eased(Ease.InOutQuad);
    }

    partial void StartMusic();

    partial void ShowHome();

    partial void OfferOfflineEarnings();
}
