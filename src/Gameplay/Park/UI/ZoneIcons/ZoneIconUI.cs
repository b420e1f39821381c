namespace Korvane.Game.UI;

using Korvane.Core.InputBlocking;
using Utils = Korvane.Game.Utilities.Utils;

/// <summary>The sign over a stadium: its name and either its medals and income, or what unlocks it.</summary>
public sealed class ZoneIconUI : Component, IMessageObserver
{
    private const int UNLOCK_TEXT_TARGET = 2;

    // How far a sign may be held from its stadium to stay clear of the edges and the HUD, in interface units, before
    // it goes; in between it keeps what it was doing, so that a pan along the limit does not make it flicker.
    private const float SHOWN_WITHIN = 50;
    private const float HIDDEN_BEYOND = 80;
    private const float FADE_SECONDS = 0.15f;

    // How near a sign or bubble may come to one of the HUD's controls before it has faded, in interface units.
    private const float CONTROL_GAP = 10;

    // How far above its stadium's outline a sign's tip stands, in interface units.
    private const float ROOF_GAP = 6;

    public required UISportAestheticData data;
    public required LocalizedText zoneNameText;
    public required LocalizedText lockedText;
    public required Image sportIcon;
    public required Image sportIconBackground;
    public required SceneObject borderImage;
    public required SceneObject zoneIconMedals;
    public required MedalIconReferences[] medalIconReferences;
    public required SceneObject[] lockedMasks;
    public required SceneObject coinPerHour;
    public required Label coinPerHourText;
    public required Label coinPerHourTextBoost;
    public required SceneObject dovrinHand;
    public required CanvasGroup canvasGroup;
    public required Animator animator;
    public required LockedStadiumMenu lockedStadium;
    public required Button selectZoneButton;
    public int unlockParameter = Animator.Hash("Unlock");
    public float lockedTransparency = 0.95f;
    public float unlockedTransparency = 1;
    public Color lockedSportColor = new(0.7f, 0.7f, 0.7f, 0.5f);
    public Color unlockedSportColor = Color.White;

    /// <summary>How far the sign reaches from the point over its stadium, in interface units.</summary>
    public Edges reach;

    private ParkBuildingAnchor? zoneAnchor;
    private SportType currentSportType;
    private bool shownEnabled;
    private float shownAlpha = 1;
    private float onScreen = 1;
    private bool wanted = true;
    private bool placed;
    private bool pointedAt;
    private Guid? signWindow;

    public required RectTransform UpgradeButtonAnchor { get; init; }
    public ZoneEnum Zone => zoneAnchor!.Zone;
    public Vector3 PanelPosition => zoneAnchor!.PanelPosition;

    /// <summary>Whether a lesson points at this stadium, which its sign then answers for.</summary>
    public bool PointedAtByLesson => zoneAnchor?.CurrentController?.Get<TutorialElement>() is { IsHighlighted: true };

    private static ProgressionService Progression => Services.ProgressionService;

    public void SetZone(ParkBuildingAnchor anchor)
    {
        (zoneAnchor, currentSportType) = (anchor, anchor.Data.SportType);
        Object.Name = $"Zone {Zone}";
        selectZoneButton.Clicked += () => anchor.CurrentController.Click();
        zoneNameText.SetID(anchor.Data.BuildingName);
        LocalizationUtils.SetTextFromUnlockableContent(lockedText, anchor.Data, UNLOCK_TEXT_TARGET);
        var look = data.GetSportDataDictionary()[currentSportType];
        (sportIcon.Sprite, sportIconBackground.Color) = (look.sportImage, look.PrimaryColor);
        lockedStadium.Initialize(Zone);
        UpdateState(ParkManager.IsZoneEnabled(Zone));
    }

    /// <summary>
    /// The point of the interface at which the sign's tip stands: just over the top of the stadium's model as the
    /// camera sees it, so that a low stadium's sign is as near its roof as a tall one's. Without a model, the point
    /// over the stadium's spot. <paramref name="view"/> is the camera's, taken once for every sign.
    /// </summary>
    public Vector3 ScreenPoint(Camera camera, in Viewpoint view)
    {
        var building = zoneAnchor!.CurrentController;
        if (building?.ModelBounds is not { } model)
            return UICamera.WorldToScreenPoint(camera, view, PanelPosition);
        var top = UICamera.WorldToScreenPoint(camera, view, model.Center.WithY(model.Max.Y));
        var highest = float.NegativeInfinity;
        foreach (var peak in building.ModelPeaks)
            highest = MathF.Max(highest, UICamera.WorldToScreenPoint(camera, view, peak).Y);
        return top.WithY(highest + ROOF_GAP);
    }

