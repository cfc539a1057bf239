namespace Vexmoor.Game;

/// <summary>
/// The banner that slides in from the top for a player who refused a consent, stays a while and slides out; a tap
/// on it brings the player to the switches.
/// </summary>
public sealed class TopGdprTips : Component
{
    public const string URL = "UI/Prefab/GDPR";
    public const float topTime = 5.0f;
    public const float NeedTime = 0.5f;
    private const string TextKey = "@1023";

    public static TopGdprTips? Inst { get; private set; }

    /// <summary>A banner was shown and not closed since; until then no other is shown.</summary>
    public static bool isshow { get; set; }

    /// <summary>No banner has been asked for yet in this run.</summary>
    public static bool FirstInit { get; private set; } = true;

    private ScreenRect? rect;
    private Vector2 Rightvec;
    private Vector2 outvec;
    private Vector2 pos;
    private float costTime;
    private float StartTime;
    private bool StartCount;
    private bool startUpdate;

    public static void Create(ED_Void? startGame, Action<int, string>? consent)
    {
        if (!Gdpr.IsEu() || (Gdpr.GetChoose(Gdpr.ANALYTICS) && Gdpr.GetChoose(Gdpr.ADVERTISING)))
        {
            FirstInit = false;
            Close();
            return;
        }

        if (FirstInit)
        {
            // The first home screen of a run takes such a player to the pages themselves.
            FirstInit = false;
            Gdpr.ChangeToThis(1, startGame, consent);
            return;
        }

        if (isshow || KQUtils.InstantiatePrefab(URL) is not { } banner)
            return;

        banner.Add<TopGdprTips>();
        banner.FindBelow("bg").AddButtonClicked(() =>
        {
            Close();
            Gdpr.ChangeToThis(3, startGame, consent);
        });
    }

    public static void Close()
    {
        if (Inst.IfExists() is not { } live)
            return;

        live.Node.Destroy();
        isshow = false;
    }

    protected override void OnCreated()
    {
        (startUpdate, isshow, Inst) = (true, true, this);
        if (Node.FindBelow("Text")?.Get<Label>() is { } text)
            text.Text = GDPRTemplate.Tem(TextKey)?.text ?? "";
        Scene.Keep(Node);
        rect = Node.FindBelow("bg")?.Rect;
        Rightvec = pos = rect?.Position ?? Vector2.Zero;
        outvec = new Vector2(0, rect?.Size.Y ?? 0);
    }

    /// <summary>The banner waits for the loading cover to go, so that its stay is one the player can see.</summary>
    protected override void OnStep()
    {
        if (!startUpdate || rect is null || Scene.Find<Loading>() is not null)
            return;

        if (StartCount)
        {
            StartTime += Time.Delta;
            StartCount = StartTime <= topTime;
            return;
        }

        costTime = Math.Min(costTime + Time.Delta, NeedTime);
        float t = costTime / NeedTime;
        if (StartTime <= topTime)
        {
            pos = Vector2.Lerp(outvec, Rightvec, t);
            if (pos.Y - Rightvec.Y <= 1)
                (pos, StartCount, costTime) = (Rightvec, true, 0);
        }
        else
        {
            pos = Vector2.Lerp(Rightvec, outvec, t);
            if (outvec.Y - pos.Y <= 1)
                Node.Destroy();
        }

        rect.Position = pos;
    }

    protected override void OnDestroyed()
    {
        if (Inst == this)
            Inst = null;
    }
}
