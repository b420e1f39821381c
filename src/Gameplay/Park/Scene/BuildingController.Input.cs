namespace Korvane.Game.Builder;

// Tells a click from a hold, and both from a drag of the camera.
public sealed partial class BuildingController : IPressHandler, IClickHandler, IPointerMoveHandler
{
    private const float POINTER_DOWN_HOLD_MIN_SHOW = 0.2f;

    /// <summary>Seconds of holding that open a zone's close-up; a debug cheat tunes it.</summary>
    public static float POINTER_DOWN_HOLD_DURATION { get; set; } = 1;
    private const float DISTANCE_THRESHOLD_CLICK = 50;
    private const float DISTANCE_THRESHOLD_HOLD = 50;

    private ClickFeedback? clickFeedback;
    private Vector2 downPosition;
    private Vector2 downCurrentPosition;
    private float pointerDownTime;
    private bool inputLocked;
    private bool isPointerDown;
    private bool isPointerDownHandled;
    private bool canShowStadiumFeedback;

    /// <summary>Gives the spot's id, and whether it was a click and not a hold.</summary>
    public event Action<string, bool>? OnDispatchSelectEvent;

    private bool IsSwitchedOff => Services.KillSwitchService.IsKillSwitched(Data.SportType);
    private float HeldFor => Frame.Time - pointerDownTime;

    public void SetClickFeedback(ClickFeedback ring) => clickFeedback = ring;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (inputLocked || IsSwitchedOff)
            return;
        downPosition = downCurrentPosition = pointer.Position;
        pointerDownTime = Frame.Time;
        (isPointerDown, isPointerDownHandled) = (true, false);
        canShowStadiumFeedback =
            ParkTutorial.IsCompleted(ParkTutorial.BuildingSpots)
            && (!Anchor.IsStadium || Services.ContentUnlockService.IsContentUnlocked(Data));
    }

    public void OnPointerMove(PointerEvent pointer) => downCurrentPosition = pointer.Position;

    public void OnPointerUp(PointerEvent pointer)
    {
        isPointerDown = false;
        ShowRing(false);
        ParkManager.Instance.ReleaseFeedback();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        // A flick of the camera carries the building along under the pointer, and would otherwise click it.
        if (
            HeldFor <= POINTER_DOWN_HOLD_MIN_SHOW
            && Vector2.Distance(downPosition, pointer.Position) < DISTANCE_THRESHOLD_CLICK
        )
            Click();
    }

    /// <summary>Acts as a click on the building, such as one on the icon above it.</summary>
    public void Click()
    {
        if (!inputLocked)
            DispatchOnSelectEvent(clicked: true);
    }

    public void DispatchOnSelectEvent(bool clicked)
    {
        if (IsSwitchedOff)
            return;
        OnDispatchSelectEvent.SafeInvoke(Anchor.AnchorID, clicked);
        ParkTutorial.ReportSelected(this);
    }

    public void HandlePointerDownUpdate(ref BuildingController? ringOwner)
    {
        if (
            !isPointerDown
            || isPointerDownHandled
            || !clickFeedback.IsAlive
            || (ParkTutorial.IsInProgress && !Anchor.IsStadium)
        )
            return;

        var wandered = Vector2.Distance(downPosition, downCurrentPosition) >= DISTANCE_THRESHOLD_HOLD;
        if (wandered || HeldFor >= POINTER_DOWN_HOLD_DURATION)
        {
            ringOwner = null;
            isPointerDownHandled = true;
            ShowRing(false);
            if (!wandered)
                DispatchOnSelectEvent(clicked: false);
        }
        else if (canShowStadiumFeedback && HeldFor > POINTER_DOWN_HOLD_MIN_SHOW)
        {
            ringOwner = this;
            clickFeedback.UpdateCompletion(HeldFor, POINTER_DOWN_HOLD_DURATION);
            ShowRing(true);
        }
    }

    private void ShowRing(bool shown)
    {
        if (clickFeedback.IsAlive)
            clickFeedback.SetVisible(shown);
    }
}