    /// <summary>
    /// Stands over the stadium, but inside the screen and clear of <paramref name="clearance"/>, and fades out once the
    /// stadium has gone too far beyond or it would crowd one of the HUD's <paramref name="controls"/>, so that signs
    /// neither slide under the HUD nor pile up at its edge. Returns where its tip stands and how much of it shows.
    /// </summary>
    public (Vector3 Point, float Shown) UpdatePosition(
        Camera camera,
        in Viewpoint view,
        Edges clearance,
        IReadOnlyList<Rect> controls
    )
    {
        var point = ScreenPoint(camera, view);
        var kept = PanelExtensions.KeptClear(point, reach, clearance, UISpace.Size);
        Transform.Position = kept;
        var held = MathF.Max(Vector3.Distance(point, kept), Crowding(kept, reach, controls));
        // The first placing shows the sign as it settles, without a fade.
        (wanted, onScreen) = EdgeFade(wanted, onScreen, held, placed ? Frame.UnscaledDeltaTime : 1);
        placed = true;
        canvasGroup.Alpha = shownAlpha * onScreen;
        canvasGroup.BlocksRaycasts = onScreen > 0;
        FollowLesson();
        return (point, onScreen);
    }

    /// <summary>
    /// While a lesson points at this stadium, its sign is lit with it and is where the arrow keys and a controller
    /// start, as the mouse is shown the stadium itself: where the lesson dims the rest of the park, a sign left in the
    /// dark could take no press, and the keys had nothing to reach the stadium by. The focus goes there once, so that a
    /// player who moves it away is left to do so. Enter presses the sign at once, as the guide's words say it does,
    /// even before an arrow key has shown the focus.
    /// </summary>
    private void FollowLesson()
    {
        var pointed = PointedAtByLesson;
        selectZoneButton.FocusPriority = pointed ? 2 : 0;
        selectZoneButton.PressedAtOnce = pointed;
        if (!pointed)
        {
            pointedAt = false;
            CloseSignWindow();
            return;
        }
        signWindow ??= WindowedInputBlocker.AddTouchWindow(selectZoneButton.RectTransform, Vector3.Zero, new(5));
        if (!pointedAt && UIFocus.CanTake(selectZoneButton))
        {
            pointedAt = true;
            UIFocus.Focus(selectZoneButton);
        }
    }

    private void CloseSignWindow()
    {
        if (signWindow is { } window)
            WindowedInputBlocker.RemoveTouchWindow(window);
        signWindow = null;
    }

    /// <summary>
    /// How deep an element that reaches out from <paramref name="at"/> by <paramref name="reach"/> comes into the room
    /// that the nearest of <paramref name="controls"/> keeps round itself, measured as <see cref="EdgeFade"/> measures
    /// how far it is held: an element fades before it touches a control, and shows again only once well clear.
    /// </summary>
    public static float Crowding(Vector3 at, Edges reach, IReadOnlyList<Rect> controls)
    {
        var box = Box(at, reach);
        var deepest = 0f;
        for (var i = 0; i < controls.Count; i++)
        {
            var room = controls[i].Inflate(HIDDEN_BEYOND + CONTROL_GAP);
            var across = MathF.Min(box.XMax - room.X, room.XMax - box.X);
            var along = MathF.Min(box.YMax - room.Y, room.YMax - box.Y);
            deepest = MathF.Max(deepest, MathF.Min(across, along));
        }
        return deepest;
    }

    /// <summary>
    /// Where an element that reaches out from <paramref name="at"/> by <paramref name="reach"/> stands clear of the room
    /// that each of <paramref name="controls"/> keeps round itself, moved the shorter way out of any that it is in.
    /// </summary>
    public static Vector3 PushedClear(Vector3 at, Edges reach, IReadOnlyList<Rect> controls)
    {
        // By index, as going through a list behind its interface would allocate every frame.
        for (var i = 0; i < controls.Count; i++)
        {
            var room = controls[i].Inflate(HIDDEN_BEYOND + CONTROL_GAP);
            var box = Box(at, reach);
            var (left, right) = (box.XMax - room.X, room.XMax - box.X);
            var (below, above) = (box.YMax - room.Y, room.YMax - box.Y);
            if (MathF.Min(left, right) <= 0 || MathF.Min(below, above) <= 0)
                continue;
            if (MathF.Min(left, right) < MathF.Min(below, above))
                at.X += left < right ? -left : right;
            else
                at.Y += below < above ? -below : above;
        }
        return at;
    }

