namespace Vexmoor.Game;

/// <summary>
/// Shows one sprite of a list by a time that its owner moves on; it has no step of its own. Without looping it stops
/// on the last sprite and reports the end each time the time runs past it.
/// </summary>
public abstract class FrameAnimator : Component
{
    private int _frameTime = 30;
    private int _currentTime;
    private int _currentIndex;
    private bool _isLoop;
    private Action? _animatorOverHandler;

    /// <summary>Given by the layout.</summary>
    public List<Sprite> FrameSprites { get; } = [];

    public int CurrentIndex => _currentIndex;

    public void SetFrameTime(int frameTime) => _frameTime = frameTime;

    public void SetLoop(bool isLoop) => _isLoop = isLoop;

    protected void SetOver(Action? handler) => _animatorOverHandler = handler;

    public void ResetState()
    {
        (_currentTime, _currentIndex) = (0, 0);
        if (FrameSprites.Count > 0)
            Show(FrameSprites[0]);
        _animatorOverHandler = null;
        _isLoop = false;
    }

    public void SetTime(int currentTime)
    {
        _currentTime = currentTime;
        DoUpdateFrame();
    }

    public void MoveTime(int goahead)
    {
        _currentTime += goahead;
        DoUpdateFrame();
    }

    public void DoUpdateFrame()
    {
        if (_frameTime == 0 || FrameSprites.Count == 0)
            return;

        int previous = _currentIndex;
        int index = _currentTime / _frameTime % FrameSprites.Count;
        if (!_isLoop && index < previous)
        {
            _currentIndex = FrameSprites.Count - 1;
            Show(FrameSprites[_currentIndex]);
            _animatorOverHandler?.Invoke();
        }
        else if (index != previous)
        {
            _currentIndex = index;
            Show(FrameSprites[index]);
        }
    }

    /// <summary>Does nothing when there is nothing to show the sprite on.</summary>
    protected abstract void Show(Sprite sprite);
}

/// <summary>A frame animation of a picture among the solids.</summary>
public sealed class SceneFrameAnimator : FrameAnimator
{
    public delegate void AnimatorOverHandler();

    public void SetOverHandler(AnimatorOverHandler? handler) => SetOver(handler is null ? null : () => handler());

    protected override void Show(Sprite sprite) => Node.Get<SpriteView>()?.Sprite = sprite;
}

/// <summary>A frame animation of an image on the canvas.</summary>
public sealed class UIFrameAnimator : FrameAnimator
{
    public delegate void AnimatorOverHandler();

    public void SetOverHandler(AnimatorOverHandler? handler) => SetOver(handler is null ? null : () => handler());

    protected override void Show(Sprite sprite) => Node.Get<Image>()?.Sprite = sprite;
}
