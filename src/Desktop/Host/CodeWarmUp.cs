using System.Reflection;
using System.Runtime.CompilerServices;
using Korvane.Content;
using Korvane.Game.Minigames;
using Korvane.Online;

namespace Korvane.Desktop;

/// <summary>
/// Compiles the game's own methods on a thread of its own as the game starts, so that a method first met in play (the
/// end of a station, the rivals' draw, the first shot) does not stall its frame while it is compiled: that took 3 to
/// 15 ms a time on the game's thread. Generic code is compiled for the types that the game's code names it with (a
/// list of the ball's contacts, a sport's message, the triggers' pairs), and so is the generic code that calls, as
/// far as it can be followed: a swimmer's first dive or the first basket cost up to 2 ms of compiling without it.
/// What is reached only through an interface or a delegate is still compiled when first called.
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
    /// Compiles every method of the game that can be compiled ahead (not a generic or an abstract one), then the
    /// generic code that they name. Counts the game's own methods compiled and those that could not be: these are
    /// compiled when first called, as any method is without this; and the generic methods compiled for the types
    /// that they are used with.
    /// </summary>
    public static (int Compiled, int Failed, int Generic) CompileAll()
    {
        var (compiled, failed) = (0, 0);
        var generic = new GenericCode();
        foreach (var type in Assemblies.SelectMany(Types))
        {
            if (type.ContainsGenericParameters)
                continue;
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
                    continue;
                if (Prepare(method))
                    compiled++;
                else
                    failed++;
                generic.Follow(method);
            }
            generic.Inherited(type);
        }
        return (compiled, failed, generic.Compile());
    }

    /// <summary>
    /// Compiles a method, for the type arguments of its type and its own where it has them. Whatever stops one method
    /// must neither stop the others nor, on this thread, end the game.
    /// </summary>
    private static bool Prepare(MethodBase method)
    {
        try
        {
            RuntimeTypeHandle[] arguments = [.. Arguments(method).Select(argument => argument.TypeHandle)];
            // A method that is called only through an interface (an explicit implementation, an iterator's steps) has
            // no entry of its own until one is asked for, and is not compiled ahead without one.
            _ = method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle, arguments.Length > 0 ? arguments : null);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    private static IEnumerable<Type> Arguments(MethodBase method) =>
        (method.DeclaringType?.GenericTypeArguments ?? []).Concat(
            method.IsGenericMethod ? method.GetGenericArguments() : []
        );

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

    /// <summary>
    /// The generic methods that the game's code calls, with the types that it calls them with, and the generic methods
    /// that these call in turn. The runtime's own libraries come compiled for reference types, whose generic code is
    /// shared; only what they do for a value type is compiled here, and followed.
    /// </summary>
    private sealed class GenericCode
    {
        private static readonly Assembly Runtime = typeof(object).Assembly;
        private static readonly string RuntimeFolder = Path.GetDirectoryName(Runtime.Location) ?? "";

        private readonly HashSet<MethodBase> found = [];
        private readonly Stack<MethodBase> toFollow = new();

        /// <summary>What a closed generic base class (a state of a sport, a singleton) brings is the type's own code.</summary>
        public void Inherited(Type type)
        {
            for (var parent = type.BaseType; parent is not null; parent = parent.BaseType)
            {
                if (!parent.IsConstructedGenericType || !IsOurs(parent.Assembly))
                    continue;
                foreach (var method in parent.GetMethods(Declared).Concat<MethodBase>(parent.GetConstructors(Declared)))
                    Add(method);
            }
        }

        /// <summary>Notes the generic code that one of the game's methods names.</summary>
        public void Follow(MethodBase method)
        {
            foreach (var named in CodeReferences.Methods(method))
                Note(named);
        }

        /// <summary>Follows what was noted, and compiles it; the number compiled.</summary>
        public int Compile()
        {
            var compiled = 0;
            while (toFollow.TryPop(out var method))
            {
                if (Prepare(method))
                    compiled++;
                foreach (var named in CodeReferences.Methods(method))
                    Note(named, method.DeclaringType);
            }
            return compiled;
        }

        /// <summary>
        /// Notes a method that <paramref name="caller"/>'s code names. A call through an interface that the caller's
        /// own generic type answers, as a list's adding of another list asks that list for its count and a copy, is
        /// most likely answered by it, and that answer is compiled too.
        /// </summary>
        private void Note(MethodBase named, Type? caller = null)
        {
            if (
                named is MethodInfo { DeclaringType.IsInterface: true } contract
                && caller is { IsConstructedGenericType: true, IsInterface: false }
                && contract.DeclaringType!.IsAssignableFrom(caller)
                && CodeReferences.Answer(caller, contract) is { } answer
            )
                Add(answer);
            if (!IsGeneric(named))
                return;
            Add(named);
            if (DefaultComparer(named) is { } comparer)
            {
                foreach (var method in comparer.GetMethods(Declared))
                    Add(method);
            }
        }

        /// <summary>
        /// The type of comparer that a value type's default comparer is, which the runtime chooses by what the type is
        /// (an enum, an equatable, a nullable) when it is first asked for, out of sight of the code that asks.
        /// </summary>
        private static Type? DefaultComparer(MethodBase method)
        {
            if (
                method is not MethodInfo { Name: "get_Default", DeclaringType: { IsConstructedGenericType: true } type }
                || !type.GenericTypeArguments[0].IsValueType
                || type.GetGenericTypeDefinition() is var definition
                    && definition != typeof(EqualityComparer<>)
                    && definition != typeof(Comparer<>)
            )
                return null;
            try
            {
                return method.Invoke(null, null)?.GetType();
            }
            catch (Exception)
            {
                return null;
            }
        }

        private void Add(MethodBase method)
        {
            if (
                !method.IsAbstract
                && !method.ContainsGenericParameters
                && NeedsCompiling(method)
                && found.Add(method)
                && method.GetMethodBody() is not null
            )
            {
                toFollow.Push(method);
                // No code calls a static constructor: it runs at the type's first use, which may come in the middle
                // of a race. Compiled with the type's code, it is only run there.
                if (method.DeclaringType is { IsConstructedGenericType: true, TypeInitializer: { } initializer })
                    Add(initializer);
            }
        }

        private static bool IsGeneric(MethodBase method) =>
            method.IsGenericMethod || method.DeclaringType is { IsConstructedGenericType: true };

        // The runtime's libraries carry their code compiled for every reference type; a value type has code of its own.
        private static bool NeedsCompiling(MethodBase method) =>
            !IsCompiled(method.Module.Assembly) || Arguments(method).Any(argument => argument.IsValueType);

        private static bool IsOurs(Assembly assembly) => Assemblies.Contains(assembly);

        private static bool IsCompiled(Assembly assembly) =>
            assembly == Runtime
            || !assembly.IsDynamic
                && string.Equals(Path.GetDirectoryName(assembly.Location), RuntimeFolder, StringComparison.Ordinal);
    }
}
