/*
 * Works the level editor as a designer would: place, move, save, load and try out, through the
 * editor's own methods and simulated input. The constructor points the machine's data and
 * streaming folders at fresh temporary ones before it loads the scene, and Dispose removes them. A
 * save goes to level zero in the data folder; the last test packs that file as level 1 in the
 * streaming folder and plays it in the real game scene. The floor is the first placed node, so
 * with PlaceDuel the ally is at index 1 and the enemy at index 2.
 */
using Vexmoor.Content;
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Levels.Editor;

/// <summary>The designers' scene with the game's own templates, on a data folder of the test's own.</summary>
public sealed class EditorTests : WorldTest
{
    private readonly string _data = Directory.CreateTempSubdirectory("editor").FullName;
    private readonly string _streaming = Directory.CreateTempSubdirectory("levels").FullName;

    public EditorTests()
        : base(host => host with { Catalogue = GameContent.CreateCatalogue() })
    {
        (Machine.DataFolder, Machine.StreamingFolder) = (_data, _streaming);
        // CanFire is static, so it is set here rather than left to whatever ran before.
        InputController.CanFire = true;
        Scene.Load(GameLevelEditor.SceneName);
        Frames(2);
    }

    private static LevelEditor Editor => Scene.Find<LevelEditor>()!;

    private static string PopupTitle => Scene.Find("LevelEditorForGD")!.FindBelow("TextPopup")!.FindBelow("title")!.FindBelow("label")!.Require<Label>().Text;

    private string SavedPath => Path.Join(_data, "PackAssets", "Levels", "Level0", LevelFileHandlers.FileName);

    /// <summary>An ally, and an unarmed enemy moved by that many steps to the right.</summary>
    private void PlaceDuel(int right)
    {
        // The template chosen at the start is the ally and number 2 is the unarmed enemy. Move
        // acts on the piece just placed, half a unit a step, so right: 4 puts the enemy at x 2.
        Editor.Place();
        Editor.ChooseTemplate(2);
        Editor.Place();
        for (int i = 0; i < right; i++)
            Editor.Move(1, 0);
        Frames();
    }

    [Fact]
    public void Saves_level_zero_under_the_data_folder_and_loads_it_back_in_place_of_what_shows()
    {
        PlaceDuel(right: 4);
        Editor.Save();

        LevelData saved = LevelText.ReadData(File.ReadAllText(SavedPath)).Value!;
        Assert.Equal(["Levels/Props/Floor", "Levels/Gunners/Ally", "Levels/Gunners/Enemy"], saved.objects.Select(placed => placed.resourcePath));
        Assert.Equal(new Vector3(2, 0, 2), saved.objects[2].position);
        Assert.Equal(LevelKinds.Look(1, false, 0), saved.objects[2].variationIndex);

        // The scene is altered after the save, so that the loaded nodes can be told from those
        // that were there.
        Editor.Delete();
        Editor.Place();
        Editor.Load();
        Seconds(0.5);

        Assert.Equal(["Floor", "Ally", "Enemy"], Editor.Placed.Select(node => node.Name));
        Assert.Equal(new Vector3(2, 0, 2), Editor.Placed[2].LocalPosition);
        // The counts of one each show that the replaced gunners have also left the lists of the
        // living.
        Assert.Equal((1, 1), (EditorGamePlayManager.AliveAllies.Count, EditorGamePlayManager.AliveEnemies.Count));
    }

    [Fact]
    public void An_enemy_in_the_trial_shows_his_health_bar_and_an_ally_none()
    {
        PlaceDuel(right: 4);

        Assert.Empty(Editor.Placed[1].GetAllBelow<HealthBar>(includeInactive: true));
        Assert.Single(Editor.Placed[2].GetAllBelow<HealthBar>(includeInactive: true));
    }

    [Fact]
    public void A_crate_put_in_the_editor_stays_where_it_is_put()
    {
        Editor.ChooseTemplate(5);
        Editor.Place();
        // Half a second is time enough for a crate under gravity to move; being kinematic, this
        // one does not.
        Seconds(0.5);

        Node crate = Editor.Placed[^1];
        Assert.Equal("Crate", crate.Name);
        Assert.True(crate.Require<Body>().IsKinematic);
    }

