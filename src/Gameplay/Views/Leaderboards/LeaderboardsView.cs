/*
 * Runs the leaderboard screen: which board is current, the buttons, and the info panel that takes
 * the list's place. TransitionIn leads to Initialize, which makes the rows, picks the first board
 * and starts SetEntries; the next and previous buttons go through Step, which finds the next board
 * that may be shown and starts SetEntries again. currentTab is what a running load checks after
 * its wait, so it has to be set before the routine starts. Button handlers live from OnEnable to
 * OnDisable.
 */
namespace Korvane.Game.Leaderboards;

/// <summary>One board at a time, with the player's own row highlighted or pinned under the list.</summary>
public sealed partial class LeaderboardsView : BaseView
{
    /// <summary>
    /// Both the number of rows made and the limit on entries shown; a player ranked below it
    /// appears only in the pinned row.
    /// </summary>
    public const int NUMBER_OF_RESULTS = 20;

    public required Button backButton;
    public required Button settingsButton;
    public required Button infoButton;
    public required Button infoCloseButton;
    public required Button nextTabButton;
    public required Button previousTabButton;

    /// <summary>The rows' parent, inside the scroll view.</summary>
    public required Transform content;
    public required ScrollView scrollbar;

    /// <summary>The fade over the list's lower edge, shown with the pinned row.</summary>
    public required SceneObject scrollMask;
    public required RectTransform leaderboardBox;
    public required SceneObject loadingSpinner;
    public required LocalizedText lockedSportText;
    public required Label refreshTimer;
    public required LocalizedText tabTitle;
    public required LocalizedText tabDescription;
    public required Image tabIcon;
    public required Image tabPlate;
    public required LeaderboardsInfoPanel leaderboardsInfoPanel;
    public required Template<LeaderboardEntryVisual> entryTemplate;
    public required LeaderboardEntryVisual playerLeaderboardEntryVisual;
    public required SceneObject playerLeaderboardEntryParent;

    /// <summary>The order in which next and previous go through the boards.</summary>
    public required List<LeaderboardTab> tabOrder;
    /// <summary>
    /// Needs an entry for each board in tabOrder, since SetEntries indexes it without a check.
    /// </summary>
    public required Dictionary<LeaderboardTab, (Sprite Icon, Color Color)> tabLooks;

    /// <summary>The list's window, which gives up its lower edge to the pinned row while that shows.</summary>
    public RectTransform? listWindow;
    public float listBottomWithPinnedRow;
    public float listBottomWithoutPinnedRow;

    /// <summary>The list box's top edge, below the title, without and with a description.</summary>
    public float boxHeightNoText;
    public float boxHeightWithText;
    public LeaderboardTab defaultTab = LeaderboardTab.General;
    public LeaderboardTab fallbackTab = LeaderboardTab.TopScore;

    /// <summary>
    /// Filled once by Initialize and then reused by every board, which only shows, hides and
    /// rewrites the rows.
    /// </summary>
    private readonly LeaderboardEntryVisual[] leaderboardEntryVisuals = new LeaderboardEntryVisual[NUMBER_OF_RESULTS];
    private List<LeaderboardEntry> leaderboardEntries = [];
    /// <summary>
    /// An index into tabOrder, not the value of a tab.
    /// </summary>
    private int currentTab;
    /// <summary>
    /// Counted from 0 and valid for both the entries and the rows; -1 while the player has no
    /// visible row.
    /// </summary>
    private int playerIndex = -1;
    private bool playerInRanking;
    /// <summary>
    /// The last visibility acted on, so that scrolling touches the pinned row only when the answer
    /// changes.
    /// </summary>
    private bool wasVisible;
    private Timer? currentRefreshTimer;

    private static LeaderboardsService Leaderboards => Services.LeaderboardsService;

    public override void TransitionIn() => Initialize();

    /// <summary>
    /// The back key clicks the button itself, so leaving by key runs CloseView just as a press
    /// does.
    /// </summary>
    public override bool Back() => FullScreenViews.PressBack(backButton);

