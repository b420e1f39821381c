/*
 * Shows one settings page at a time, chosen by tab buttons. OnCreate picks the tab list that the
 * other methods index into and registers for messages; TransitionIn then wires the buttons and
 * opens the default tab, and TransitionOut unwires them. The page, its highlight and the tab strip
 * all follow currentTabId. Some tutorial and ceremony messages close the dialog, and a running
 * ceremony also keeps it from opening.
 */
using QueueEvents = Korvane.Core.Ceremony.CeremonyEvents;

namespace Korvane.Game.UI;

/// <summary>The settings dialog: a row of tab buttons and one page per tab.</summary>
public sealed class SettingsView : BaseView, IMessageObserver
{
    /// <summary>A tab button, the page it shows and the highlight that marks it chosen.</summary>
    public sealed record MenuEntity(Button ButtonTab, SceneObject ViewTab, Image Image);

    public required List<MenuEntity> menuEntitiesMobile;
    public required Button closeButton;
    public required TabStrip tabStrip;
    public List<MenuEntity> menuEntitiesPC = [];
    public int defaultTab;

    private List<MenuEntity> menuEntities = [];
    /// <summary>
    /// An index into menuEntities, or -1 until the first ShowTab, when there is no page to hide
    /// yet.
    /// </summary>
    private int currentTabId = -1;
    /// <summary>
    /// True from CeremonyStarted until CeremonyCompleted; TransitionIn does nothing meanwhile.
    /// </summary>
    private bool remainHidden;

    public int CurrentTabId => currentTabId;

    public List<MenuEntity> GetActiveMenuEntities() => menuEntitiesMobile;

    public List<MenuEntity> GetHidedMenuEntities() => menuEntitiesPC;

    public override void TransitionIn()
    {
        if (remainHidden)
            return;
        base.TransitionIn();
        closeButton.Clicked += Close;
        // These lambdas are not kept, so they cannot be taken off singly: TransitionOut clears the
        // buttons' listeners instead. Without that, a second opening would run ShowTab twice per
        // click.
        foreach (var (index, entity) in menuEntities.Index())
            entity.ButtonTab.Clicked += () => ShowTab(index);
        ShowTab(defaultTab);
    }

    public override void TransitionOut(ViewActionComplete? onOutComplete)
    {
        closeButton.RemoveClickListeners();
        foreach (var entity in menuEntities)
            entity.ButtonTab.RemoveClickListeners();
        base.TransitionOut(onOutComplete);
    }

    /// <summary>The back key closes a page being read before it closes the dialog.</summary>
    public override bool Back()
    {
        if (GetInChildren<PageReader>() is not { } reader)
            return base.Back();
        reader.Hide();
        return true;
    }

    public void ShowTab(int tabId)
    {
        // The old page goes off before the new one comes on, so choosing the current tab again
        // still ends with it shown.
        if (currentTabId >= 0)
        {
            menuEntities[currentTabId].ViewTab.SetActive(false);
            menuEntities[currentTabId].Image.Enabled = false;
        }
        currentTabId = tabId;
        menuEntities[tabId].ViewTab.SetActive(true);
        menuEntities[tabId].Image.Enabled = true;
    }

    public void SetEntitiesButtonsActive(MenuEntity menuEntity, bool isActive) =>
        menuEntity.ButtonTab.Object.SetActive(isActive);

    public void HandleMessage(Enum message, object[] data)
    {
        if (message is TutorialEvent tutorial)
            HandleTutorialEvents(tutorial);
        else if (message is QueueEvents ceremony)
            HandleCeremonyEvents(ceremony);
    }

    protected override void OnCreate()
    {
        MessageRelay.Register(this, typeof(TutorialEvent), typeof(QueueEvents));
        foreach (var entity in menuEntitiesPC)
            SetEntitiesButtonsActive(entity, false);
        // This is the same list, not a copy. Its buttons are switched on after the PC ones go off,
        // so an entity in both lists stays visible.
        menuEntities = menuEntitiesMobile;
        foreach (var entity in menuEntities)
            SetEntitiesButtonsActive(entity, true);
        // Evaluated at each call, so the strip follows later tab changes; null until a tab has
        // been shown.
        tabStrip.Selected = () => currentTabId >= 0 ? menuEntities[currentTabId].ButtonTab : null;
    }

    protected override void OnDestroy() => MessageRelay.UnregisterFromAll(this);

    // What the tutorial or a ceremony shows must not lie under the settings.
    private void HandleTutorialEvents(TutorialEvent message)
    {
        if (message is TutorialEvent.SpeechBubbleShown or TutorialEvent.GestureShown)
            Close();
    }

    private void HandleCeremonyEvents(QueueEvents message)
    {
        if (message is not (QueueEvents.CeremonyStarted or QueueEvents.CeremonyCompleted))
            return;
        remainHidden = message is QueueEvents.CeremonyStarted;
        Close();
    }
}
