namespace Vexmoor.Game;

// Hits: one pending at a time, applied at the next step; at zero health the gunner falls as a ragdoll.
public sealed partial class Gunner
{
    /// <summary>The layer of the dead, which aim lines do not see.</summary>
    public const int DeadLayer = 9;

    private Vector3 _hitDirection;
    private Vector3 _hitPosition;
    private bool _oneShotOneKill;
    private bool _isTakeDamage;

    /// <summary>
    /// Keeps the hit for the next step; a later hit in the same volley takes its place, so however many lines end
    /// on a gunner, it is hit once.
    /// </summary>
    public void TakeDamage(Vector3 hitDir, Vector3 hitPos, bool oneShotOneKill)
    {
        // A blast kept for this step stays deadly whatever shot lands after it.
        bool isDeadly = oneShotOneKill || (_isTakeDamage && _oneShotOneKill);
        (_hitDirection, _hitPosition, _oneShotOneKill) = (hitDir, hitPos, isDeadly);
        _isTakeDamage = true;
    }

    void IDamageable.Damage(Vector3 hitDir, Vector3 hitPos, bool oneShotOneKill)
    {
        _isTakeDamage = false;
        if (_gotKilled)
            return;

        if (oneShotOneKill)
            _currentHp = 0;
        else if (ChosenGun.Row is { } gun && LevelTemplate.Tem(GamePlayModule.CurrentLevel) is { } level)
            _currentHp -= (1 - Absorbed(gun.Level, level.Gunlevel)) * gun.hurt;

        if (_currentHp > 0)
        {
            if (!IsArmed())
                _figure?.Act(GunnerAct.Hurt);
        }
        else
        {
            GunnerDead(hitDir, hitPos);
        }

        LevelEffects.Blood(Node, hitPos);
    }

    /// <summary>The share of a hit that a gun too weak for the level loses, by how many levels it falls short.</summary>
    public static float AbsorbedShare(int gunLevel, int levelNeeds) =>
        GamePlayConst.AbsorbFactorArray[Math.Clamp(levelNeeds - gunLevel, 0, GamePlayConst.AbsorbFactorArray.Count - 1)];

    private static float Absorbed(int gunLevel, int levelNeeds)
    {
        float absorbed = AbsorbedShare(gunLevel, levelNeeds);
        int below = Math.Clamp(levelNeeds - gunLevel, 0, GamePlayConst.AbsorbFactorArray.Count - 1);
        LogModule.Debug(string.Concat("枪等级", Invariant.Text(gunLevel), "关卡要求", Invariant.Text(levelNeeds), "相差等级",
            Invariant.Text(below), "伤害吸收", (absorbed * 100).ToString(System.Globalization.CultureInfo.InvariantCulture), "%"));
        return absorbed;
    }

    protected override void OnStep()
    {
        if (_isTakeDamage)
            _damageableComponent?.TakeDamage(_hitDirection, _hitPosition, _oneShotOneKill);
        if (!_gotKilled && _damageableComponent is not null)
            KeepFooting();
    }

    /// <summary>The ragdoll's first body, its torso, or null while the gunner stands.</summary>
    public Body? GetRigidbody() => _figure?.RagdollBodies is [var first, ..] ? first : null;

    /// <summary>A second after it is started, the ragdoll stops spinning: its bodies may turn no faster than 0.</summary>
    public IEnumerator<Wait> ResetAngularVelocity()
    {
        yield return Wait.Seconds(1);
        foreach (Body body in _figure?.RagdollBodies ?? [])
            body.MaxAngularVelocity = 0;
    }

    private void GunnerDead(Vector3 hitDir, Vector3 hitPos)
    {
        _gotKilled = true;
        _canShoot = false;
        foreach (Gun gun in _armedGuns)
            gun.ThrowAway(hitDir, hitPos);
        _shield?.ThrowAway(hitDir, hitPos);
        SetLayer(Node);
        _figure?.OpenPuppet(hitDir, hitPos);
    }

    private static void SetLayer(Node node)
    {
        node.Layer = DeadLayer;
        for (int i = 0; i < node.Children.Count; i++)
            SetLayer(node.Children[i]);
    }
}
