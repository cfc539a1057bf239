/*
 * Copies a branch of nodes in two passes. CopyBranch builds the nodes, rectangles and components
 * outside the scene and maps originals to their copies. CopySettings then carries over public
 * settings, while Remap swaps references that the map knows.
 */
using System.Collections;
using System.Reflection;

namespace Vexmoor.Stage;

/// <summary>Deep copies of nodes.</summary>
public static class NodeCopier
{
    private const BindingFlags Settings = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>
    /// Copies the branch under the parent or, given none, to the top of the scene. Each component is made afresh and
    /// given the original's public settings, with references into the branch pointing into the copy. Private state
    /// and event listeners are not copied.
    /// </summary>
    public static Node Copy(this Node original, Node? parent = null)
    {
        Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
        Node copy = CopyBranch(original, copies);
        // Needs the full map: a setting may refer to a node or component built later than its
        // owner.
        foreach ((object from, object to) in copies)
        {
            if (from is Component)
                CopySettings(from, to, copies);
        }

        // Comes last because joining a shown branch wakes the components, and OnCreated should
        // find the settings in place. It also lets a copy go under its own original.
        copy.SetParent(parent, keepWorldPlacement: false);
        return copy;
    }

    private static Node CopyBranch(Node original, Dictionary<object, object> copies)
    {
        Node copy = original.Rect is null ? new Node(original.Name) : Node.OnCanvas(original.Name);
        copies[original] = copy;
        copy.Tag = original.Tag;
        copy.Layer = original.Layer;
        copy.IsActive = original.IsActive;
        copy.LocalPosition = original.LocalPosition;
        // Taken as angles, not as LocalRotation, so that a yaw set as 370 reads back as 370 in the
        // copy.
        copy.LocalAngles = original.LocalAngles;
        copy.LocalScale = original.LocalScale;
        if (original.Rect is { } rect)
            copies[rect] = copy.RequireRect().CopyFrom(rect);

        foreach (Component component in original.Components)
        {
            if (Activator.CreateInstance(component.GetType()) is Component fresh)
                copies[component] = copy.Add(fresh);
        }

        foreach (Node child in original.Children)
            copy.AddChild(CopyBranch(child, copies));
        return copy;
    }

    private static void CopySettings(object from, object to, Dictionary<object, object> copies)
    {
        foreach (FieldInfo field in from.GetType().GetFields(Settings))
            field.SetValue(to, Remap(field.GetValue(from), copies));

        foreach (PropertyInfo property in from.GetType().GetProperties(Settings))
        {
            // Leaves out properties such as IsAwake, whose setter is private.
            if (property is { CanRead: true, SetMethod.IsPublic: true })
                property.SetValue(to, Remap(property.GetValue(from), copies));
        }
    }

    /// <summary>
    /// Arrays and writable lists are cloned, so the copy has its own, and their items are remapped
    /// in turn. A list of one node inside the branch and one outside becomes the first one's copy
    /// and the same outside node.
    /// </summary>
    private static object? Remap(object? value, Dictionary<object, object> copies) => value switch
    {
        null => null,
        Array array => RemapItems((IList)array.Clone(), copies),
        IList list and not { IsReadOnly: true } when Activator.CreateInstance(list.GetType(), [list]) is IList clone =>
            RemapItems(clone, copies),
        _ => copies.GetValueOrDefault(value, value),
    };

    private static IList RemapItems(IList items, Dictionary<object, object> copies)
    {
        for (int i = 0; i < items.Count; i++)
            items[i] = Remap(items[i], copies);
        return items;
    }
}
