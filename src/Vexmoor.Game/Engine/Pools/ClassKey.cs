namespace Vexmoor.Game;

/// <summary>
/// The key under which the framework files a type: its full name in lower case. Each specialisation of a generic
/// type has a key of its own, because its full name spells out its type arguments.
/// </summary>
public static class ClassKey
{
    public static string GetType<T>() => Class<T>._name;

    // Worked out once per type, on the first request.
    private static class Class<T>
    {
        public static readonly string _name = (typeof(T).FullName ?? typeof(T).Name).ToLowerInvariant();
    }
}
