namespace Vexmoor.Game;

/// <summary>
/// The daily tasks and the achievements, a tab each. The home screen builds the screen once, hidden; from then on it
/// is shown and hidden, and its rows follow their counters all the while.
/// </summary>
public sealed partial class Task : Component
{
    public const string Name = "Task";

    private readonly List<AchimentItem> _achievements = [];
    private bool _isBuilt;

    // Bound to this screen, so that a screen that goes takes only its own dots off the checker, never a newer one's.
    private Action? _taskTips;
    private Action? _achievementTips;

    public static Task? Inst { get; private set; }

    /// <summary>How many achievements are claimable: the place in the list where the next one to turn claimable goes.</summary>
    public static int canRewardIndex { get; set; }

    /// <summary>Achievements claimed in earlier runs, which are moved below the others once all are built.</summary>
    public static List<Item> hasRewardTranList { get; } = [];

    public List<TaskItem> taskitemlist { get; } = [];

    public IReadOnlyList<AchimentItem> Achievements => _achievements;

    public static Task? Create()
    {
        if (Inst.IfExists() is { } kept)
        {
            kept.Node.IsActive = true;
            return kept;
        }

        return MetaPopup.Instantiate(Name)?.Add<Task>();
    }

    public static void Hide() => Inst.IfExists()?.Node.IsActive = false;

    public static void ResetTaskItem()
    {
        foreach (TaskItem item in Inst.IfExists()?.taskitemlist ?? [])
            item.Reset();
    }

    public static void UpdateTaskTips() => Inst.IfExists()?._taskTips?.Invoke();

    public static void UpdateAchievementTips() => Inst.IfExists()?._achievementTips?.Invoke();

    public void Close() => API.UICloseEffect(MetaPopup.Paper(Node), () =>
    {
        Home.SetBottomVisible(true);
        Node.IsActive = false;
    });

    protected override void OnEnabled()
    {
        UserData.InitTask();
        Home.SetBottomVisible(false);
        if (_isBuilt)
            API.UIShowEffect(MetaPopup.Paper(Node));
        else
            Build();
    }

    protected override void OnDestroyed()
    {
        // The rows listen to counters that outlive the scene; they must not hear them once their screen is gone.
        foreach (Item item in taskitemlist.Concat<Item>(_achievements))
            item.Dispose();
        if (_taskTips is not null)
            TipsCheak.RemoveTaskCall(_taskTips);
        if (_achievementTips is not null)
            TipsCheak.RemoveAchievementCall(_achievementTips);
        if (Inst != this)
            return;

        (Inst, canRewardIndex) = (null, 0);

        // Only the rows listen to these; whatever still does is no row of a live screen.
        UserData.ClearTaskAndAchimentCallBack();
    }

    private void Build()
    {
        _isBuilt = true;
        Inst = this;
        canRewardIndex = 0;
        Node? template = Node.FindBelow("item");
        template?.IsActive = false;
        Node? hasbuy = template?.FindBelow("hasbuy");
        (hasbuy?.Get<Label>() ?? hasbuy?.GetBelow<Label>(includeInactive: true))?.Text = Common.GetString("@1179");
        SpriteShelf? shelf = Node.Get<SpriteShelf>();
        if (template is not null && Node.FindBelow("taskgroupcontent") is { } tasks)
            taskitemlist.AddRange(TaskTemplate.Lis().Select(row => new TaskItem(template, tasks, row.key, shelf)));
        if (template is not null && Node.FindBelow("achievementgroupcontent") is { } achievements)
            _achievements.AddRange(AchievementTemplate.Lis().Select(row => new AchimentItem(template, achievements, row.key, shelf)));
        foreach (Item claimed in hasRewardTranList)
            claimed.go.MoveToFront();
        hasRewardTranList.Clear();

        BindTab("taskToggle", "taskgroup", "achievementgroup");
        BindTab("achievementToggle", "achievementgroup", "taskgroup");
        Node.FindBelow("close").AddButtonClicked(Close);
        API.UIShowEffect(MetaPopup.Paper(Node));
        _taskTips = () => ShowDot("tasktips", TipsCheak.HasCanFinishTask());
        _achievementTips = () => ShowDot("achievementtips", TipsCheak.HasCanFinishAchievement());
        TipsCheak.AddTaskCall(_taskTips, runNow: true);
        TipsCheak.AddAchievementCall(_achievementTips, runNow: true);
        Hide();
    }
}
