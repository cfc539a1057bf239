namespace Vexmoor.Game;

public sealed partial class Loading
{
    /// <summary>Only the first loading of a run offers the time away; later ones come from a new scene in play.</summary>
    partial void OfferOfflineEarnings()
    {
        if (IsFirstLoading)
            API.OfflineShow();
    }
}
