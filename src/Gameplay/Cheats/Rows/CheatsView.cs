/*
 * Each time the menu is enabled it rebuilds its tabs from CheatContexts.Categories, then shows the
 * category seen last if it is still listed, or else the first. Show replaces the rows with those
 * of one category, and a click on a tab calls it again. The close button asks the view manager to
 * remove the view.
 */
using Korvane.Game.CheatsManager;

namespace Korvane.Core.CheatsManager.CheatView;

/// <summary>The developer's cheat menu: a tab for each category that is switched on, and a row for each of its cheats.</summary>
public sealed class CheatsView : BaseView
{
    public required Transform tabsParent;
    public required Transform rowsParent;
    public required Label titleText;
    public required Button closeButton;
    public required Template<Button> tabTemplate;
    public required Template<CheatRowUI> rowTemplate;
    public required Template<CheatRowComplex> complexRowTemplate;

    private readonly List<Button> tabs = [];

    /// <summary>The category whose rows are shown.</summary>
    public ICheatCategory? Shown { get; private set; }

    public void Show(ICheatCategory category)
    {
        Shown = category;
        titleText.Text = category.Name;
        // Copied to a list first, so that destroying rows cannot disturb the enumeration.
        foreach (var row in rowsParent.Children.ToList())
            row.Object.Destroy();
        foreach (var cheat in category.Cheats)
        {
            // Two parameters or more need the complex row, whose setup reads index 1; a cheat with
            // one or none takes the plain row.
            var complex = cheat is ParameterizedCheat { Parameters.Count: > 1 };
            CheatRowUI row = complex ? complexRowTemplate.Instantiate(rowsParent) : rowTemplate.Instantiate(rowsParent);
            row.Setup(cheat);
        }
    }

    protected override void OnEnable()
    {
        closeButton.Clicked += CloseMenu;
        // Tabs left from an earlier opening go first, or each opening would add another set.
        tabs.ForEach(tab => tab.Object.Destroy());
        tabs.Clear();
        foreach (var category in CheatContexts.Categories)
        {
            var tab = tabTemplate.Instantiate(tabsParent);
            tab.Object.Name = category.Name;
            tab.GetInChildren<Label>()!.Text = category.Name;
            tab.Clicked += () => Show(category);
            tabs.Add(tab);
        }
        if (CheatContexts.Categories.FirstOrDefault() is { } first)
            Show(Shown is not null && CheatContexts.Categories.Contains(Shown) ? Shown : first);
    }

    /// <summary>
    /// Pairs with the subscription in OnEnable; without it, reopening would leave CloseMenu
    /// attached twice.
    /// </summary>
    protected override void OnDisable() => closeButton.Clicked -= CloseMenu;

    private void CloseMenu() => ViewManager.Instance.RemoveView(View.CheatsView);
}
