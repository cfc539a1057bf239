using Vexmoor.Game;
using Vexmoor.Tools.Levels.Proof;
using Vexmoor.Tools.Play;

namespace Vexmoor.Tools.Levels;

/// <summary>One aim line as the level camera sees it, in canvas units, with whose it is and what its marker shows.</summary>
internal sealed record SheetLine(List<Vector2> Points, bool IsAlly, AimEnd Ends);

/// <summary>
/// A level as its solution plays it, for the sheet: the photograph at the first volley's pose, where the game draws
/// the aim lines itself, and the aim lines of every later volley, as the level camera sees them, in canvas units.
/// </summary>
internal static class SolutionLines
{
    /// <summary>Long enough after a volley for what it set going to settle before the next turn.</summary>
    private const double AfterAVolley = 1;

    public static (PixelSprite First, List<List<SheetLine>> Later) Play(ProvingGround ground, int level, string gun, string[] steps)
    {
        ground.FrameSeconds = 1 / 60f;
        ground.Start(level, gun, GunShape.AsTheTableSays);
        PixelSprite? first = null;
        var later = new List<List<SheetLine>>();
        foreach (string step in steps)
        {
            string[] words = step.Split(' ');
            if (words[0] == "turn")
            {
                ground.Turn(int.Parse(words[1], Written.Culture));
                continue;
            }

            if (words[0] == "wait")
            {
                ground.Seconds(double.Parse(words[1], Written.Culture));
                continue;
            }

            ground.Frames(2);
            if (first is null)
                first = LevelStage.Camera.Photograph(ChapterPicture.TileWidth, ChapterPicture.TileHeight);
            else
                later.Add(Lines());
            if (ground.Now().IsDecided)
                break;
            ground.Fire();
            ground.Seconds(AfterAVolley);
        }

        ground.Frames(2);
        return (first ?? LevelStage.Camera.Photograph(ChapterPicture.TileWidth, ChapterPicture.TileHeight), later);
    }

    /// <summary>Every aim line now shown, each as the points where it turns, as the camera sees them.</summary>
    private static List<SheetLine> Lines()
    {
        Camera camera = LevelStage.Camera;
        List<Vector2> Seen(List<Vector2> into, LineView line)
        {
            foreach (Vector3 point in line.Points)
            {
                if (camera.ToScreen(point) is { Z: > 0 } seen)
                    into.Add(new Vector2(seen.X, seen.Y));
            }

            return into;
        }

        return [.. from gun in LevelStage.Root.GetAllBelow<Gun>()
                   from aim in gun.Aims
                   where aim.Line is { Points.Count: >= 2 }
                   let ends = aim.Marker is { Node.IsShown: true } marker ? marker.Showing : AimEnd.None
                   select new SheetLine(Seen([], aim.Line!), gun.Owner?.IsFriendly() ?? true, ends)];
    }
}
