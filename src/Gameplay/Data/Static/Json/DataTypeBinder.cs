using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Korvane.Core.ManagedData;

/// <summary>Resolves a "$type", full or short, among the game's data classes alone: payloads come from outside.</summary>
internal sealed class DataTypeBinder : ISerializationBinder
{
    private static readonly ILookup<string, Type> byShortName = DataClasses().ToLookup(type => type.Name);

    public static DataTypeBinder Instance { get; } = new();

    /// <summary>
    /// The data classes that a "$type" names. A full name that no class has any more still names the one class of its
    /// short name: payloads kept on the backend or on disk were written before a class moved to another namespace.
    /// </summary>
    public static IEnumerable<Type> Named(string name)
    {
        var shortName = name[(name.LastIndexOfAny(['.', '+']) + 1)..];
        var found = byShortName[shortName].Where(type => name == shortName || name == type.FullName).ToList();
        return found.Count == 0 && byShortName[shortName].Count() == 1 ? byShortName[shortName] : found;
    }

    public static Type Resolve(string name, Type declared) =>
        Named(name).Where(declared.IsAssignableFrom).ToList() switch
        {
            [var type] => type,
            [] => throw new JsonSerializationException(
                $"'{name}' is no JsonDataClass or ManagedSubData that fits {declared.Name}."
            ),
            _ => throw new JsonSerializationException($"Several data classes are called '{name}'; give the full name."),
        };

    // The JSON library checks for itself that the class fits the member.
    public Type BindToType(string? assemblyName, string typeName) => Resolve(typeName, typeof(object));

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
        (assemblyName, typeName) = (serializedType.Assembly.GetName().Name, serializedType.FullName);

    private static IEnumerable<Type> DataClasses()
    {
        var gameplay = typeof(DataTypeBinder).Assembly;
        return AppDomain
            .CurrentDomain.GetAssemblies()
            .Where(assembly =>
                assembly == gameplay
                || assembly.GetReferencedAssemblies().Any(used => used.FullName == gameplay.FullName)
            )
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type =>
                !type.IsAbstract
                && (type.IsSubclassOf(typeof(JsonDataClass)) || type.IsSubclassOf(typeof(ManagedSubData)))
            );
    }
}
