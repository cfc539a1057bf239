namespace Vexmoor.Game;

public sealed partial class OBBrokenNetworkLog
{
    /// <summary>Queues a body to be sent; beyond the most that are kept, the oldest gives way.</summary>
    public static void AddNewLog(string body)
    {
        if (!Gdpr.OBIsOpen() || body.Length == 0)
            return;

        ForgetAnEarlierWorld();

        // Should it be under way, its answer finds it gone.
        if (jsonList.Count >= SaveMaxNum)
            jsonList.RemoveAt(0);

        jsonList.Add(new Waiting(body));
        NeedToSave = true;
    }

    /// <summary>The bodies of a saved queue, oldest first. Empty pieces are left out.</summary>
    public static IReadOnlyList<string> Parse(string saved) =>
        saved.Split(Separator, StringSplitOptions.RemoveEmptyEntries);
}
