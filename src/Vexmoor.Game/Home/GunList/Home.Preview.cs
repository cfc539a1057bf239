namespace Vexmoor.Game;

/// <summary>The preview of the chosen gun: its model, rolled a little, on the layer that the preview's camera sees.</summary>
public sealed partial class Home
{
    /// <summary>The layer of the preview's model, and the only one its camera draws.</summary>
    public const int PreviewLayer = 10;

    /// <summary>The model's roll about the depth axis, in degrees.</summary>
    public float rot { get; set; } = -25;

    /// <summary>Where the preview's models are, by their names.</summary>
    public const string ModelFolder = "role/Prefab/Gun/";

    /// <summary>Puts the model of that name, "Gun_" and a gun's art number, into the preview.</summary>
    public void DisPlayModels(string name)
    {
        if (NodeOf("ItemShow") is not { } preview || Assets.Load<Layout>(ModelFolder + name) is not { } template)
            return;

        Node model = template.Create(preview);
        // The levels draw their aim lines from the same models; the preview shows none.
        foreach (Node part in model.Descendants().Prepend(model))
        {
            foreach (LineView line in part.Components.OfType<LineView>().ToArray())
                line.DestroyNow();
            part.Layer = PreviewLayer;
        }

        (model.LocalAngles, model.LocalPosition, model.Name) = (new Vector3(0, 0, rot), Vector3.Zero, name);
    }
}
