namespace Vexmoor.Game;

/// <summary>
/// A row of the task screen: a goal, a bar of the way to it and a reward that its button claims once the goal is
/// reached. It reads its progress from a saved counter and listens to that counter only while in progress.
/// </summary>
public abstract partial class Item
{
    protected Item(Node template, Node parent, string key, SpriteShelf? shelf)
    {
        (this.key, Shelf) = (key, shelf);
        go = template.Copy(parent);
        (go.Name, go.IsActive, go.LocalScale) = ("item" + key, true, Vector3.One);
        go.Rect?.Position = Vector2.Zero;
        bg = go.Find("bg") ?? go;
        button = bg.Get<Button>();
        button?.Clicked += GetReward;
        icon = bg.Find("icon")?.Get<Image>();
        name = bg.Find("name")?.Get<Label>();
        target = bg.Find("target")?.Get<Label>();
        progressmask = bg.Find("progress/progressmask")?.Get<Image>();
        progressvalue = bg.Find("progress/progressvalue")?.Get<Label>();
        getreward = bg.Find("getreward");
        claim = getreward?.Get<Button>();
        claim?.Clicked += GetReward;
        goldicon = getreward?.FindBelow("goldicon");
        diamondicon = getreward?.FindBelow("diamondicon");
        cost = getreward?.FindBelow("cost")?.Get<Label>();
        hasbuy = bg.Find("hasbuy");
    }

    public enum Look
    {
        InProgress,
        Claimable,
        Claimed,
    }

    public Node go { get; }

    public string key { get; }

    public Node bg { get; }

    public Button? button { get; }

    public Image? icon { get; }

    public Label? name { get; }

    public Label? target { get; }

    public Label? progressvalue { get; }

    public Label? cost { get; }

    public Image? progressmask { get; }

    public Node? getreward { get; }

    /// <summary>The face of the reward, when it is a button of its own: it answers as the row does.</summary>
    public Button? claim { get; }

    public Node? goldicon { get; }

    public Node? diamondicon { get; }

    public Node? hasbuy { get; }

    public int finishvalue { get; protected set; }

    public int targetValue { get; protected set; }

    public bool IsRegisterCallBack { get; private set; }

    /// <summary>Counted by the badge checker exactly while this is true.</summary>
    public bool IsClaimable { get; protected set; }

    public Look State { get; protected set; }

    protected SpriteShelf? Shelf { get; }

    public virtual bool IsAchievement => false;

    public virtual void GetReward()
    {
    }

    public virtual void Reset()
    {
    }

    public virtual void GetNowValue()
    {
    }

    /// <summary>Stops listening for good: the screen that holds the row is going.</summary>
    public void Dispose()
    {
        if (IsRegisterCallBack)
            RemoveCallBack();
        if (IsClaimable)
            CountClaimable(-1);
        (IsRegisterCallBack, IsClaimable) = (false, false);
        button?.Clicked -= GetReward;
        claim?.Clicked -= GetReward;
    }
}
