namespace Vexmoor.Game;

/// <summary>
/// The runtime level editor of the designers' scene: it places objects from templates under "SceneRoot", moves,
/// turns and deletes the one selected, and hands the level to whoever listens to its save and load. It counts the
/// frame of its last change, so that a listener can tell whether what it saved is still what is shown.
/// </summary>
public sealed partial class LevelEditor : Component
{
    public const float MoveStep = 0.5f;
    public const float TurnStep = 15;

    /// <summary>Where a new ally stands, behind the field, and where anything else comes down, in its middle.</summary>
    public static readonly Vector3 AllySpot = new(0, 0, -6);
    public static readonly Vector3 FieldSpot = new(0, 0, 2);

    /// <summary>Higher and steeper than in a level, so that the whole field shows above the editor's panel.</summary>
    public static readonly Vector3 CameraSpot = new(0, 22, -20);
    public static readonly Vector3 CameraAngles = new(52, 0, 0);

    private readonly List<(Node Node, EditorTemplate Template)> _placed = [];
    private readonly List<Action> _whenReady = [];
    private int _template;
    private int _selected = -1;
    private bool _isReady;

    /// <summary>Raised with the level to save, duplicates already removed.</summary>
    public event Action<LevelSaveEvent>? Saving;

    /// <summary>Raised when the designer asks for the saved level; the event applies what is found.</summary>
    public event Action<LevelLoadEvent>? Loading;

    public long LastChangeFrame { get; private set; } = -1;

    public EditorTemplate Template => EditorTemplates.All[_template];

    public Node? Selected => _selected >= 0 && _selected < _placed.Count ? _placed[_selected].Node : null;

    public IReadOnlyList<Node> Placed => [.. _placed.Select(placed => placed.Node)];

    /// <summary>Runs the action now when the editor is ready, or as soon as it is.</summary>
    public void WhenReady(Action action)
    {
        if (_isReady)
            action();
        else
            _whenReady.Add(action);
    }

    public void DropListeners() => (Saving, Loading) = (null, null);

    public void ChooseTemplate(int step) => _template = (_template + step + EditorTemplates.All.Count) % EditorTemplates.All.Count;

    public void Select(int step)
    {
        if (_placed.Count > 0)
            _selected = (_selected + step + _placed.Count) % _placed.Count;
    }

    public Node? Place()
    {
        EditorTemplate template = Template;
        Vector3 at = template.Path == LevelKinds.PathOf("ally") ? AllySpot : FieldSpot;
        var record = new LevelObject(
            0, template.Path, LevelKinds.NameOf(template.Path), at, Quaternion.Identity,
            template.Scale == default ? Vector3.One : template.Scale, null, null, template.Variation);
        Node? node = Make(record, template);
        _selected = _placed.Count - 1;
        Changed();
        return node;
    }

    public void Move(float right, float forward)
    {
        Selected?.LocalPosition += new Vector3(right, 0, forward) * MoveStep;
        Changed();
    }

    public void Turn(float degrees)
    {
        Selected?.LocalAngles += new Vector3(0, degrees, 0);
        Changed();
    }

    public void Delete()
    {
        if (Selected is not { } node)
            return;

        _placed.RemoveAt(_selected);
        node.DestroyNow();
        _selected = Math.Min(_selected, _placed.Count - 1);
        Changed();
    }

    protected override void OnStarted()
    {
        LevelStage.Camera.Node.Position = CameraSpot;
        LevelStage.Camera.Node.LocalAngles = CameraAngles;
        _template = EditorTemplates.All.Count - 1;
        Place();
        _template = 0;
        _isReady = true;
        foreach (Action action in _whenReady)
            action();
        _whenReady.Clear();
        Bind();
    }

    private void Changed() => LastChangeFrame = Time.Frame;
}