    public void Initialize()
    {
        // The rows must exist before SetEntries starts, as it goes through the whole array. Each
        // call makes a new set under content, so this is meant to run once per view.
        for (var i = 0; i < NUMBER_OF_RESULTS; i++)
            leaderboardEntryVisuals[i] = entryTemplate.Instantiate(content);
        var first = Leaderboards.IsPostVantics ? defaultTab : fallbackTab;
        // IndexOf gives -1 for a board missing from tabOrder, which becomes 0, the first board. An
        // empty tabOrder would throw on the next line.
        currentTab = Math.Max(0, tabOrder.IndexOf(first));
        StartRoutine(SetEntries(tabOrder[currentTab]));
    }

    public void ShowSettingsView() => ViewManager.Instance.AddView(View.SettingsView);

    public void CloseView()
    {
        Close();
        MessageRelay.Dispatch(ActivityCheckEvents.ReportAction);
        ViewManager.Instance.AddView(View.HUDView);
    }

    public void ShowInfoPanel()
    {
        // The labels are filled before the panel is shown, so it never appears with old values.
        leaderboardsInfoPanel.Initialize();
        leaderboardBox.Object.SetActive(false);
        leaderboardsInfoPanel.Object.SetActive(true);
    }

    public void HideInfoPanel()
    {
        leaderboardBox.Object.SetActive(true);
        leaderboardsInfoPanel.Object.SetActive(false);
    }

    public void OnNextTabClicked() => Step(1);

    public void OnPreviousTabClicked() => Step(-1);

    /// <summary>
    /// Each value other than the two general boards is taken as a sport, so a new board that is no
    /// sport needs its own case here and in IsShown.
    /// </summary>
    public static string GetTabTitle(LeaderboardTab tab) =>
        tab switch
        {
            LeaderboardTab.TopScore => LocID.Leaderboard_Category_Global,
            LeaderboardTab.General => LocID.Leaderboard_Title_Seasonal,
            _ => SportEventStrings.SportTextDictSmall[(SportType)tab],
        };

    protected override void OnCreate() => loadingSpinner.SetActive(false);

    protected override void OnEnable()
    {
        backButton.Clicked += CloseView;
        settingsButton.Clicked += ShowSettingsView;
        infoButton.Clicked += ShowInfoPanel;
        infoCloseButton.Clicked += HideInfoPanel;
        nextTabButton.Clicked += OnNextTabClicked;
        previousTabButton.Clicked += OnPreviousTabClicked;
    }

    protected override void OnDisable()
    {
        backButton.Clicked -= CloseView;
        settingsButton.Clicked -= ShowSettingsView;
        infoButton.Clicked -= ShowInfoPanel;
        infoCloseButton.Clicked -= HideInfoPanel;
        nextTabButton.Clicked -= OnNextTabClicked;
        previousTabButton.Clicked -= OnPreviousTabClicked;
        // The timer comes from the leaderboards service and may outlive this view, so it must not
        // keep calling into it.
        currentRefreshTimer?.onTick -= UpdateRefreshTimer;
    }

    /// <summary>Before the event the seasonal board is passed over, and so is any sport that is switched off.</summary>
    private void Step(int direction)
    {
        // At most one full round: if no board may be shown, currentTab ends where it began and the
        // loop still stops.
        for (var tried = 0; tried < tabOrder.Count; tried++)
        {
            // Adding the count keeps the index from going negative, as % keeps the sign in C#:
            // with 5 boards, previous from 0 gives (0 - 1 + 5) % 5 = 4.
            currentTab = (currentTab + direction + tabOrder.Count) % tabOrder.Count;
            if (IsShown(tabOrder[currentTab]))
                break;
        }
        StartRoutine(SetEntries(tabOrder[currentTab]));
    }

    private static bool IsShown(LeaderboardTab tab) =>
        tab switch
        {
            LeaderboardTab.General => Leaderboards.IsPostVantics,
            LeaderboardTab.TopScore => true,
            _ => !Services.KillSwitchService.IsKillSwitched((SportType)tab),
        };
}
