namespace Korvane.Playtest;

/// <summary>Finds the scenarios, checks and benchmarks of this tool, so that adding one is adding a class.</summary>
public static class Catalog
{
    public static List<T> All<T>() =>
        [
            .. typeof(Catalog)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => (T)Activator.CreateInstance(type)!),
        ];
}
