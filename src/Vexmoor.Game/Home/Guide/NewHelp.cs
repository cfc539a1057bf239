namespace Vexmoor.Game;

/// <summary>
/// Leads a new player through starting a level, buying a gun and merging two: an overlay that lifts the element to
/// use above itself and points at it. The step reached is saved, and once the merge is done the guide never returns.
/// </summary>
public sealed partial class NewHelp : Component
{
    public const string URL = "UI/Prefab/NewHelp";

    /// <summary>The layer above the home screen and its popups, below the toasts.</summary>
    public const int SortingLayer = ScreenSorting.Toasts - 1;

    /// <summary>The order of a lifted button or cell; the guns above their cells come one higher.</summary>
    public const int ButtonOrder = 998;

    private static Node? lastObj;

    private readonly List<Node> helpStep3List = [];

    public static NewHelp? _NewHelp { get; private set; }

    public string Name { get; private set; } = "";

    private Node? finger;
    private Node? movefinger;
    private Node? fingerText;
    private Node? movetips;

    /// <summary>The guide, made if need be; null once it is finished.</summary>
    public static NewHelp? Create(string name)
    {
        if (UserData.IsFinishHelp())
            return null;

        if (_NewHelp is not null)
            return _NewHelp;

        if (Common.InstantiateDump(URL, Scene.Find("Canvas")) is not { } root)
            return null;

        _NewHelp = root.Add<NewHelp>();
        _NewHelp.Name = name;
        return _NewHelp;
    }

    /// <summary>Whether a guide is up; given a name, whether it is the guide of that name.</summary>
    public static bool IsVisible(string name) =>
        _NewHelp is not null && (name.Length == 0 || name == _NewHelp.Name);

    /// <summary>Removes the present highlight and the guide.</summary>
    public static void Close()
    {
        if (_NewHelp is null)
            return;

        UnHighlight(lastObj);
        _NewHelp.Node.Destroy();
    }

    /// <summary>Drops an element back to where the home screen draws it.</summary>
    public static void UnHighlight(Node? element)
    {
        if (element.IfExists()?.Get<Sorting>() is { } sorting)
            sorting.DestroyNow();
    }

    /// <summary>Lifts an element above the overlay, where it shows and takes touches.</summary>
    public void SetMaskAndBtnHiglight(Node nextStep, bool removeLast, int oder)
    {
        if (removeLast)
            UnHighlight(lastObj);

        Sorting sorting = nextStep.GetOrAdd<Sorting>();
        (sorting.Layer, sorting.Order) = (SortingLayer, oder);
        lastObj = nextStep;
    }

    /// <summary>Lifts the element and points the hand at it.</summary>
    public void GuidStep(Node element)
    {
        SetMaskAndBtnHiglight(element, removeLast: true, ButtonOrder);
        if (finger is null)
            return;

        finger.Position = element.Position;
        finger.IsActive = true;
    }

    protected override void OnDestroyed()
    {
        lastObj = null;
        if (_NewHelp == this)
            _NewHelp = null;
    }

    private static void Track(int step, int state)
    {
        OrlenbrookHelper.VideoLevel = GameData.GetMaxPlayableLevel();
        OrlenbrookHelper.Track("newGuide", step, state);
    }
}
