using System.Reflection;
using System.Runtime.CompilerServices;
using Korvane.Content;
using Korvane.Game.Minigames;
using Korvane.Online;

namespace Korvane.Desktop;

/// <summary>
/// Compiles the game's own methods on a thread of its own as the game starts, so that a method first met in play (the
/// end of a station, the rivals' draw, the first shot) does not stall its frame while it is compiled: that took 3 to
/// 15 ms a time on the game's thread. What generic code of the runtime's own libraries the game first uses in play is
/// still compiled then.
/// </summary>
public static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    private static readonly Assembly[] Assemblies =
    [
        typeof(GameLoop).Assembly,
        typeof(BaseMinigameHandler).Assembly,
        typeof(GameContent).Assembly,
        typeof(OnlineServices).Assembly,
        typeof(GameHost).Assembly,
    ];

    /// <summary>Starts compiling; the thread ends by itself, and never holds the game open.</summary>
    public static Thread Start()
    {
        var thread = new Thread(() => CompileAll())
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Code warm-up",
        };
        thread.Start();
        return thread;
    }

    /// <summary>
    /// Compiles every method that can be compiled ahead (not a generic or an abstract one), and counts those compiled
    /// and those that could not be: these are compiled when first called, as any method is without this.
    /// </summary>
    public static (int Compiled, int Failed) CompileAll()
    {
        var (compiled, failed) = (0, 0);
        foreach (var type in Assemblies.SelectMany(Types))
        {
            if (type.ContainsGenericParameters)
                continue;
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
                    continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                    compiled++;
                }
                // Whatever stops one method must neither stop the others nor, on this thread, end the game.
                catch (Exception)
                {
                    failed++;
                }
            }
        }
        return (compiled, failed);
    }

    private static IEnumerable<Type> Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }
}
