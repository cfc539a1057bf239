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
        CheckColor(node, record);
        if (record.variationIndex is { } variation)
        {
            // A template with no variations of its own has just the one, 0.
            int variations = node.Get<IVaried>()?.VariationCount ?? 1;
            if (variation < 0 || variation >= variations)
            {
                Journal.Error($"'{record.resourcePath}' has no variation {Invariant.Text(variation)}: "
                    + $"its variations are 0 to {Invariant.Text(variations - 1)}.");
            }

            node.Get<IVaried>()?.Vary(variation);
        }

        if (record.isRigidbodySleepingStart is true)
        {
            foreach (Body body in node.GetAllBelow<Body>(includeInactive: true))
                body.StartsAsleep = true;
        }

        root.AddChild(node);
        return node;
    }

    /// <summary>A colour where the template has no colour property is applied all the same; both mismatches are told.</summary>
    private static void CheckColor(Node node, LevelObject record)
    {
        bool hasProperty = node.Get<ColorProperty>() is not null;
        if (record.isWithColorProperty && !hasProperty)
            Journal.Warning($"'{record.resourcePath}' has no color property; the level's color is applied all the same.");
        else if (!record.isWithColorProperty && hasProperty)
            Journal.Warning($"'{record.resourcePath}' has a color property, but the level gives it no color.");
    }
}

/// <summary>A template that offers variations, chosen by the number a level file gives.</summary>
public interface IVaried
{
    /// <summary>The variations are 0 to one less than this.</summary>
    int VariationCount { get; }

    void Vary(int variation);
}

/// <summary>
/// Marks a template whose colour each level chooses. The shipped props take their chapter's look instead, so a
/// level's colour on them is an exception, and the loader says so.
/// </summary>
public sealed class ColorProperty : Component
{
}
