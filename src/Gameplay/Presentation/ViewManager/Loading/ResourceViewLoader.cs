using Pewtrel.ViewManager.Code.AssetPathAttribute;

namespace Pewtrel.ViewManager.Code.ViewLoaders;

/// <summary>Makes views from the templates that are built into the game.</summary>
public sealed class ResourceViewLoader : IViewLoader
{
    public IView CreateView(ViewInfo viewInfo)
    {
        var path = AssetPath.ConvertToResourcesPath(viewInfo.ViewPath);
        if (!Assets.TryLoad<Template>(path, out var template))
            throw new InvalidOperationException(
                $"Failed to load view {viewInfo.Name} with ID {viewInfo.ViewID} at path: {path}"
            );

        // The copy comes alive when the manager parents it, so its first hooks already see their canvas and id.
        var view = template.Build().Require<BaseView>();
        ((IInternalView)view).SetViewInfo(viewInfo, template);
        return view;
    }

    public bool DestroyView(IView view)
    {
        if (view is not Component component)
            return false;

        component.Object.Destroy();
        if (view.UnloadUnusedAssetsOnDestroy)
            Assets.UnloadUnusedAssets();
        return true;
    }
}
