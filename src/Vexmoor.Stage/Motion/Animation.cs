namespace Vexmoor.Stage;

/// <summary>One state of an <see cref="Animator"/>: keyframed tracks, and events at moments along them.</summary>
public sealed record Animation(string Name, float Seconds, params Track[] Tracks)
{
    public bool Loops { get; init; }

    /// <summary>The state that follows when this one ends. Without one, its last pose is held.</summary>
    public string? Next { get; init; }

    public (float Time, string Name)[] Events { get; init; } = [];
}

/// <summary>A change of state, made as soon as the parameter has the value. Without a source it applies to all.</summary>
public sealed record Transition(string Parameter, string To, string? From = null, bool Value = true);

/// <summary>A component that hears the events of the animator on its node.</summary>
public interface IAnimationListener
{
    void OnAnimationEvent(string name);
}

/// <summary>A value at a moment, and the way it is reached from the key before.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>One channel of one node over time. The path is from the animator's node; empty for that node itself.</summary>
public sealed record Track(string Path, Channel Channel, params Keyframe[] Keys)
{
    public float ValueAt(float time)
    {
        if (time < Keys[0].Time)
            return Keys[0].Value;

        for (int i = 1; i < Keys.Length; i++)
        {
            (Keyframe from, Keyframe to) = (Keys[i - 1], Keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }

        return Keys[^1].Value;
    }
}
