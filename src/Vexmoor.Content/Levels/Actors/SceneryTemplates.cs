namespace Vexmoor.Content.Levels;

/// <summary>
/// The scenery that frames a level of each theme, as one layout: its ground under the field, running past every edge
/// of the view, and its pieces round the sides. It only shows; nothing in it stops a shot.
/// </summary>
public static class SceneryTemplates
{
    /// <summary>The layout of a theme's scenery, which the level stage puts up behind the field.</summary>
    public static string PathOf(string theme) => "Levels/Scenery/" + theme;

    public static void Register(Catalogue catalogue)
    {
        foreach ((string theme, IReadOnlyList<Placement> pieces) in SceneryFrame.ByTheme)
            catalogue.AddLayout(PathOf(theme), () => Build(theme, pieces));
    }

    private static Node Build(string theme, IReadOnlyList<Placement> pieces)
    {
        var scenery = new Node(theme);
        foreach (Placement piece in pieces)
        {
            bool isGround = piece.Piece == "Ground";

            // The ground lies a hair below the floors that the levels lay on the field, so that the two never flicker.
            var node = new Node(piece.Piece)
            {
                LocalPosition = isGround ? piece.At - new Vector3(0, 0.02f, 0) : piece.At,
                LocalAngles = new Vector3(0, piece.Yaw, 0),
            };
            node.Add(new MeshView
            {
                Mesh = Assets.Load<Mesh>(LevelModels.SceneryPath(theme, piece.Piece)),
                Material = isGround ? LevelModels.Ground : Material.Matt,
            });
            scenery.AddChild(node);
        }

        return scenery;
    }
}
