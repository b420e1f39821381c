using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Korvane.Core.ManagedData;

/// <summary>Resolves a "$type", full or short, among the game's data classes alone: payloads come from outside.</summary>
internal sealed class DataTypeBinder : ISerializationBinder
{
    private static readonly ILookup<string, Type> byShortName = DataClasses().ToLookup(type => type.Name);

    public static DataTypeBinder Instance { get; } = new();

    public static IEnumerable<Type> Named(string name)
    {
        var shortName = name[(name.LastIndexOfAny(['.', '+']) + 1)..];
        return byShortName[shortName].Where(type => name == shortName || name == type.FullName);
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
