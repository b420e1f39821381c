namespace Korvane;

/// <summary>The game services of the current start-up pass, by exact type and in order of creation.</summary>
public static class ServiceHub
{
    private static readonly OrderedDictionary<Type, IService> serviceInstances = [];

    // Counts the changes of the services: a type's slot holds what it last found only while this has not moved.
    private static int version = 1;

    static ServiceHub() => GameLoop.Resetting += Clear;

    public static IEnumerable<IService> All => serviceInstances.Values;

    public static IEnumerator CreateService<T>(params object[] dependencies)
        where T : IService, new()
    {
        var service = new T();
        yield return service.Initialize(dependencies);
        serviceInstances.Add(typeof(T), service);
        version++;
    }

    /// <summary>Asked for by many objects in every frame: answered from the type's own slot once found.</summary>
    public static T GetService<T>()
        where T : IService
    {
        if (Slot<T>.Version == version)
            return Slot<T>.Service!;
        var service = (T)GetService(typeof(T));
        (Slot<T>.Service, Slot<T>.Version) = (service, version);
        return service;
    }

    /// <summary>Null while the service does not exist.</summary>
    public static T? FindService<T>()
        where T : class, IService => (T?)serviceInstances.GetValueOrDefault(typeof(T));

    public static IService GetService(Type type) =>
        serviceInstances.TryGetValue(type, out var service)
            ? service
            : throw new InvalidOperationException($"Cannot find service of Type {type.FullName}.");

    /// <summary>Disposes the newest service first, so that each can still reach those it depends on.</summary>
    public static void Dispose()
    {
        for (var i = serviceInstances.Count - 1; i >= 0; i--)
            serviceInstances.GetAt(i).Value.Dispose();
        Clear();
        GC.Collect();
    }

    private static void Clear()
    {
        serviceInstances.Clear();
        version++;
    }

    private static class Slot<T>
    {
        public static T? Service;
        public static int Version;
    }
}
