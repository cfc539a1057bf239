using System.Diagnostics.CodeAnalysis;

namespace Vexmoor.Stage;

/// <summary>A node or a component: something that can be destroyed while references to it remain.</summary>
public abstract class SceneElement
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this when the frame ends.</summary>
    public void Destroy() => World.Current.Lifecycle.Doom(this);

    /// <summary>Destroys this after some seconds of game time.</summary>
    public void DestroyAfter(float seconds) => Tween.After(this, seconds, Destroy);

    public abstract void DestroyNow();
}

/// <summary>Tells a live node or component from one that is missing or destroyed.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneElement? element) => element is { IsDestroyed: false };

    /// <summary>The element, or null once it is destroyed.</summary>
    public static T? IfExists<T>(this T? element)
        where T : SceneElement => element.Exists() ? element : null;
}
