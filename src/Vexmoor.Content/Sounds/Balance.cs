namespace Vexmoor.Content.Sounds;

/// <summary>
/// How loud each kind of sound is made, in LUFS: the loudest 400 ms of an effect heard alone, the whole of a tune.
/// Every clip plays at full volume, so these are the levels the player hears. The tune sits more than 10 LU under
/// every shot and hit and 6 LU under a click, so that what the player does is always heard over it.
/// </summary>
public static class Balance
{
    public const float Tune = -30;

    /// <summary>The shots rise a little with the guns' classes, so that an upgrade never sounds weaker.</summary>
    public static float Shot(int gunClass) => -19 + 0.3f * gunClass;

    /// <summary>What a shot meets: cases, mirrors, wood, and the enemies' falls, all alike.</summary>
    public const float Hit = -18.5f;

    /// <summary>A charge going off, the one hit meant to be louder than a shot.</summary>
    public const float Blast = -16;

    public const float Click = -22.5f;

    /// <summary>The wheel's pegs, many a second: under the click, over the tune.</summary>
    public const float Tick = -25.5f;

    /// <summary>The shotgun's pump and the level's hint: the hand's small sounds between shots.</summary>
    public const float Handling = -21;

    /// <summary>Rewards, purchases, merges and boxes.</summary>
    public const float Chime = -17.5f;

    /// <summary>The tunes that end a level or open the game, and the gunners' cheer.</summary>
    public const float Jingle = -16.5f;
}
