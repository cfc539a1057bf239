namespace Vexmoor.Game;

/// <summary>The level that the editor saves: what it shows, duplicates dropped, and the editor's notes.</summary>
public sealed record LevelSaveEvent(LevelData Data, LevelMeta Meta, int RemovedDuplicates);

/// <summary>A request for the saved level, with the editor's loaders for the two parts of what is found.</summary>
public sealed record LevelLoadEvent(Action<byte[]> LoadLevelData, Action<byte[]> LoadLevelMeta);

// The level as data: built from the placed objects to save, and placed again from what is loaded.
public sealed partial class LevelEditor
{
    public void Save()
    {
        List<LevelObject> objects = [.. _placed.Select((placed, index) => new LevelObject(
            index + 1, placed.Template.Path, placed.Node.Name, placed.Node.LocalPosition, placed.Node.LocalRotation,
            placed.Node.LocalScale, null, null, placed.Template.Variation))];
        (LevelData data, int removed) = LevelDuplicates.Remove(new LevelData(LevelData.CurrentVersion, null, objects, []));
        var meta = new LevelMeta(LevelData.CurrentVersion, [new("objects", Invariant.Text(data.objects.Count))], []);
        Saving?.Invoke(new LevelSaveEvent(data, meta, removed));
    }

    public void Load() => Loading?.Invoke(new LevelLoadEvent(LoadLevelData, static _ => { }));

    /// <summary>
    /// The level in place of what is shown; a level that cannot be read is logged, shown with its reason, and
    /// changes nothing.
    /// </summary>
    public void LoadLevelData(byte[] bytes)
    {
        Decoded<LevelData> read = LevelDataCodec.Decode(bytes);
        if (read.Value is not { } data)
        {
            Journal.Error("The saved level cannot be read: " + read.Failure);
            EditorPopups.Inst?.ShowText(Common.GetString(GamePlayManager.LoadFailedTip), read.Failure ?? "", "ok");
            return;
        }

        foreach ((Node node, _) in _placed)
            node.DestroyNow();
        _placed.Clear();
        foreach (LevelObject record in data.objects)
        {
            EditorTemplate template = EditorTemplates.All.FirstOrDefault(kind => kind.Path == record.resourcePath && kind.Variation == record.variationIndex)
                ?? new EditorTemplate(LevelKinds.NameOf(record.resourcePath), record.resourcePath, record.variationIndex);
            Make(record, template);
        }

        _selected = _placed.Count - 1;
        Refresh();
    }

    private Node? Make(LevelObject record, EditorTemplate template)
    {
        if (LevelPlacing.Make(record, LevelStage.Root) is not { } node)
            return null;

        // As in a level, so that the designers see how much each enemy can take.
        node.Get<Gunner>()?.Init(showHpBar: true);
        LevelPlacing.Tint(node, record);
        _placed.Add((node, template));
        return node;
    }
}
