namespace Pewtrel.ViewManager.Code.ViewLoaders;

/// <summary>Finds the loader that a view names; one instance serves all the views of its kind.</summary>
public sealed class ViewLoaderFactory
{
    private readonly Dictionary<string, IViewLoader> viewLoaders = [];

    public IViewLoader GetViewLoader(ViewInfo viewInfo)
    {
        if (!viewLoaders.TryGetValue(viewInfo.LoadType, out var loader))
            viewLoaders[viewInfo.LoadType] = loader = Create(viewInfo.LoadType);
        return loader;
    }

    private static IViewLoader Create(string loadType) =>
        Type.GetType(loadType) is { } kind && kind.IsAssignableTo(typeof(IViewLoader))
            ? (IViewLoader)Activator.CreateInstance(kind)!
            : throw new InvalidOperationException($"There is no view loader named '{loadType}'.");
}
