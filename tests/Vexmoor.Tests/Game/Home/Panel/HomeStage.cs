using Vexmoor.Content;
using Vexmoor.Game;
using HomeScreen = Vexmoor.Game.Home;

namespace Vexmoor.Tests.Game.Home;

/// <summary>
/// A home screen of the few nodes that its buttons, popups and gun list reach, with its listeners registered as the
/// home screen registers them.
/// </summary>
public abstract class HomeStage : WorldTest
{
    protected HomeStage()
        : base(host => host with { Catalogue = GameContent.CreateCatalogue() })
    {
    }

    protected Node Screen { get; private set; } = null!;

    protected HomeScreen Home => Screen.Require<HomeScreen>();

    public override void Dispose()
    {
        foreach (DataHelp value in new[] { UserData.exp, UserData.level, UserData.maxgunkey, UserData.unlockGrid })
            value.ClearAllAction();
        UserData.ParachuteShow = UserData.ParachuteClose = null;
        base.Dispose();
    }

    protected void Open()
    {
        Node canvas = Scene.Add(Canvas.Create("Canvas"));
        Screen = canvas.AddChild(Node.OnCanvas("Home").Spread());
        HomeScreen home = Screen.Add<HomeScreen>();
        Node level = Node.OnCanvas("levelsign", 100, 100).With(Theme.Label("1", 40, 80, "level"));
        Node bottom = Node.OnCanvas("bottom", 1000, 200).At(0, -800).With(ParachuteLayout.Gift());
        Screen.With(level, Theme.Label("0", 40, 300, "coin").At(0, 900), Node.OnCanvas("listpenel", 10, 10), bottom,
            Theme.IconButton("luckydial", "wheel"), Theme.IconButton("timeprop", "clock"),
            Theme.Button("startbutton", "Start").At(0, 300), Theme.Button("model", "Guns").At(0, 500));
        Screen.With(LevelPopups.LevelUp(), LevelPopups.NewGun(), GunListLayout.Panel(), ParachuteLayout.Popup(),
            ParachuteLayout.Banner(), GunListLayout.Preview());
        Part("luckydial").IsActive = Part("timeprop").IsActive = false;
        Part("GunInfoList").Require<GunInfoListController>().LoadGunInfoList();

        home.IsInit = true;
        UserData.exp.AddAction(home.UpdateExp, NowAction: true);
        UserData.level.AddAction(home.UpdateLevel, NowAction: true);
        UserData.maxgunkey.AddAction(home.UpdateMaxGunKey, NowAction: true);
        home.IsInit = false;
        Part("deblockgetbutton").AddButtonClicked(home.DebLockGetOnclick);
        Part("deblockfreeDiabutton").AddButtonClicked(home.DebLockFreeDiaOnclick);
        Part("deblockReturnMain").AddButtonClicked(home.DebLockReturn);
        Screen.Add<HomeButtonEvent>();
        Frames();
    }

    protected Node Part(string name) =>
        Screen.FindBelow(name) ?? throw new InvalidOperationException($"The home screen has no \"{name}\".");

    protected string Text(string name) =>
        (Part(name).Get<Label>() ?? Part(name).GetBelow<Label>(includeInactive: true))!.Text;

    protected bool IsShown(string name) => Screen.FindBelow(name)?.IsShown ?? false;
}
