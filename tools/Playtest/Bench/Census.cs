using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Korvane.Engine.Rendering;
using Korvane.Engine.UI;

namespace Korvane.Playtest;

/// <summary>What the game holds at one moment, read after a full collection: a count that grows from trip to trip is a leak.</summary>
/// <param name="CommittedMb">What the collector keeps from the system for the heap, live or not.</param>
/// <param name="ResidentMb">All the process's memory in use, the renderer's and the native libraries' included.</param>
/// <param name="Assets">The assets made and kept by address, such as the outfits' pictures.</param>
/// <param name="NativeMb">
/// What the C library has handed out and not had back: the software driver's copies of textures and buffers, and the
/// native libraries' own blocks. Zero where the C library cannot tell.
/// </param>
internal sealed record Census(
    double HeapMb,
    double CommittedMb,
    double ResidentMb,
    double NativeMb,
    int Objects,
    int Renderers,
    int Observers,
    int Subscriptions,
    int Textures,
    int Buffers,
    int VertexArrays,
    int Programs,
    int Framebuffers,
    int Renderbuffers,
    int AtlasPages,
    int Assets
)
{
    /// <summary>The handlers of each event that <see cref="Subscriptions"/> counts, by its class and name.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public IReadOnlyDictionary<string, int> Handlers { get; private init; } = new Dictionary<string, int>();

    private const double Megabyte = 1 << 20;

    private static readonly Lazy<List<FieldInfo>> staticFields = new(FindStaticFields);

    public static Census Take()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var handlers = CountHandlers();
        return new(
            Math.Round(GC.GetTotalMemory(forceFullCollection: true) / Megabyte, 1),
            Math.Round(GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte, 1),
            Math.Round(Process.GetCurrentProcess().WorkingSet64 / Megabyte, 1),
            Math.Round(NativeInUse() / Megabyte, 1),
            Scenes.CountObjects(),
            RenderStats.Renderers,
            MessageRelay.ObserverCount,
            handlers.Values.Sum(),
            RenderStats.Held(GpuResource.Texture),
            RenderStats.Held(GpuResource.Buffer),
            RenderStats.Held(GpuResource.VertexArray),
            RenderStats.Held(GpuResource.Program),
            RenderStats.Held(GpuResource.Framebuffer),
            RenderStats.Held(GpuResource.Renderbuffer),
            CountAtlasPages(),
            Korvane.Engine.Assets.Loaded
        )
        {
            Handlers = handlers,
        };
    }

    /// <summary>The interface atlas's pages (2048 pixels square, 16 MB each), which the engine keeps to itself.</summary>
    private static int CountAtlasPages() =>
        typeof(UIStats)
            .Assembly.GetType("Korvane.Engine.UI.Atlas")
            ?.GetField("Pages", BindingFlags.NonPublic | BindingFlags.Static)
            ?.GetValue(null)
            is System.Collections.ICollection pages
            ? pages.Count
            : 0;

    private static double NativeInUse()
    {
        if (!OperatingSystem.IsLinux())
            return 0;
        try
        {
            var heap = mallinfo2();
            return (double)heap.InUse + heap.Mapped;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return 0;
        }
    }

    [DllImport("libc")]
    private static extern HeapInfo mallinfo2();

    /// <summary>The C library's account of its heap, of which only the blocks in use are read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HeapInfo
    {
        public readonly nuint Arena;
        public readonly nuint FreeChunks;
        public readonly nuint FastChunks;
        public readonly nuint MappedChunks;
        public readonly nuint Mapped;
        public readonly nuint Unused;
        public readonly nuint FastFree;
        public readonly nuint InUse;
        public readonly nuint Free;
        public readonly nuint Releasable;
    }

    /// <summary>The counts, without the memory, that are higher here than in <paramref name="earlier"/>.</summary>
    public IEnumerable<string> MoreThan(Census earlier) =>
        typeof(Census)
            .GetProperties()
            .Where(property => property.PropertyType == typeof(int))
            .Where(property => (int)property.GetValue(this)! > (int)property.GetValue(earlier)!)
            .Select(property => property.Name);

    /// <summary>The events whose handlers grew in number since <paramref name="earlier"/>, and by how many.</summary>
    public Dictionary<string, int> HandlersAdded(Census earlier) =>
        Handlers
            .Select(each => (each.Key, Added: each.Value - earlier.Handlers.GetValueOrDefault(each.Key)))
            .Where(each => each.Added > 0)
            .ToDictionary(each => each.Key, each => each.Added);

    /// <summary>
    /// Handlers on the game's static events, and on the events of what static fields hold (the singletons and the
    /// services): those outlive every scene, so whatever they hold on to does too.
    /// </summary>
    private static Dictionary<string, int> CountHandlers()
    {
        Dictionary<string, int> counts = [];
        foreach (var field in staticFields.Value)
        {
            var value = field.GetValue(null);
            if (value is Delegate handlers)
                counts[$"{field.DeclaringType!.Name}.{field.Name}"] = handlers.GetInvocationList().Length;
            else if (value is not null && IsGames(value.GetType()))
                foreach (var each in InstanceDelegates(value.GetType()))
                    if (each.GetValue(value) is Delegate held)
                        counts[$"{value.GetType().Name}.{each.Name}"] = held.GetInvocationList().Length;
        }
        return counts;
    }

    private static List<FieldInfo> FindStaticFields()
    {
        const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var types = AppDomain
            .CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetName().Name?.StartsWith("VanticPark.", StringComparison.Ordinal) == true)
            .Where(assembly => assembly != typeof(Census).Assembly)
            .SelectMany(assembly => assembly.GetTypes())
            .ToList();
        // A generic singleton keeps its instance in the base class closed over each subclass.
        var closedBases = types
            .Select(type => type.BaseType)
            .OfType<Type>()
            .Where(type => type.IsConstructedGenericType);
        List<FieldInfo> fields =
        [
            .. types
                .Where(type => !type.ContainsGenericParameters)
                .Concat(closedBases)
                .Distinct()
                .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
                .SelectMany(type => type.GetFields(Static | BindingFlags.DeclaredOnly))
                // The compiler's caches of lambdas and method groups fill as code first runs, and hold nothing.
                .Where(field => !field.IsLiteral && !field.IsDefined(typeof(CompilerGeneratedAttribute))),
        ];
        // Reading a field may run its class's static constructor, which may subscribe to another's event: run them all
        // now, so that the first count is not lower for it.
        fields.ForEach(field => field.GetValue(null));
        return fields;
    }

    private static bool IsGames(Type type) =>
        type.Assembly.GetName().Name?.StartsWith("VanticPark.", StringComparison.Ordinal) == true;

    private static IEnumerable<FieldInfo> InstanceDelegates(Type type)
    {
        for (var each = type; each is not null && IsGames(each); each = each.BaseType)
            foreach (
                var field in each.GetFields(
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
            )
                if (field.FieldType.IsAssignableTo(typeof(Delegate)))
                    yield return field;
    }
}
