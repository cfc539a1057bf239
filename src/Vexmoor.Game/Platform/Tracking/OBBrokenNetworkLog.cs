namespace Vexmoor.Game;

/// <summary>
/// Every event body that has not yet reached the partner, saved as one text, each followed by "+++". A body leaves
/// the queue only when the service has taken it (or refused it for good), so an event under way when the game ends,
/// or one whose answer never comes, is sent again at the next start. They go a few at a time, while the machine is
/// online; after a failure the queue rests before it tries again.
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

    private static readonly List<Waiting> jsonList = [];

    public static bool IsInit { get; private set; }

    public static bool NeedToSave { get; private set; }

    public static int Count => jsonList.Count;

    private static float UpdateTime;
    private static Action<string, Action<HttpAnswer>>? Post;
    private static int s_inFlight;
    private static double s_restUntil;
    private static World? s_world;

    /// <summary>
    /// Opens the queue once a run, posting through <paramref name="post"/>, which answers on a later frame. What was
    /// queued before it opened stays: a first run offline queues its install reports while the tracker is being
    /// made, just before this.
    /// </summary>
    public static void Init(Node parent, Action<string, Action<HttpAnswer>> post)
    {
        ForgetAnEarlierWorld();
        if (IsInit)
            return;

        (IsInit, Post) = (true, post);
        parent.AddChild(new Node("")).Add<OBBrokenNetworkLog>();
    }

    /// <summary>A world dropped without its teardown leaves its queue behind; this world keeps only its own.</summary>
    private static void ForgetAnEarlierWorld()
    {
        if (s_world == World.Current)
            return;

        (IsInit, NeedToSave, UpdateTime, Post, s_inFlight, s_restUntil, s_world) =
            (false, false, 0, null, 0, 0, World.Current);
        jsonList.Clear();
    }

    /// <summary>What an earlier run left waiting goes before what this one has tracked so far.</summary>
    protected override void OnStarted() =>
        jsonList.InsertRange(0, Parse(Sql.GetString(OBKeyName, "")).Select(body => new Waiting(body)));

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

        SendWaiting();
        SaveWhileWaiting();
    }

    /// <summary>
    /// Sends the oldest bodies that wait, while the machine is online and the queue does not rest, with at most
    /// <see cref="SendNumPer"/> under way at once: a service that sits on its calls holds up only those few.
    /// </summary>
    public static void SendWaiting()
    {
        if (!IsInit || s_world != World.Current || !Device.IsOnline || Time.Real < s_restUntil || Post is not { } post)
            return;

        foreach (Waiting waiting in jsonList.Where(waiting => !waiting.IsOut).Take(SendNumPer - s_inFlight).ToList())
        {
            (waiting.IsOut, s_inFlight) = (true, s_inFlight + 1);
            post(waiting.Body, answer => Answered(waiting, answer));
        }
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
            Save();
    }

    protected override void OnDestroyed()
    {
        Save();
        (IsInit, UpdateTime, Post, s_inFlight, s_restUntil, s_world) = (false, 0, null, 0, 0, null);
        jsonList.Clear();
    }

    /// <summary>
    /// A taken body leaves the queue; a failed one stays where it is and the queue rests. Once a batch is all
    /// answered, what changed is saved at once.
    /// </summary>
    private static void Answered(Waiting waiting, HttpAnswer answer)
    {
        // An answer that comes after its world has ended belongs to no queue.
        if (!waiting.IsOut || waiting.World != s_world)
            return;

        (waiting.IsOut, s_inFlight) = (false, Math.Max(s_inFlight - 1, 0));
        if (answer.IsSuccess || answer.Status == RefusedStatus)
            NeedToSave |= jsonList.Remove(waiting);
        else
            s_restUntil = Time.Real + RestAfterFailure;

        if (s_inFlight == 0 && NeedToSave)
            Save();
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
        Sql.SetValue(OBKeyName, string.Concat(jsonList.Select(waiting => waiting.Body + Separator)));
    }

    /// <summary>A body in the queue, with the run that queued it.</summary>
    private sealed class Waiting(string body)
    {
        public string Body { get; } = body;

        public World? World { get; } = World.Current;

        public bool IsOut { get; set; }
    }
}
