namespace Vexmoor.Game;

/// <summary>
/// One character of a level, ally or enemy: it carries the chosen gun at each of its holders, turns with the drag,
/// fires on a tap up to the level's allowance, and takes one hit at a time, at its next step.
/// </summary>
public sealed partial class Gunner : Component, IDamageable, IVaried
{
    public const string HealthBarPath = "Levels/Gunners/HpBar";

    private readonly List<Gun> _armedGuns = [];
    private IReadOnlyList<Node> _gunHolders = [];
    private IGunnerAnimator? _figure;
    private Shield? _shield;
    private Damageable? _damageableComponent;
    private HealthBar? _hpBar;

    public HealthBar? HpBar => _hpBar;
    private float _currentHp = 1;
    private float _totalHp = 1;
    private int _actionLimit;
    private int _actionCount;
    private bool _canShoot;
    private bool _gotKilled;
    private int _variation;

    /// <summary>Set in the ally's template.</summary>
    public bool Friendly { get; set; }

    /// <summary>Only gunners that may turn follow the drag.</summary>
    public bool Rotatable { get; set; } = true;

    public bool IsFriendly() => Friendly;

    public bool IsMarkedAsDead() => _gotKilled;

    public float CurrentHp() => _currentHp;

    public float TotalHp() => _totalHp;

    public bool EnableRotate() => Rotatable;

    public bool IsArmed() => _gunHolders.Count > 0;

    public IReadOnlyList<Gun> GetArmedGuns() => _armedGuns;

    public Shield? Shield => _shield;

    public int VariationCount => LevelKinds.LookCount;

    public void Vary(int variation) => _variation = variation;

    public void Init(bool showHpBar)
    {
        _canShoot = true;
        LevelTemplate? row = LevelTemplate.Tem(GamePlayModule.CurrentLevel);
        if (row is null)
            LogModule.Debug("May be level design mode, hp set to 1");
        _actionLimit = row?.Operation ?? 100;
        _currentHp = _totalHp = row is null || Friendly ? 1 : row.Life;
        _damageableComponent = Node.GetOrAdd<Damageable>();
        _damageableComponent.RegisterDamageable(this);

        // Only the home screen's build shows how much an enemy can take.
        if (showHpBar && GamePlayConst.IsCompoundVersion && !Friendly && Assets.Load<Layout>(HealthBarPath) is { } bar)
        {
            Node barNode = bar.Create(Node);
            barNode.LocalPosition = HealthBar.Mount;
            _hpBar = barNode.Get<HealthBar>();
        }

        _ = LevelKinds.TryLook(_variation, out int arms, out bool shield, out int posture);
        int guns = arms switch { 1 => 0, 2 or 3 => 2, _ => 1 };
        var look = new GunnerLook(guns, arms == 3, shield, posture == 1, ChosenGun.Row?.posture == 3);
        _figure = Node.Get<IGunnerAnimator>();
        _gunHolders = _figure?.Dress(look) ?? [];
        foreach (Node holder in _gunHolders)
        {
            if (Assets.Load<Layout>(Gun.PathOf(ChosenGun.Key)) is not { } template)
                continue;

            Node gun = template.Create(holder);
            if (gun.Get<Gun>() is { } armed)
            {
                armed.Init();
                _armedGuns.Add(armed);
            }
        }

        _shield = _figure?.Shield?.Get<Shield>();
        _shield?.Init();

        // In the designers' scene each gunner joins the trial itself; the game's level flow keeps its own.
        if (EditorGamePlayManager.Instance is not null)
        {
            if (Friendly)
                EditorGamePlayManager.AddAliveAlly(this);
            else
                EditorGamePlayManager.AddAliveEnemy(this);
            EditorGamePlayManager.AddGunner(this);
        }
    }

    /// <summary>Fires every gun, unless this gunner has used the level's allowance of shots.</summary>
    public void OpenFire()
    {
        if (!_canShoot || _gotKilled)
        {
            LogModule.Debug("操作次数已满, 不能开火");
            return;
        }

        _actionCount++;
        _figure?.Act(GunnerAct.Shoot);
        foreach (Gun gun in _armedGuns)
            gun.Fire();
        if (_actionCount == _actionLimit)
            _canShoot = false;
    }

    public void ResetAnimator()
    {
        if (!_gotKilled)
            _figure?.Act(GunnerAct.Idle);
    }

    /// <summary>A gunner shown, not played, as behind the title: its guns draw no aim lines.</summary>
    public void RemoveDebugAimLines() => DisableGuns();

    public void DisableGuns()
    {
        foreach (Gun gun in _armedGuns)
            gun.Disabled();
    }
}
