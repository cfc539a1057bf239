namespace Vexmoor.Content.Levels;

/// <summary>How a wall is built; each fills the same 3 x 1.2 x 0.66 box.</summary>
public enum WallKind
{
    /// <summary>Three dressed blocks on a plinth.</summary>
    Blocks,

    /// <summary>Courses of bricks, each course set off by half a brick.</summary>
    Bricks,

    /// <summary>One rendered slab under a cap of another colour.</summary>
    Rendered,

    /// <summary>Planks laid along it between two posts.</summary>
    Planks,

    /// <summary>Logs stacked along it.</summary>
    Logs,
}

/// <summary>The material of a chapter's walls, crates and floors: only their colours and courses, never their size.</summary>
public sealed record PropStyle(int Chapter, WallKind Wall, Color Stone, Color Trim, Color Crate, Color CrateFrame, Color Floor)
{
    public static PropStyle Of(int chapter, WallKind wall, uint stone, uint trim, uint crate, uint frame, uint floor) =>
        new(chapter, wall, Color.Hex(stone), Color.Hex(trim), Color.Hex(crate), Color.Hex(frame), Color.Hex(floor));
}

/// <summary>
/// The props' material in each chapter, a line each: the wall's kind, its stone and trim, the crate's planks and
/// frame, and the floor, which matches the chapter's path so that a level's floor reads as part of the ground.
/// </summary>
public static class PropStyles
{
    public static readonly IReadOnlyList<PropStyle> All =
    [
        PropStyle.Of(1, WallKind.Blocks, 0xc9c2bc, 0xa8a09a, 0xc98a4b, 0x9a6233, 0xf7d6a3),
        PropStyle.Of(2, WallKind.Blocks, 0xd4d0de, 0xffc83a, 0xb88450, 0x6a4a3a, 0x8a84aa),
        PropStyle.Of(3, WallKind.Rendered, 0xfff4e4, 0x4a4a5e, 0xe8c48a, 0xb08a5a, 0xeee2cc),
        PropStyle.Of(4, WallKind.Planks, 0xb8834e, 0x7a4a2a, 0xa8683a, 0x5a3a2a, 0xf8e4b0),
        PropStyle.Of(5, WallKind.Blocks, 0x9a9ab4, 0x5a8a5a, 0x9a8a7a, 0x5a4a4a, 0x8a8298),
        PropStyle.Of(6, WallKind.Logs, 0xb07a48, 0xe8c08a, 0xd09a5a, 0x8a5a30, 0xdcb47e),
        PropStyle.Of(7, WallKind.Rendered, 0xe8e4f8, 0x3fd8e8, 0xeceaf8, 0x5a8ae0, 0xc2a2de),
        PropStyle.Of(8, WallKind.Bricks, 0xcfc6b8, 0xa89e90, 0xb0743e, 0x5a5060, 0xd8d0c4),
        PropStyle.Of(9, WallKind.Blocks, 0xb4aebc, 0xff8a2a, 0x8a8a7a, 0x4a4a50, 0xb2a8ba),
        PropStyle.Of(10, WallKind.Rendered, 0xd88a5a, 0x8a4a3a, 0xb07a4a, 0x6a3a2a, 0xecb084),
        PropStyle.Of(11, WallKind.Blocks, 0xa8b4c8, 0x3fe0e8, 0x8a6a4a, 0x4a3a3a, 0x6e7c96),
        PropStyle.Of(12, WallKind.Rendered, 0xfff6f2, 0xe86a8a, 0xf0cfa0, 0xc08a6a, 0xf6ead8),
        PropStyle.Of(13, WallKind.Planks, 0x8a5a4a, 0x4a2a2a, 0x9a5a3a, 0x4a2a2a, 0xf4d0ac),
        PropStyle.Of(14, WallKind.Bricks, 0xc8ccd0, 0x9aa0a8, 0x9a9088, 0x5a5458, 0xb6b6b2),
        PropStyle.Of(15, WallKind.Blocks, 0xa0a890, 0x5aa04a, 0xb88a50, 0x6a4a2a, 0xc8a06a),
    ];

    public static PropStyle Of(int chapter) => All[Math.Clamp(chapter, 1, All.Count) - 1];

    /// <summary>The chapter of the level being played, by twelves.</summary>
    public static int CurrentChapter => Math.Clamp((GamePlayModule.CurrentLevel - 1) / 12 + 1, 1, All.Count);
}
