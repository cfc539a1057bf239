namespace Vexmoor.Content.Levels;

/// <summary>
/// The scenery that frames a level of each chapter, as one layout: its ground under the field, running past every
/// edge of the view, and its pieces round the sides, merged into a mesh or two so that they cost a draw or two. It
/// only shows; nothing in it stops a shot. It carries the chapter's light for the level camera.
/// </summary>
public static class SceneryTemplates
{
    private static readonly Material Shining = new() { IsUnlit = true };

    public static void Register(Catalogue catalogue)
    {
        foreach (SceneryTheme theme in SceneryFrame.Themes)
        {
            catalogue.Add(MergedPath(theme, false), () => Merge(theme, false));
            if (theme.Shining.Length > 0)
                catalogue.Add(MergedPath(theme, true), () => Merge(theme, true));
        }

        foreach (ChapterLook look in ChapterLooks.All)
        {
            SceneryTheme theme = SceneryFrame.Themes.Single(theme => theme.Name == look.Theme);
            catalogue.AddLayout(LevelStage.SceneryPath(look.Chapter), () => Build(look, theme));
        }
    }

    public static string MergedPath(SceneryTheme theme, bool shining) =>
        LevelModels.SceneryPath(theme.Name, shining ? "Merged/Shining" : "Merged/Matt");

    private static Node Build(ChapterLook look, SceneryTheme theme)
    {
        var scenery = new Node(LevelStage.SceneryName);
        scenery.Add(new StageLook { Chapter = look.Chapter, Light = look.Light, Sky = look.Sky });

        // The ground lies a hair below the floors that the levels lay on the field, so that the two never flicker.
        Node ground = scenery.AddChild(new Node("Ground") { LocalPosition = new Vector3(0, -0.02f, 0) });
        ground.Add(new MeshView { Mesh = Assets.Load<Mesh>(LevelModels.SceneryPath(theme.Name, "Ground")), Material = LevelModels.Ground });
        foreach (bool shining in (ReadOnlySpan<bool>)[false, true])
        {
            if (!theme.Frame.Any(placement => placement.Piece != "Ground" && theme.Shining.Contains(placement.Piece) == shining))
                continue;

            Node set = scenery.AddChild(new Node(shining ? "Shining" : "Pieces"));
            set.Add(new MeshView { Mesh = Assets.Load<Mesh>(MergedPath(theme, shining)), Material = shining ? Shining : Material.Matt });
        }

        return scenery;
    }

    private static Mesh Merge(SceneryTheme theme, bool shining)
    {
        var builder = new MeshBuilder();
        Dictionary<string, Mesh> made = [];
        foreach (Placement placement in theme.Frame)
        {
            if (placement.Piece == "Ground" || theme.Shining.Contains(placement.Piece) != shining)
                continue;

            if (!made.TryGetValue(placement.Piece, out Mesh? piece))
                made[placement.Piece] = piece = theme.Pieces[placement.Piece]();
            builder.Add(piece).Turn(0, placement.Yaw, 0).At(placement.At);
        }

        return builder.Build();
    }
}
