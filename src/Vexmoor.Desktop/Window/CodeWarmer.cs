using System.Reflection;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Vexmoor.Desktop;

/// <summary>
/// Compiles the game's code, and the physics engine's, on a thread of its own while the first screens show. Code is
/// otherwise compiled when it first runs, and what first runs in play, such as the judgement of the first win and the
/// result screen after it, would be compiled in the middle of a frame and hold it up by several milliseconds.
/// </summary>
public static class CodeWarmer
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Start() =>
        new Thread(() => Warm()) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Warmer" }.Start();

    /// <summary>Compiles every method that can be compiled ahead of its use, and says how many it compiled.</summary>
    public static int Warm()
    {
        Assembly[] assemblies =
        [
            typeof(Stage.World).Assembly, typeof(Game.UserData).Assembly, typeof(Content.GameContent).Assembly,
            typeof(CodeWarmer).Assembly, Assembly.Load("Jitter2"),
        ];
        int compiled = 0;
        foreach (Type type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            // Code over type parameters is compiled for each set of types it is used with, which only its use knows.
            if (type.ContainsGenericParameters)
                continue;
            foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                    compiled++;
                }
            }
        }

        return compiled;
    }
}
