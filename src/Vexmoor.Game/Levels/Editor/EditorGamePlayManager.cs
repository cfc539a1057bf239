namespace Vexmoor.Game;

/// <summary>
/// The in-place trial of the editor: the gunners of the edited level, who register themselves as they are made,
/// turn with the mouse and fire on the comma key, with real shots and damage, but with no count, result or save.
/// </summary>
public sealed class EditorGamePlayManager : Component
{
    private static readonly GunnerSets s_sides = new();

    private EditorInputController? _inputController;

    public static EditorGamePlayManager? Instance { get; private set; }

    public static IReadOnlyList<Gunner> AliveGunners => s_sides.Gunners;

    public static IReadOnlyList<Gunner> AliveAllies => s_sides.Allies;

    public static IReadOnlyList<Gunner> AliveEnemies => s_sides.Enemies;

    // Called by each gunner as it is dressed, while a manager exists: its side, then the whole set.
    public static void AddAliveEnemy(Gunner gunner) => s_sides.Enemies.Add(gunner);

    public static void AddAliveAlly(Gunner gunner) => s_sides.Allies.Add(gunner);

    public static void AddGunner(Gunner gunner) => s_sides.Gunners.Add(gunner);

    public static void ClearEverything() => s_sides.Clear();

    public static void RecordGunnersRotation() => s_sides.RecordRotation();

    /// <summary>The turn is applied in full, as it is given.</summary>
    public static void RotateGunners(Vector3 dir) => s_sides.Rotate(dir);

    /// <summary>In silence, as often as asked.</summary>
    public static void OpenFire() => s_sides.Fire();

    public void CalculateResultAfterOpenFire() => Run(DelayCalculateResultAfterOpenFire());

    public void UpdateInput() => _inputController?.UpdateInput();

    protected override void OnCreated()
    {
        Instance ??= this;
        _inputController ??= new EditorInputController();
        _inputController.Initializae();
    }

    protected override void OnStep() => UpdateInput();

    protected override void OnDestroyed()
    {
        _inputController = null;
        if (Instance == this)
            Instance = null;
        s_sides.Clear();
    }

    /// <summary>One frame after the shot, the dead leave the sets; there is no result.</summary>
    private static IEnumerator<Wait> DelayCalculateResultAfterOpenFire()
    {
        yield return Wait.Frame;
        s_sides.RemoveDead();
    }
}