    /// <summary>
    /// Whether a sign held <paramref name="held"/> from its stadium should show, and how much it shows
    /// <paramref name="seconds"/> later: it fades fully in or fully out, as a sign left half faded at the edge looks
    /// broken.
    /// </summary>
    public static (bool Wanted, float Shown) EdgeFade(bool wanted, float shown, float held, float seconds)
    {
        wanted = held <= SHOWN_WITHIN || (wanted && held < HIDDEN_BEYOND);
        return (wanted, Maths.MoveTowards(shown, wanted ? 1 : 0, seconds / FADE_SECONDS));
    }

    private static Rect Box(Vector3 at, Edges reach) =>
        Rect.FromMinMax(new(at.X - reach.Left, at.Y - reach.Bottom), new(at.X + reach.Right, at.Y + reach.Top));

    public void UpdateState(bool isZoneEnabled)
    {
        shownEnabled = isZoneEnabled;
        dovrinHand.SetActive(
            isZoneEnabled
                && !Progression.GetSportEventSavedState(currentSportType, SportEventType.Amateur).Participated
                && !ParkTutorial.IsRunning
        );
        UpdateBorder();
        for (var i = 0; i < medalIconReferences.Length; i++)
            ShowEvent(medalIconReferences[i], (SportEventType)i);
        lockedMasks.SetActive(!isZoneEnabled);
        // A stadium held back for its reveal has already reached what unlocks it: it keeps the padlock that the reveal
        // shakes off, and shows its events' locks rather than a condition that is no longer to come.
        var awaitingReveal = !isZoneEnabled && ParkManager.IsZoneEnabled(Zone);
        lockedText.Object.SetActive(!isZoneEnabled && !awaitingReveal);
        zoneIconMedals.SetActive(isZoneEnabled || awaitingReveal);
        shownAlpha = isZoneEnabled ? unlockedTransparency : lockedTransparency;
        canvasGroup.Alpha = shownAlpha * onScreen;
        sportIcon.Color = isZoneEnabled ? unlockedSportColor : lockedSportColor;
        UpdateCoinsPerHour();
    }

    public void UpdateCoinsPerHour()
    {
        if (zoneAnchor is null)
            return;
        coinPerHour.SetActive(shownEnabled);
        coinPerHourText.Text = coinPerHourTextBoost.Text = Utils.FormatNumber(
            Services.CoinGenerationService.GetHourlyRate(Zone, Services.ParkService.GetStadiumUpgradeLevel(Zone))
        );
        var boosted = Boosts.IsActive(BuffStatType.COINS_INCOME);
        coinPerHourText.Object.SetActive(!boosted);
        coinPerHourTextBoost.Object.SetActive(boosted);
    }

    public void PlayLockedFeedback() => lockedStadium.EnableController();

    public void PlayUnlockAnimation()
    {
        if (Object.ActiveInHierarchy)
            animator.SetTrigger(unlockParameter);
        else
            UnlockAnimationEnd();
    }

    public void UnlockAnimationEnd() => UpdateState(true);

    public void HandleMessage(Enum message, object[] payload)
    {
        if (message is BuilderEvent.RefreshWinOfTheDay)
            UpdateBorder();
    }

    protected override void OnCreate()
    {
        MessageRelay.Register(this, typeof(BuilderEvent));
        Boosts.Watch(this, UpdateCoinsPerHour);
    }

    protected override void OnEnable() => UpdateCoinsPerHour();

    protected override void OnDisable() => CloseSignWindow();

    protected override void OnDestroy() => MessageRelay.UnregisterFromAll(this);

    private void UpdateBorder() =>
        borderImage.SetActive(shownEnabled && Progression.IsWinOfTheDayAvailable(currentSportType));

    private void ShowEvent(MedalIconReferences slot, SportEventType sportEvent)
    {
        var medal = Progression.GetMedalForSportEvent(currentSportType, sportEvent);
        slot.MedalImage.Sprite = Services.SpriteLoaderService.GetRoundMedalSprite(medal);
        slot.LockIcon.Enabled = !shownEnabled || !Progression.HasPreviousEventMedal(currentSportType, sportEvent);
        slot.PositionText.Object.SetActive(false);
        if (medal != Medals.None || slot.LockIcon.Enabled)
            return;
        var (position, participated) = Progression.GetSportEventSavedState(currentSportType, sportEvent);
        slot.PositionText.ShowNumber((participated ? position : 0).AsPosition());
    }
}

/// <summary>One event on a zone's icon: its medal, or its lock, or the best position reached.</summary>
public sealed record MedalIconReferences(Image MedalImage, Image LockIcon, LocalizedText PositionText);