    [Fact]
    public void Play_asks_for_a_save_then_for_a_player_start_and_load_for_a_saved_level()
    {
        // Nothing has been saved yet, so the title says that no save was found.
        Editor.Load();
        Assert.Equal("未找到存档!", PopupTitle);

        Editor.Place();
        Scene.Find<GameLevelEditor>()!.OnPlayButtonClick();
        Assert.Equal("Unsaved Changes!", PopupTitle);

        // A change in the frame of the save counts as after it.
        Frames();
        Editor.Save();
        Frames();
        // The save is now current, so Play gets as far as its next check, which an ally on a floor
        // does not satisfy.
        Scene.Find<GameLevelEditor>()!.OnPlayButtonClick();
        Assert.Equal("Game logic objects missing!", PopupTitle);

        // A load counts as a save up to the end of the frame that applies it; the next frame's change does not.
        Editor.Load();
        // Loading takes several frames, and the old floor's destruction marks the one that applies
        // it. The limit of 100 frames keeps a load that never comes from hanging the test.
        Node before = Editor.Placed[0];
        for (int frame = 0; frame < 100 && !before.IsDestroyed; frame++)
            Frames();
        Assert.True(before.IsDestroyed);
        Frames();
        Editor.Move(1, 0);
        Scene.Find<GameLevelEditor>()!.OnPlayButtonClick();
        Assert.Equal("Unsaved Changes!", PopupTitle);
    }

    [Fact]
    public void The_trial_turns_by_five_hundred_degrees_a_width_in_full_and_fires_on_the_comma_key()
    {
        PlaceDuel(right: 4);
        Gunner ally = Editor.Placed[1].Require<Gunner>();
        var from = new Vector2(Canvas.Width / 2, Canvas.Height * 0.7f);
        // The enemy stands 2 to the right and 8 ahead of the ally, which is about 14.04 degrees.
        float degrees = MathF.Atan2(2, 8) * 180 / MathF.PI;

        // The drag covers the share of the width that makes those degrees at m_speed for a full
        // width. Unlike in the game, the whole angle reaches the ally and not half of it.
        Drag(from, from + new Vector2(degrees / EditorInputController.m_speed * Canvas.Width, 0));
        Assert.Equal(degrees, ally.Node.LocalAngles.Y, 2);

        World.Input.KeyDown(KeyName.Comma);
        Frames();
        World.Input.KeyUp(KeyName.Comma);
        Seconds(0.5);
        Assert.True(Editor.Placed[2].Require<Gunner>().IsMarkedAsDead());
        Assert.Empty(EditorGamePlayManager.AliveEnemies);
        // Winning the trial leaves the player's stars for level 1 at zero.
        Assert.Equal(0, GameData.GetLevelStar(1));
    }

    [Fact]
    public void A_saved_level_packed_into_a_level_file_plays_in_the_game()
    {
        // With no steps to the right the enemy is straight ahead, so a single tap without turning
        // is enough for the crown.
        PlaceDuel(right: 0);
        Editor.Save();
        string file = Path.Join(_streaming, LevelFiles.PathOf(1));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, LevelFiles.Pack(File.ReadAllText(SavedPath)));

        Scene.Load(GameScenes.GameScene);
        Frames(2);
        Scene.Require("Loading").DestroyNow();
        GamePlayModule.CurrentLevel = 1;
        GameStateModule.ChangeState<PlayState>();
        Seconds(3);
        Tap(new Vector2(Canvas.Width / 2, Canvas.Height * 0.4f));
        Seconds(0.3);

        Assert.Equal(EnumGameResult.Crown, GamePlayModule.GetGamePlayManager()!.GetGameResult());
    }

    public override void Dispose()
    {
        // The world is closed first, so that the folders are deleted only after it has finished
        // with them.
        base.Dispose();
        Directory.Delete(_data, recursive: true);
        Directory.Delete(_streaming, recursive: true);
    }
}
