namespace Vexmoor.Stage;

/// <summary>Calls into the game so that an exception ends that one callback only, and is logged.</summary>
internal static class Guard
{
    public static void Run(Action callback) => Run(callback, static action => action());

    public static void Run<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Journal.Exception(exception);
        }
    }

    /// <summary>Calls the listeners in order. Those added or removed meanwhile count from the next time.</summary>
    public static void Raise(Action? listeners)
    {
        foreach (Action listener in Delegate.EnumerateInvocationList(listeners))
            Run(listener);
    }

    public static void Raise<T>(Action<T>? listeners, T argument)
    {
        foreach (Action<T> listener in Delegate.EnumerateInvocationList(listeners))
            Run(argument, listener);
    }
}
