using Korvane.Content.Presentation;
using Pewtrel.ViewManager.Code.AssetPathAttribute;

namespace Korvane.Playtest;

/// <summary>Every screen of the view table has a template, and what the template builds is that screen.</summary>
internal sealed class EveryViewHasATemplate : IContentCheck
{
    /// <summary>
    /// Ids that the table keeps so that every id has its layer, but that nothing in this game opens: the info centre is
    /// switched off, a stadium's menu is shown on the park itself, and the others have no screen here.
    /// </summary>
    private static readonly HashSet<int> NeverOpened =
    [
        View.InfoCenterView,
        View.StadiumSelectedMenu,
        View.BuildingSelectorView,
        View.NameCountrySelectionView,
        View.IntroView,
        View.OutroView,
        View.ScoreboardView,
        View.SceneSelectorView,
    ];

    public IEnumerable<string> FindProblems()
    {
        var views = ViewTable.Registrar.ViewRecords;
        Console.WriteLine(
            $"EveryViewHasATemplate: {views.Count - NeverOpened.Count} views built, {NeverOpened.Count} never opened"
        );
        return views.Select(Problem).OfType<string>();
    }

    private static string? Problem(ViewInfo view)
    {
        var path = AssetPath.ConvertToResourcesPath(view.ViewPath);
        var hasTemplate = Assets.TryLoad<Template>(path, out var template);
        if (NeverOpened.Contains(view.ViewID))
            return hasTemplate ? $"The view {view.Name} has a template, yet the check takes it as never opened." : null;
        if (!hasTemplate)
            return $"The view {view.Name} has no template at {path}.";

        try
        {
            var built = template!.Build();
            var isView = built.Get<BaseView>() != null;
            built.Destroy();
            return isView ? null : $"The template of the view {view.Name} builds no view.";
        }
        catch (Exception failure)
        {
            return $"The template of the view {view.Name} cannot be built: {failure}";
        }
    }
}
