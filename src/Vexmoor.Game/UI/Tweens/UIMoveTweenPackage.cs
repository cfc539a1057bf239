/*
 * Registering a screen adds a member that slides its root between its present position and a point
 * one screen size plus an offset away; entering ends at the present position, leaving starts
 * there. Registering moves nothing: the package's Run starts each member as a tween of a factor
 * from 0 to 1. Once the members are over, the base class calls OnTweenOver, which tells the
 * handler.
 */
namespace Vexmoor.Game;

public enum EnumDirection
{
    LEFT,
    RIGHT,
    TOP,
    BOTTOM,
}

/// <summary>On a screen's root: from which side it slides in and out.</summary>
public sealed class UIMoveTweenConfig : Component
{
    public EnumDirection Direction { get; set; }

    public Vector2 Offset { get; set; }

    public int MoveTime { get; set; }
}

/// <summary>Slides framework screens in from a side or out to it, with one completion for all.</summary>
public sealed class UIMoveTweenPackage : TweenPackage
{
    private OverHandler? _overHandler;

    public UIMoveTweenPackage()
    {
    }

    public UIMoveTweenPackage(OverHandler overHandler) => _overHandler = overHandler;

    public delegate void OverHandler();

    public void RegisterEnter<T>()
        where T : UIable => RegisterEnter(UIModule.GetUI<T>());

    public void RegisterEnter(UIable? uiable)
    {
        if (uiable?.Root?.Get<UIMoveTweenConfig>() is { } config)
            RegisterEnter(uiable, config.Direction, config.Offset, config.MoveTime);
    }

    public void RegisterEnter(UIable? uiable, EnumDirection direction, Vector2 offset, int moveTime)
    {
        if (uiable?.Root?.Rect is not { } rect)
            return;

        // The position is read now, so moving the rect before Run does not change the slide. At
        // (0, 0) with size (800, 600), LEFT and offset (10, 0), it goes from (-790, 0) to (0, 0).
        AddTween(new UIMoveTween(uiable, rect.Position + Side(rect, direction) + offset, rect.Position, moveTime));
    }

    public void RegisterLeave<T>()
        where T : UIable => RegisterLeave(UIModule.GetUI<T>());

    public void RegisterLeave(UIable? uiable)
    {
        if (uiable?.Root is not { Rect: { } rect } root || root.Get<UIMoveTweenConfig>() is not { } config)
            return;

        Vector2 away = rect.Position + Side(rect, config.Direction) + config.Offset;
        AddTween(new UIMoveTween(uiable, rect.Position, away, config.MoveTime));
    }

    /// <summary>
    /// The package already counts as idle here, but its finish marks are reset only after the
    /// handler returns.
    /// </summary>
    protected override void OnTweenOver() => _overHandler?.Invoke();

    private static Vector2 Side(ScreenRect rect, EnumDirection direction) => direction switch
    {
        EnumDirection.LEFT => new(-rect.Size.X, 0),
        EnumDirection.RIGHT => new(rect.Size.X, 0),
        EnumDirection.TOP => new(0, rect.Size.Y),
        _ => new(0, -rect.Size.Y),
    };
}

/// <summary>Moves one screen's root between two anchored positions.</summary>
public sealed class UIMoveTween(UIable uiable, Vector2 startPos, Vector2 stopPos, int time)
    : TweenPackageInstance(uiable.GetUIName())
{
    private readonly ScreenRect? _rect = uiable.Root?.Rect;

    public Vector2 CurrentPos { get; private set; }

    public override void Run() => GlideStart(0, 1, time, OnUpdate);

    private void OnUpdate(float value)
    {
        // A factor of 0.25 between x 100 and x 300 gives 150.
        CurrentPos = startPos + (stopPos - startPos) * value;
        // Disposing a member leaves its engine tween running, so updates can still come after the
        // screen's node is gone.
        if (_rect is not null && _rect.Node.Exists())
            _rect.Position = CurrentPos;
    }
}
