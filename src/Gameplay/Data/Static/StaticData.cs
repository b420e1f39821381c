using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvane.Core.ManagedData;

/// <summary>Where content areas register their JSON tables. The registry is built from them at first use.</summary>
public static class StaticData
{
    private static readonly List<TableFile> rootFiles = [];
    private static readonly List<TableFile> subDataFiles = [];
    private static readonly List<ManagedDataRoot> builtRoots = [];
    private static ManagedDataResources? registry;

    static StaticData() => GameLoop.Resetting += Clear;

    /// <summary>Reads a content file by its path. Content sets it, since the files are embedded there.</summary>
    public static Func<string, string> ReadText { get; set; } = path => throw new FileNotFoundException(path);

    internal static ManagedDataResources Registry => registry ?? Build();

    /// <summary>Registers a root whose content is a JSON object. Its save key is the file's name unless it gives one.</summary>
    public static void AddRoot<T>(string path)
        where T : ManagedDataRoot, new()
    {
        rootFiles.Add(new(typeof(T), path));
        registry = null;
    }

    /// <summary>Registers a root that was made in code.</summary>
    public static void AddRoot(ManagedDataRoot root)
    {
        builtRoots.Add(root);
        registry?.Add(root);
    }

    /// <summary>
    /// Registers a JSON array of sub-data, each a <typeparamref name="T"/> or the class its "$type" names. Content may
    /// <paramref name="complete"/> each row in code before it is read, with what it holds elsewhere and need not write
    /// twice.
    /// </summary>
    public static void AddSubData<T>(string path, Action<JObject>? complete = null)
        where T : ManagedSubData
    {
        subDataFiles.Add(new(typeof(T), path, complete));
        registry = null;
    }

    private static void Clear()
    {
        rootFiles.Clear();
        subDataFiles.Clear();
        builtRoots.Clear();
        registry = null;
    }

    private static ManagedDataResources Build()
    {
        var built = new ManagedDataResources();
        var converter = new BuiltInSubDataConverter(built);
        var serializer = JsonNetUtility.CreateSerializer(converter);
        // In our own files an unknown member is a typing mistake, not a sign of a newer build.
        serializer.MissingMemberHandling = MissingMemberHandling.Error;

        // Every sub-data exists before any is filled, so files may refer to each other in any order.
        var declared = new List<(TableFile File, JObject Json, ManagedSubData SubData)>();
        foreach (var file in subDataFiles)
            Read(
                file,
                () =>
                    declared.AddRange(
                        JArray
                            .Parse(ReadText(file.Path))
                            .Children<JObject>()
                            .Select(json =>
                            {
                                file.Complete?.Invoke(json);
                                return (file, json, converter.Declare(json, file.Type));
                            })
                    )
            );
        foreach (var (file, json, subData) in declared)
            Read(file, () => serializer.Populate(json, subData));

        foreach (var file in rootFiles)
        {
            var root = (ManagedDataRoot)Activator.CreateInstance(file.Type)!;
            root.saveKey = Path.GetFileNameWithoutExtension(file.Path);
            Read(file, () => serializer.Populate(ReadText(file.Path), root));
            if (root.Managed && built.DataObjects.Any(other => other.Managed && other.saveKey == root.saveKey))
                throw new InvalidDataException($"{file.Path}: another root has the save key '{root.saveKey}'.");
            built.Add(root);
        }
        builtRoots.ForEach(built.Add);

        registry = built;
        foreach (var collection in built.DataObjects.OfType<ManagedDataRootCollection>())
            collection.Refresh();
        return built;

        void Read(TableFile file, Action read)
        {
            converter.CurrentFile = file.Path;
            try
            {
                read();
            }
            catch (JsonException error)
            {
                throw new InvalidDataException($"{file.Path}: {error.Message}", error);
            }
        }
    }

    private sealed record TableFile(Type Type, string Path, Action<JObject>? Complete = null);
}
