namespace Vexmoor.Game;

/// <summary>The preview of the chosen gun: its model, rolled a little, on the layer that the preview's camera sees.</summary>
public sealed partial class Home
{
    /// <summary>The layer of the preview's model, and the only one its camera draws.</summary>
    public const int PreviewLayer = 10;

    /// <summary>The model's roll about the depth axis, in degrees.</summary>
    public float rot { get; set; } = -25;

    /// <summary>Puts the model of that name, "Gun_" and a gun's art number, into the preview.</summary>
    public void DisPlayModels(string name)
    {
        if (NodeOf("ItemShow") is not { } preview || ModelOf(name) is not { } mesh)
            return;

        Node model = preview.AddChild(new Node(name));
        model.Add<MeshView>().Mesh = mesh;
        (model.LocalAngles, model.LocalPosition, model.Layer) = (new Vector3(0, 0, rot), Vector3.Zero, PreviewLayer);
    }

    private static Mesh? ModelOf(string name)
    {
        const string Prefix = "Gun_";
        if (!name.StartsWith(Prefix, StringComparison.Ordinal))
            return null;

        string art = name[Prefix.Length..];
        GunTemplate? gun = GunTemplate.Dic().Values.FirstOrDefault(row => row.srcnumber == art);
        return gun is null ? null : Assets.Load<Mesh>("Models/Guns/" + gun.key);
    }
}
