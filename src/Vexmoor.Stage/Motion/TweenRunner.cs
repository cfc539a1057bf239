namespace Vexmoor.Stage;

/// <summary>Advances a world's tweens in the order in which they were started, so that the newest has the last word.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count;

    public void Add(Tween tween) => _tweens.Add(tween);

    public void StopAll(SceneElement? target)
    {
        foreach (Tween tween in _tweens)
        {
            if (target is null || tween.Target == target)
                tween.Stop();
        }
    }

    public void Advance()
    {
        for (int i = 0; i < _tweens.Count; i++)
            _tweens[i].Advance();

        _tweens.RemoveAll(static tween => tween.IsOver);
    }
}
