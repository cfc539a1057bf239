/*
 * Connects the level editor's events to a file handler, and starts the game scene from the play
 * button. On start it finds the editor, subscribes to its save and load events and binds the
 * button. Saving stamps the current frame and writes the file; loading reads it, then applies it
 * in a coroutine after a short pause. Play compares the stamp with the editor's last change frame,
 * so both paths must keep it current.
 */
namespace Vexmoor.Game;

/// <summary>
/// Joins the editor's save and load to level "0"'s file under the data folder, and guards the editor's play
/// button: it plays only a level that is saved and has a player start.
/// </summary>
public sealed class GameLevelEditor : Component
{
    public const string SceneName = "LevelEditorForGD";
    public const string StartPath = "Objects/PlayerStartPosition";

    public const string PlayableMessage = "You must define the\n<b>player start position</b>\nfor this level!\n"
        + "1. Go to Objects->GameLogic in the right window.\n2. Drag and drop the player capsule into the level.";

    private const float Pause = 0.3f;

    private LevelEditor? _editor;
    private LevelFileHandlers? _files;
    /// <summary>
    /// Lower than the editor's initial change frame of -1, so play is refused until a save or load
    /// sets it.
    /// </summary>
    private long m_lastSaveFrame = -100;

    /// <summary>Set by a way back from the game to have the level read again; nothing sets it yet.</summary>
    public static bool m_isComingBackFromGame { get; set; }

    public LevelFileHandlers? Files => _files;

    public void OnSave(LevelSaveEvent save)
    {
        m_lastSaveFrame = Time.Frame;
        _files?.Save(save.Data, save.Meta, save.RemovedDuplicates);
    }

    public void OnLoad(LevelLoadEvent load)
    {
        EditorGamePlayManager.ClearEverything();
        // Only exactly two parts match; no save, bad Base64 or another count falls through to the
        // message.
        if (_files?.Load() is [{ } data, { } meta])
        {
            Run(LateLoad(load, data, meta));
            return;
        }

        EditorPopups.Inst?.HideLoading();
        EditorPopups.Inst?.ShowText("未找到存档!", "必须先保存关卡!", "确定");
    }

    public void OnPlayButtonClick()
    {
        // A change in the same frame as the save counts as unsaved: change 50 and save 50 refuse,
        // save 51 passes.
        if (_editor is null || _editor.LastChangeFrame >= m_lastSaveFrame)
        {
            EditorPopups.Inst?.ShowText("Unsaved Changes!", "There are unsaved changes. You need to save the level before you can play it!", "ok");
            return;
        }

        if (!IsLevelPlayable(out string message))
        {
            EditorPopups.Inst?.ShowText("Game logic objects missing!", message, "ok");
            return;
        }

        EditorPopups.Inst?.ShowLoading();
        Run(LatePlay(GameScenes.GameScene));
    }

    public static bool IsLevelPlayable(out string message)
    {
        bool isPlayable = LevelStage.Root.Find(StartPath) is not null;
        message = isPlayable ? "" : PlayableMessage;
        return isPlayable;
    }

    protected override void OnStarted()
    {
        _editor = Node.GetAbove<LevelEditor>() ?? Scene.Find<LevelEditor>();
        // The popups are captured here, so they must exist by now, or the handler shows no
        // messages.
        _files = new LevelFileHandlers("0", EditorPopups.Inst);
        // WhenReady holds the load back until the editor has placed its first floor, which the
        // loaded level then replaces.
        if (m_isComingBackFromGame && _editor is { } editor && _files.Load() is [{ } data, _])
            editor.WhenReady(() => editor.LoadLevelData(data));
        m_isComingBackFromGame = false;
        _editor?.Saving += OnSave;
        _editor?.Loading += OnLoad;
        Node.FindBelow("BtnPlay").AddButtonClicked(OnPlayButtonClick);
    }

    protected override void OnDestroyed()
    {
        _editor?.Saving -= OnSave;
        _editor?.Loading -= OnLoad;
        // Clears every remaining subscriber too, not just the two handlers above.
        _editor?.DropListeners();
    }

    private IEnumerator<Wait> LateLoad(LevelLoadEvent load, byte[] data, byte[] meta)
    {
        yield return Wait.Seconds(Pause);
        EditorPopups.Inst?.HideLoading();
        load.LoadLevelData(data);
        load.LoadLevelMeta(meta);
        yield return Wait.EndOfFrame;
        // Loading leaves the change frame alone, so this stamp outranks edits up to the current
        // frame; one in the next frame ties and blocks play.
        m_lastSaveFrame = Time.Frame + 1;
    }

    private static IEnumerator<Wait> LatePlay(string scene)
    {
        yield return Wait.Seconds(Pause);
        Scene.Load(scene);
    }
}
