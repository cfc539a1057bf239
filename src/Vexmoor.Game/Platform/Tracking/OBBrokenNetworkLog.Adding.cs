namespace Vexmoor.Game;

public sealed partial class OBBrokenNetworkLog
{
    /// <summary>Queues a body; beyond the most that are kept, the oldest gives way.</summary>
    public static void AddNewLog(string body)
    {
        if (!Gdpr.OBIsOpen())
            return;

        ForgetAnEarlierWorld();
        if (jsonList.Count >= SaveMaxNum)
            jsonList.Dequeue();
        jsonList.Enqueue(body);
        NeedToSave = true;
    }

    /// <summary>A post that failed: queued again, unless the service refused the body itself.</summary>
    public static void AddNewLog(HttpAnswer answer, string body)
    {
        s_restUntil = Time.Real + RestAfterFailure;
        if (answer.Status != RefusedStatus)
            AddNewLog(body);
    }

    /// <summary>A resent body has been answered, one way or the other.</summary>
    public static void Settled() => s_inFlight = Math.Max(s_inFlight - 1, 0);

    /// <summary>The bodies of a saved queue, oldest first. Empty pieces are left out.</summary>
    public static IReadOnlyList<string> Parse(string saved) =>
        saved.Split(Separator, StringSplitOptions.RemoveEmptyEntries);
}
