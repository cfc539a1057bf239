using Vexmoor.Content;
using Vexmoor.Game;
using HomeScreen = Vexmoor.Game.Home;

namespace Vexmoor.Tests.Game.Home;

/// <summary>The game scene with the game's content, past its loading cover, and the real home screen on it.</summary>
public abstract class HomeStage : WorldTest
{
    protected HomeStage()
        : base(host => host with { Catalogue = GameContent.CreateCatalogue(), Native = new VideoNative() })
    {
        // A save past its first start, with an empty grid and an empty purse, so that nothing pays on its own.
        UserDataManager.IsGunFirstInit.SetValue(1, isAction: false);
        UserDataManager.BugFixed.SetValue(1, isAction: false);
        UserData.HelpStep.SetValue(UserData.MaxHelpStep, isAction: false);
    }

    protected Node Screen { get; private set; } = null!;

    protected HomeScreen Home => Screen.Require<HomeScreen>();

    protected void Open()
    {
        Scene.Load(GameContent.FirstScene);
        Frames();
        Seconds(5);
        Screen = HomeScreen.Instance?.Node ?? throw new InvalidOperationException("The game scene made no home screen.");
    }

    protected Node Part(string name) =>
        Screen.FindBelow(name) ?? throw new InvalidOperationException($"The home screen has no \"{name}\".");

    protected string Text(string name) =>
        (Part(name).Get<Label>() ?? Part(name).GetBelow<Label>(includeInactive: true))!.Text;

    protected bool IsShown(string name) => Screen.FindBelow(name)?.IsShown ?? false;
}
