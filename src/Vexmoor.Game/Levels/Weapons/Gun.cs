namespace Vexmoor.Game;

/// <summary>
/// A gun in a gunner's hand. Each frame it traces its aim lines; on a volley it hurts the gunners and sets off the
/// props that its lines last touched. Its owner's death throws it off as a free body.
/// </summary>
public abstract class Gun : Component
{
    /// <summary>A gun's template is found under this path and the gun's key.</summary>
    public const string Folder = "Levels/Guns/";

    private const float FlashSeconds = 0.07f;

    protected readonly List<(Node Node, RayHitData Hit)> _hitTargets = [];

    private Gunner? _owner;
    private bool _isDisabled;

    /// <summary>The muzzle flash, shown for a moment at each shot.</summary>
    public Node? Flash { get; set; }

    /// <summary>How the lines and their markers are drawn, by the side of the gunner who holds the gun.</summary>
    public AimLook? Look { get; set; }

    public Gunner? Owner => _owner;

    public bool IsDisabled => _isDisabled;

    /// <summary>What the lines touched in the latest trace, far ends first.</summary>
    public IReadOnlyList<(Node Node, RayHitData Hit)> HitTargets => _hitTargets;

    /// <summary>Each aim line as the latest trace found it: its points, and what it ends on. A volley lights up the
    /// paths they showed.</summary>
    public abstract IReadOnlyList<AimTrace> Traces { get; }

    /// <summary>Seen from above, the aim lines shown.</summary>
    protected bool IsShowingLines { get; set; } = true;

    public static string PathOf(string gunKey) => Folder + gunKey;

    public virtual void Init()
    {
        _owner = Node.GetAbove<Gunner>();
        Flash?.IsActive = false;
        if (Look?.For(_owner) is not { } look)
            return;
        foreach ((LineView? line, AimMarker? marker) in Aims)
        {
            if (line is not null)
                look.Dress(line);
            marker?.Dress(look);
        }
    }

    /// <summary>Each aim line with the marker at its end.</summary>
    public abstract IEnumerable<(LineView? Line, AimMarker? Marker)> Aims { get; }

    public virtual bool IsAimingGunner() => false;

    /// <summary>For good: no more lines, no more shots.</summary>
    public void Disabled() => _isDisabled = true;

    public virtual void Fire()
    {
        foreach (AimTrace trace in Traces)
            ShotTracer.Fire(trace, _owner?.IsFriendly() ?? true);
        if (Flash is not { } flash)
            return;

        flash.IsActive = true;
        flash.LocalAngles = new Vector3(0, 0, Dice.Between(0, 90));
        Tween.After(flash, FlashSeconds, () => flash.IsActive = false);
    }

    public virtual void ThrowAway(Vector3 hitDir, Vector3 hitPos)
    {
        IsShowingLines = false;
        Flash?.IsActive = false;
        Node.SetParent(LevelStage.Root);
        LevelThrow.Loose(Node, hitDir, new Vector3(0.08f, 0.16f, 0.5f));
    }

    /// <summary>Hurts each gunner and sets off each prop that the lines touched; the strength scales the push.</summary>
    protected void Strike(float strength, bool soundsWalls)
    {
        foreach ((Node node, RayHitData hit) in _hitTargets)
        {
            if (AimTrace.IsReflecting(node))
            {
                if (soundsWalls)
                    LevelSound.Play("Common:wall");
                continue;
            }

            node.GetAbove<Triggerable>()?.Trigger();
            node.GetAbove<Gunner>()?.TakeDamage(hit.hitDirection * strength, hit.hitPoint, false);
        }
    }

    protected static void Show(LineView? line, AimTrace? trace)
    {
        if (line is null)
            return;

        line.Points.Clear();
        if (trace is not null)
            line.Points.AddRange(trace.Points);
    }
}
