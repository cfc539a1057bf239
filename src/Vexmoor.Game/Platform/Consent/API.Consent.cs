namespace Vexmoor.Game;

public static partial class API
{
    /// <summary>Hears the consent pages' choices: the partner tracker gets the code, the attribution the text.</summary>
    public static void GDPR_OB(int type, string appFandFaceB)
    {
        OrlenbrookHelper.Level = GameData.GetMaxPlayableLevel();
        OrlenbrookHelper.Track(OrlenbrookHelper.OB_EVENT_GDPR, type);
        EventTrackingHelper.TrackEvent(appFandFaceB);
    }
}
