/*
 * Runs the tip panel of the park's HUD. OnUpdate waits until the tips handler exists, and Connect
 * then registers for builder messages, follows the camera and fills the buttons. Clicks, messages,
 * camera moves and presses beside the panel end in SetExpanded, which changes the animator, the
 * highlight and the covered objects together. They share the countdown delayBetweenActions, so
 * that one gesture arriving by two routes does not open and shut the panel at once.
 */
using Korvane.Game.ProTips;

namespace Korvane.Game.UI;

/// <summary>The light bulb, which opens into a few suggestions of what to do next.</summary>
public sealed class ProTipUI : Component, IMessageObserver
{
    private const float DELAY_BETWEEN_CLICKS = 0.25f;

    public required Button expandButton;
    public required Image highLight;
    public required Animator animator;
    public required ProTipButton[] proTipButton;
    public required ProTipSpriteAssociation[] spriteAssociations;
    public required IdleCheck idleChecker;
    public required SceneObject leaderBoardButton;
    public required SceneObject achievementButton;
    public required SceneObject dailyBonusButton;
    public required SceneObject buffContainer;
    public Color lightBulbColor = Color.White;
    public int parameterExpand = Animator.Hash("Expand");
    public int parameterHide = Animator.Hash("Hide");

    /// <summary>What the open panel has hidden, and so gives back.</summary>
    private readonly List<SceneObject> covered = [];
    private BuilderCamera? parkCamera;
    private bool expanded;
    private bool protipsTutorialCompleted;
    /// <summary>
    /// Time left until the next toggle is accepted. It starts full, so input just after creation is
    /// ignored, and it may run below zero, since only its sign is read.
    /// </summary>
    private float delayBetweenActions = DELAY_BETWEEN_CLICKS;

    private static bool WasPressed
    {
        get
        {
            // Only the first touch counts, and only as it begins, so a finger held down is not a
            // new press.
            var touches = RawInput.Touches;
            return RawInput.Mouse.WasPressed(MouseButton.Left)
                || (touches.Count > 0 && touches[0].Phase == TouchPhase.Began);
        }
    }

    public bool IsExpanded => expanded;

    public void RefreshTips()
    {
        // The handler is taken to exist: OnUpdate has seen it before Connect calls this or
        // registers for the message that leads here.
        var tips = ParkManager.Instance.ProTipsHandler!.Tips;
        for (var i = 0; i < proTipButton.Length; i++)
        {
            // With three buttons and two tips the third button is hidden; tips beyond the last
            // button are not shown.
            proTipButton[i].Object.SetActive(i < tips.Count);
            if (i < tips.Count)
                proTipButton[i].Setup(tips[i], GetIconFromType(tips[i]), LockButtons);
        }
    }

    public void OnClickExpand()
    {
        if (delayBetweenActions > 0)
            return;
        delayBetweenActions = DELAY_BETWEEN_CLICKS;
        MessageRelay.Dispatch(ActivityCheckEvents.ReportAction);
        // Closing is allowed at any time, but opening is refused during a ceremony or the
        // leaderboards tutorial. A refused click has still restarted the delay and counted as
        // activity.
        if (
            expanded
            || !(Services.CeremonyService.IsCeremonyRunning || ParkTutorial.IsPlaying(ParkTutorial.Leaderboards))
        )
            SetExpanded(!expanded);
    }

    public void OnCameraTargetMoved()
    {
        // OnUpdate comes through here too for a press beside the panel, so both routes respect
        // StopInput and the delay.
        if (!expanded || BuilderCamera.StopInput || delayBetweenActions > 0)
            return;
        delayBetweenActions = DELAY_BETWEEN_CLICKS;
        SetExpanded(false);
    }

    /// <summary>Folds the tips away, as a click beside them does; says whether they were open.</summary>
    public bool Fold()
    {
        if (!expanded)
            return false;
        // Folding does not wait for the delay but restarts it, so a click on the bulb right
        // afterwards does not open the panel again.
        delayBetweenActions = DELAY_BETWEEN_CLICKS;
        SetExpanded(false);
        return true;
    }

    public void LockButtons()
    {
        foreach (var button in proTipButton)
            button.LockButton = true;
    }

    public void LightBulb(bool idle) => highLight.Color = idle ? lightBulbColor : Color.White;

    /// <summary>
    /// Matches on the name of the tip's class. A kind without an association gives null, which
    /// leaves the button's icon hidden; an icon index beyond the association's sprites throws.
    /// </summary>
    public string? GetIconFromType(ProTipBase tip) =>
        Array
            .Find(spriteAssociations, association => association.type == tip.GetType().Name)
            ?.sprite[tip.GetIconIndex()];

    public void HandleMessage(Enum message, object[] data)
    {
        // OpenProTips takes the path of a click, so it obeys the delay and closes a panel that is
        // already open.
        if (message is BuilderEvent.TipsRefreshed)
            RefreshTips();
        else if (message is BuilderEvent.OpenProTips && IsActiveAndEnabled)
            OnClickExpand();
        else if (message is BuilderEvent.LockProTips)
            LockButtons();
    }

    protected override void OnCreate()
    {
        if (Services.KillSwitchService.IsKillSwitched(FeatureType.ProTips))
        {
            Object.Destroy();
            return;
        }
        idleChecker.OnIdleChange += LightBulb;
        expandButton.Clicked += OnClickExpand;
        // Read once, on creation. While it is false, a press beside the panel does not close it.
        protipsTutorialCompleted = ParkTutorial.IsCompleted(ParkTutorial.ProTips);
    }

    protected override void OnUpdate()
    {
        // The camera doubles as the sign that Connect has run, so this tries each frame until the
        // handler is there and then stops.
        if (parkCamera is null && ParkManager.Instance?.ProTipsHandler is not null)
            Connect();

        delayBetweenActions -= Frame.DeltaTime;
        // A press on the panel is left to its buttons, which would otherwise be gone before they are released.
        if (
            protipsTutorialCompleted
            && expanded
            && WasPressed
            && Pointers.Selected?.Transform.IsChildOf(Transform) != true
        )
            OnCameraTargetMoved();
    }

    protected override void OnDestroy()
    {
        MessageRelay.UnregisterFromAll(this);
        // The camera is still null if the object goes before Connect has run.
        parkCamera?.OnCameraTargetMoved -= OnCameraTargetMoved;
    }

    private void Connect()
    {
        MessageRelay.Register(this, typeof(BuilderEvent));
        parkCamera = BuilderCamera.Instance;
        parkCamera.OnCameraTargetMoved += OnCameraTargetMoved;
        RefreshTips();
    }

    private void SetExpanded(bool open)
    {
        expanded = open;
        // The first argument is the trigger to withdraw: opening resets Hide and sets Expand.
        animator.Switch(open ? parameterHide : parameterExpand, open ? parameterExpand : parameterHide);
        highLight.Enabled = !open;
        if (open)
        {
            covered.Clear();
            covered.AddRange([achievementButton, dailyBonusButton, buffContainer]);
            if (!ParkTutorial.IsInProgress)
                covered.Add(leaderBoardButton);
            // Must come before the hiding below. Objects that were already off are dropped, so
            // closing, which reuses this list, does not switch on a daily bonus button that was
            // off before.
            covered.RemoveAll(each => !each.ActiveSelf);
        }
        covered.ForEach(each => each.SetActive(!open));
    }
}

/// <summary>The addresses of the icons of one kind of tip, which is named by its class.</summary>
public sealed record ProTipSpriteAssociation(string type, params string[] sprite);
