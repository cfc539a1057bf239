namespace Vexmoor.Game;

/// <summary>
/// The effects and tunes, keyed "Common:" and a name, and the two of the level's hand keyed "SFX:": which clip each
/// plays, and how.
/// </summary>
public sealed class SoundTemplate : Template<SoundTemplate>, ITable<SoundTemplate>
{
    private const string Prefix = "Common:";

    /// <summary>A clip's name, or several joined by ":" of which one is picked each time.</summary>
    public required string Name { get; init; }

    /// <summary>Sound keys joined by ","; this sound does not start while any of them plays.</summary>
    public string MutexSoundID { get; init; } = "";

    /// <summary>Sound keys joined by ","; they are stopped before this sound starts.</summary>
    public string MutexAndStopSoundID { get; init; } = "";

    /// <summary>In seconds.</summary>
    public float Delay { get; init; }

    public bool IsLoop { get; init; }

    public float Volume { get; init; } = 1;

    public static IEnumerable<SoundTemplate> Rows()
    {
        string[] shots = ["shoot", "shoot1", "shoot2", "shoot3", "shoot4", "shoot5", "shoot6"];
        return
        [
            Effect("shoot"),
            OneAtATime("broken"), OneAtATime("boom"), OneAtATime("wall"), OneAtATime("roll"),
            Effect("death1"), Effect("death2"), Effect("death3"),
            Effect("win"), Effect("stars"), Effect("perfect"), Effect("lose"), Effect("button"),
            Music("bg"), Music("bg1"),
            Effect("title"), Effect("cheer"),
            Effect("success"), Effect("unpacking"), Effect("reward"), Effect("purchase"),
            .. shots[1..].Select(Effect),
            .. shots.Select(GunShot),
            Hand("shotgun", "pump"), Hand("hint", "hint"),
        ];
    }

    private static SoundTemplate Effect(string clip) => new() { key = Prefix + clip, Name = clip };

    private static SoundTemplate OneAtATime(string clip) =>
        new() { key = Prefix + clip, Name = clip, MutexSoundID = Prefix + clip };

    private static SoundTemplate Music(string clip) => new() { key = Prefix + clip, Name = clip, IsLoop = true };

    private static SoundTemplate Hand(string name, string clip) => new() { key = "SFX:" + name, Name = clip };

    private static SoundTemplate GunShot(string clip) => new() { key = $"{Prefix}{clip}_1", Name = clip };
}
