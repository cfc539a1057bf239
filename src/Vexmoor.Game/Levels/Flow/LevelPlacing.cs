namespace Vexmoor.Game;

/// <summary>Makes a level's objects from their templates, in file order, placed as the file says.</summary>
public static class LevelPlacing
{
    /// <summary>The made objects; a record whose template is missing is logged and skipped.</summary>
    public static List<Node> Place(LevelData data, Node root)
    {
        List<Node> placed = [];
        foreach (LevelObject record in data.objects)
        {
            if (Make(record, root) is { } node)
                placed.Add(node);
        }

        return placed;
    }

    private static Node? Make(LevelObject record, Node root)
    {
        if (Assets.Load<Layout>(record.resourcePath) is not { } template)
        {
            Journal.Error($"Resource path '{record.resourcePath}' is not found!");
            return null;
        }

        Node node = template.Build();
        node.Name = record.objectName;
        node.LocalPosition = record.position;
        node.LocalRotation = record.rotation;
        node.LocalScale = record.localScale;
        if (record.variationIndex is { } variation)
            node.Get<IVaried>()?.Vary(variation);
        root.AddChild(node);
        if (record.colorProperty is { } color)
        {
            foreach (MeshView view in node.GetAllBelow<MeshView>(includeInactive: true))
                view.Color = new Color(color.X, color.Y, color.Z);
        }

        return node;
    }
}

/// <summary>A template that offers variations, chosen by the number a level file gives.</summary>
public interface IVaried
{
    void Vary(int variation);
}
