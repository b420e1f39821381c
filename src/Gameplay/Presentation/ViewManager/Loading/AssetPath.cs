namespace Pewtrel.ViewManager.Code.AssetPathAttribute;

/// <summary>Turns the path of a template in the project into the address that it is loaded by.</summary>
public static class AssetPath
{
    public const string RESOURCES_FOLDER_NAME = "/Resources/";
    public const string ASSETS_FOLDER_NAME = "Assets/";

    /// <summary>"Assets/Resources/Views/Shop.tpl" gives "Views/Shop"; a path outside the resources gives "".</summary>
    public static string ConvertToResourcesPath(string projectPath)
    {
        var folder = projectPath.IndexOf(RESOURCES_FOLDER_NAME, StringComparison.Ordinal);
        if (folder < 0)
            return "";

        var path = projectPath[(folder + RESOURCES_FOLDER_NAME.Length)..];
        var dot = path.LastIndexOf('.');
        return dot < 0 ? path : path[..dot];
    }
}
