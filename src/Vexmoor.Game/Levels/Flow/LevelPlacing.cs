namespace Vexmoor.Game;

/// <summary>Makes a level's objects from their templates, in file order, placed as the file says.</summary>
public static class LevelPlacing
{
    /// <summary>The made objects with their records; a record whose template is missing is logged and skipped.</summary>
    public static List<(Node Node, LevelObject Record)> Place(LevelData data, Node root)
    {
        List<(Node, LevelObject)> placed = [];
        foreach (LevelObject record in data.objects)
        {
            if (Make(record, root) is { } node)
                placed.Add((node, record));
        }

        return placed;
    }

    /// <summary>Tints what the object shows, once it is dressed: a gunner's body is made when he starts.</summary>
    public static void Tint(Node node, LevelObject record)
    {
        if (record.colorProperty is not { } color)
            return;

        foreach (MeshView view in node.GetAllBelow<MeshView>(includeInactive: true))
        {
            // The gun and the health bar are the game's, not the object's, and keep their colours.
            if (view.Node.GetAbove<Gun>() is null && view.Node.GetAbove<HealthBar>() is null)
                view.Color = new Color(color.X, color.Y, color.Z);
        }
    }

    /// <summary>One object, placed as its record says; null, logged, when its template is missing.</summary>
    public static Node? Make(LevelObject record, Node root)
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
        if (record.isRigidbodySleepingStart is true)
        {
            foreach (Body body in node.GetAllBelow<Body>(includeInactive: true))
                body.StartsAsleep = true;
        }

        root.AddChild(node);
        return node;
    }
}

/// <summary>A template that offers variations, chosen by the number a level file gives.</summary>
public interface IVaried
{
    void Vary(int variation);
}
