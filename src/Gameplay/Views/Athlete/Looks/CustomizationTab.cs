/*
 * Fills a tab with one tile for each option and marks the one that the athlete has chosen. InitTab
 * must come first, because InitializeElements reads the athlete and hands the callback to the
 * tiles it makes. Fill does the work for both the main tiles and the optional colour tiles. The
 * index that it returns for the main tiles later tells SetScrollPos which row to bring into view
 * when the tab is enabled.
 */
namespace Korvane.Game.AthleteModule;

/// <summary>The tiles of one kind of option, which are its children, and the row of colours that goes with them.</summary>
public class CustomizationTab : Component
{
    public required AthleteCustomizationType customizationType;
    public required Template<CustomizationItem> itemTemplate;
    public required ToggleGroup toggleGroup;

    /// <summary>For a tab whose object is a grid that scrolls up and down.</summary>
    public ScrollView? scrollView;
    public LocalizedText? tabTitleText;
    public string tabTitleLocID = LocID.NONE;

    /// <summary>The group and parent of the colour tiles, for a tab that has them.</summary>
    public ToggleGroup? colorPickerToggle;
    public Template<CustomizationItem>? colorTemplate;
    public AthleteCustomizationType customizationSubType;

    protected readonly List<CustomizationItem> instantiatedElements = [];
    protected AthleteInfo athleteInfo = null!;

    private readonly List<CustomizationItem> instantiatedColors = [];
    private OptionChosen? updateCustomizationCallback;
    /// <summary>
    /// Stays -1 when the athlete's choice is not among the options, and then nothing is scrolled.
    /// </summary>
    private int selectedIndex = -1;
    private bool hasScroll;

    public AthleteCustomizationType CustomizationType => customizationType;

    public void InitTab(AthleteInfo athlete, OptionChosen callback) =>
        (athleteInfo, updateCustomizationCallback) = (athlete, callback);

    public void InitializeElements()
    {
        // A new filling may move the chosen tile, so the next enabling scrolls again.
        hasScroll = false;
        selectedIndex = Fill(instantiatedElements, itemTemplate, Transform, toggleGroup, customizationType);
        if (colorPickerToggle is not null && colorTemplate is not null)
            Fill(
                instantiatedColors,
                colorTemplate,
                colorPickerToggle.Transform,
                colorPickerToggle,
                customizationSubType
            );
    }

    public void ShowTab(bool isShow)
    {
        scrollView?.Object.SetActive(isShow);
        colorPickerToggle?.Object.SetActive(isShow);
        Object.SetActive(isShow);
        if (!isShow)
            return;

        tabTitleText?.SetID(tabTitleLocID);
        UpdateLinkedVisual();
    }

    public void UpdateLinkedVisual() => instantiatedElements.ForEach(tile => tile.UpdateLinkedVisual());

    protected virtual IEnumerable<CustomizationElementData> GetOptions(
        BodyType bodyType,
        AthleteCustomizationType type
    ) =>
        Services.CustomizationService.Data.GetCustomizationItemsOfType(
            Services.MinigameService.SelectedSport,
            bodyType,
            type
        );

    protected override void OnEnable()
    {
        // Scrolls once for each filling; after that the player's own scroll position is kept.
        if (scrollView is not null && selectedIndex >= 0 && !hasScroll)
            StartRoutine(SetScrollPos(scrollView));
    }

    /// <summary>Puts the options of a kind on tiles, reusing those there are, and gives the place of the chosen one.</summary>
    private int Fill(
        List<CustomizationItem> tiles,
        Template<CustomizationItem> template,
        Transform parent,
        ToggleGroup group,
        AthleteCustomizationType type
    )
    {
        // The body tab lists the options of every body type, so its tiles can differ in body;
        // other tabs use only the athlete's selected body.
        BodyType[] bodies =
            type == AthleteCustomizationType.BodyType ? Enum.GetValues<BodyType>() : [athleteInfo.SelectedBodyType];
        var options = bodies
            .SelectMany(body => GetOptions(body, type).Select(option => (Body: body, Option: option)))
            .ToList();
        var chosenId = athleteInfo.GetCustomizationChoiceId(type);
        var chosen = options.FindIndex(each => each.Option.uniqueID == chosenId);

        while (tiles.Count < options.Count)
        {
            tiles.Add(template.Instantiate(parent));
            // Attached only when a tile is made, so refilling a reused tile does not make it
            // report twice.
            tiles[^1].OnSelected += updateCustomizationCallback;
            tiles[^1].SetToggleGroup(group);
        }

        // Surplus tiles are hidden, not destroyed, and keep their old option, so code that
        // searches the list by id must skip the inactive ones.
        foreach (var (index, tile) in tiles.Index())
        {
            tile.Object.SetActive(index < options.Count);
            if (index >= options.Count)
                continue;

            tile.Object.Name = options[index].Option.uniqueID;
            tile.Initialize(options[index].Body, type, options[index].Option, keepItemActive: false);
            // For the chosen tile this also records the shared paths that miniatures are drawn
            // with, without sound or callback.
            tile.SetIsOn(index == chosen, playAudio: false, shouldNotify: false);
        }
        return chosen;
    }

    private IEnumerator SetScrollPos(ScrollView scroll)
    {
        hasScroll = true;
        // The content's height is used below, so the new tiles are given the rest of the frame to
        // be laid out.
        yield return Wait.EndOfFrame;
        var grid = Require<GridLayout>();
        // Whole rows above the chosen tile, as a height. With cells 100 high, spacing 10, 3
        // columns and index 7, two rows make 220; in content 1100 high the position is 1 - 0.2 =
        // 0.8, where 1 is the top.
        var above = (grid.CellSize.Y + grid.Spacing.Y) * (selectedIndex / grid.Columns);
        scroll.VerticalPosition = 1 - above / scroll.Content.Size.Y;
    }
}
