namespace Vexmoor.Game;

/// <summary>
/// The event bodies that did not reach the partner, saved as one text, each followed by "+++". They are sent again,
/// a few at a time, once the machine is online; after a failure the queue rests before it tries again.
/// </summary>
public sealed partial class OBBrokenNetworkLog : Component
{
    public const string OBKeyName = "OBJsonName";
    public const string Separator = "+++";
    public const int SaveMaxNum = 2000;
    public const int SendNumPer = 5;
    public const float SaveTimeGap = 1.0f;

    /// <summary>Real seconds without a post after one failed: a failing service is not pressed every frame.</summary>
    public const double RestAfterFailure = 30;

    /// <summary>The status of a body that the service will never take; it is dropped.</summary>
    public const int RefusedStatus = 400;

    private static readonly Queue<string> jsonList = new();

    public static bool IsInit { get; private set; }

    public static bool NeedToSave { get; private set; }

    public static int Count => jsonList.Count;

    private static float UpdateTime;
    private static Action<string>? Resend;
    private static int s_inFlight;
    private static double s_restUntil;
    private static World? s_world;

    /// <summary>
    /// Opens the queue once a run. What was queued before it opened stays: a first run offline queues its install
    /// reports while the tracker is being made, just before this.
    /// </summary>
    public static void Init(Node parent, Action<string> resend)
    {
        ForgetAnEarlierWorld();
        if (IsInit)
            return;

        (IsInit, Resend) = (true, resend);
        parent.AddChild(new Node("")).Add<OBBrokenNetworkLog>();
    }

    /// <summary>A world dropped without its teardown leaves its queue behind; this world keeps only its own.</summary>
    private static void ForgetAnEarlierWorld()
    {
        if (s_world == World.Current)
            return;

        (IsInit, NeedToSave, UpdateTime, Resend, s_inFlight, s_restUntil, s_world) =
            (false, false, 0, null, 0, 0, World.Current);
        jsonList.Clear();
    }

    protected override void OnStarted()
    {
        foreach (string body in Parse(Sql.GetString(OBKeyName, "")))
            jsonList.Enqueue(body);
    }

    protected override void OnStep()
    {
        if (jsonList.Count == 0 || OrlenbrookHelper.OB_URL is null)
            return;

        if (!Gdpr.OBIsOpen())
        {
            // Refused analytics takes back what was waiting too.
            jsonList.Clear();
            Save();
            return;
        }

        if (!Device.IsOnline || s_inFlight > 0 || Time.Real < s_restUntil || Resend is null)
        {
            SaveWhileWaiting();
            return;
        }

        for (int i = Math.Min(jsonList.Count, SendNumPer); i > 0; i--)
        {
            string body = jsonList.Dequeue();
            if (body.Length == 0)
                continue;
            s_inFlight++;
            Resend(body);
        }

        Save();
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
            Save();
    }

    protected override void OnDestroyed()
    {
        Save();
        (IsInit, UpdateTime, Resend, s_inFlight, s_restUntil, s_world) = (false, 0, null, 0, 0, null);
        jsonList.Clear();
    }

    /// <summary>At most once a second, and only when something changed.</summary>
    private static void SaveWhileWaiting()
    {
        if (!NeedToSave || (UpdateTime += Time.RealDelta) < SaveTimeGap)
            return;

        UpdateTime = 0;
        Save();
    }

    private static void Save()
    {
        NeedToSave = false;
        Sql.SetValue(OBKeyName, string.Concat(jsonList.Select(body => body + Separator)));
    }
}
