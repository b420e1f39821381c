/*
 * Works on a static snapshot of the loaded assemblies, their types and a lookup by simple name.
 * Exact names go through the lookup, while prefix and suffix searches scan the whole type array;
 * the generic overloads accept only types assignable to T.
 */
using System.Reflection;

namespace Korvane.Core.Authoring;

/// <summary>Finds types by their simple names, in the assemblies that were loaded when it was first asked.</summary>
public static class AssemblyHelper
{
    /// <summary>
    /// Keep these three fields in this order: static initialisers run from top to bottom, and each
    /// of the later ones reads the one above it.
    /// </summary>
    private static readonly Assembly[] assemblies = AppDomain.CurrentDomain.GetAssemblies();
    private static readonly Type[] types = [.. assemblies.SelectMany(LoadableTypes)];
    /// <summary>
    /// A lookup, not a dictionary, because types in different namespaces can share a simple name;
    /// an unknown name yields an empty group, hence null from the getters.
    /// </summary>
    private static readonly ILookup<string, Type> typeCache = types.ToLookup(type => type.Name);

    public static Type? GetTypeFromAnyAssembly(string name) => typeCache[name].FirstOrDefault();

    /// <summary>
    /// If two types share the name and only the second is assignable to T, the second is returned,
    /// where the non-generic overload would give the first.
    /// </summary>
    public static Type? GetTypeFromAnyAssembly<T>(string name) =>
        typeCache[name].FirstOrDefault(typeof(T).IsAssignableFrom);

    /// <summary>An empty prefix or suffix matches anything.</summary>
    public static Type? GetTypeMatchingAnyAssembly(string prefix, string suffix) =>
        Matching(prefix, suffix).FirstOrDefault();

    public static Type? GetTypeMatchingAnyAssembly<T>(string prefix, string suffix) =>
        Matching(prefix, suffix).FirstOrDefault(typeof(T).IsAssignableFrom);

    /// <summary>Appends to the list, and says whether that now holds anything.</summary>
    public static bool GetAllTypesMatchingAnyAssembly(string prefix, string suffix, List<Type> resultTypes) =>
        Append(resultTypes, Matching(prefix, suffix));

    /// <summary>The same for a type and all those derived from it.</summary>
    public static bool GetAllTypesMatchingAnyAssembly(Type parentType, List<Type> resultTypes) =>
        Append(resultTypes, types.Where(parentType.IsAssignableFrom));

    public static List<Assembly> GetAssembliesMatching(string prefix, string suffix = "") =>
        [.. assemblies.Where(assembly => Fits(assembly.GetName().Name ?? "", prefix, suffix))];

    private static IEnumerable<Type> Matching(string prefix, string suffix) =>
        types.Where(type => Fits(type.Name, prefix, suffix));

    /// <summary>
    /// Case matters, and the two ends may overlap: "Cat" fits the prefix "Ca" with the suffix "at".
    /// </summary>
    private static bool Fits(string name, string prefix, string suffix) =>
        name.StartsWith(prefix, StringComparison.Ordinal) && name.EndsWith(suffix, StringComparison.Ordinal);

    private static bool Append(List<Type> resultTypes, IEnumerable<Type> found)
    {
        resultTypes.AddRange(found);
        // Counts the whole list, so one passed in with items already gives true even when nothing
        // was found.
        return resultTypes.Count > 0;
    }

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partial)
        {
            // When some types fail to load, the exception still carries those that did, with nulls
            // for the rest; OfType drops the nulls.
            return partial.Types.OfType<Type>();
        }
    }
}
