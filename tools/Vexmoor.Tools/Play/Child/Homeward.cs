using Vexmoor.Game;

namespace Vexmoor.Tools.Play.Child;

/// <summary>
/// Walks back to the home screen from wherever play stands, as a player would: by the buttons that close, skip, go
/// back or go home, topmost first, waiting where nothing offers a way.
/// </summary>
internal sealed class Homeward(Stagehand hand)
{
    private const int MostMoves = 80;

    /// <summary>Names of the buttons that lead out of a screen or a popup.</summary>
    private static readonly HashSet<string> WaysBack =
    [
        "close", "Close", "closeclick", "closebg", "noticeClose", "upLevelClose", "adClose", "adSkip",
        "adButton", "returnMain", "deblockReturnMain", "backdrop", "bg_black", "back", "BtnBack", "backtohome", "getreward", "recyclereturnMain", "returnButton", "Skip", "BtnSkip", "Claim", "ok",
    ];

    /// <summary>Taps its way home, and says in how many moves; fails when the way is not found.</summary>
    public string Walk()
    {
        for (int moves = 0; moves < MostMoves && !hand.HasEnded; moves++)
        {
            if (IsHome())
                return $"home in {moves} moves";

            if (WayBack() is { } button && !Quitting.WouldConfirm(button))
                hand.Tap(Aiming.CentreOf(button));
            hand.Wait(60);
        }

        Node? top = Canvas.HitTest(new Vector2(Canvas.Width / 2, Canvas.Height / 2));
        throw new StepFailure("a way back to the home screen", $"none, with {top?.Path ?? "nothing"} in the middle");
    }

    /// <summary>
    /// The home screen's start button shown and first to take a tap, or covered by the guide alone, which holds a new
    /// player on the home screen until its steps are done.
    /// </summary>
    private static bool IsHome() =>
        NodePath.Resolve("startbutton") is { } start && Aiming.CentreOf(start) is var centre
        && Canvas.HitTest(centre) is { } hit && (hit.IsWithin(start) || hit.GetAbove<NewHelp>() is not null);

    private static Node? WayBack() => Offered().LastOrDefault();

    /// <summary>The shown ways back that would take a tap at their centre, bottom first, in drawing order.</summary>
    private static IEnumerable<Node> Offered() =>
        Canvas.InDrawingOrder().Where(node =>
            WaysBack.Contains(node.Name) && node.Rect is { TakesHits: true, IsInert: false } rect
            && Canvas.HitTest(rect.OnScreen.Centre) is { } hit && hit.IsWithin(node));
}
