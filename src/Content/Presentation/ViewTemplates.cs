using Pewtrel.ViewManager.Code.AssetPathAttribute;

namespace Korvane.Content.Presentation;

/// <summary>Where each content area gives its screens their templates.</summary>
public static class ViewTemplates
{
    /// <param name="viewId">One of <see cref="View"/>.</param>
    /// <param name="build">Builds a root with a rectangle transform and the view's component.</param>
    public static void Register(int viewId, Func<SceneObject> build)
    {
        var view = ViewTable.Registrar.ViewRecords.Single(view => view.ViewID == viewId);
        Assets.RegisterTemplate(AssetPath.ConvertToResourcesPath(view.ViewPath), () => build().Named(view.Name.Trim()));
    }
}
