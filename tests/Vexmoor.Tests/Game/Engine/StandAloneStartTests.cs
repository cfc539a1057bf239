using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Engine;

/// <summary>The levels without the home screen: the game scene opens on a state of its own.</summary>
public sealed class StandAloneStartTests : WorldTest
{
    public StandAloneStartTests() => GamePlayConst.IsCompoundVersion = false;

    public override void Dispose()
    {
        base.Dispose();
        GamePlayConst.IsCompoundVersion = true;
    }

    [Theory]
    [InlineData(1, true, false, 1)]
    [InlineData(3, false, true, 0)]
    public void TheFirstLevelStartsAtOnceAndLaterOnesWaitBehindTheTitleScreen(
        int playable, bool playing, bool onTitle, int played)
    {
        GameData.SetMaxPlayableLevel(playable);
        GameScenes.Register(Catalogue);
        Scene.Load(GameScenes.GameScene);
        Frames(3);

        // The screens asked for leave the state of never having been asked for.
        Assert.Equal(playing, UIModule.GetUI<MainUI>()?.State is not (null or EnumUIState.UNLOAD));
        Assert.Equal(onTitle, UIModule.GetUI<LoginUI>()?.State is not (null or EnumUIState.UNLOAD));
        Assert.Equal(played, GameData.GetLevelPlayedCount(1));
    }
}
