/*
 * Drives the displays around the crosshair: shot markers, bullet icons, score, launch indicators,
 * minimap, round name and bullet-time area. OnCreate runs SetupDisplays, which must come first
 * because it fills usedBullet and originalBulletTimeSize; OnShowHud then runs ShowDisplays at each
 * showing. In between, HandleMessage passes messages to HandleDisplayMessage, which picks the
 * update. Counts, station and round are read from the handler at each call, so a shot must be
 * counted there before its marker or bullet is drawn.
 */
namespace Korvane.Game.Minigames.Skeet;

public sealed partial class SkeetHud
{
    /// <summary>One row for each station, in the order they are shot.</summary>
    public required IReadOnlyList<StationShot> stationShotMarkers;
    public required IReadOnlyList<SceneObject> stationShotsUI;
    public required IReadOnlyList<Image> bulletsMobile;
    public IReadOnlyList<Image> bulletPC = [];
    public required Sprite availableBulletSprite;
    public required Sprite usedBulletSprite;
    public required SceneObject mobileUI;
    public SceneObject? pcUI;
    public required Label scoreText;
    public required Label playerName;
    public required Label countryTag;
    public required Image flag;
    public required SceneObject leftPigeonIndicator;
    public required SceneObject rightPigeonIndicator;

    /// <summary>Indexed by <see cref="StationEnum"/>.</summary>
    public required IReadOnlyList<SceneObject> stations;
    /// <summary>
    /// Indexed like stations, since SetMinimapPosition uses the same station value on both lists.
    /// </summary>
    public required IReadOnlyList<SceneObject> largeStations;
    public required LocalizedText matchName;
    public required LocalizedText largeMatchName;
    public required TextToTargetAnimator animator;
    public required SceneObject stationText;
    public required SceneObject minimap;
    public required SceneObject content;
    public required CanvasGroup contentFader;
    public float fadeDuration = 0.3f;
    public required Image bulletTimeImage;

    /// <summary>Shown only to fingers, which need it; the mouse fires where it is.</summary>
    public SceneObject? touchFireButton;

    private static readonly Color transparentColor = new(1, 1, 1, 0);

    /// <summary>
    /// Empty until SetupDisplays assigns it. ConsumeBullet needs at least two icons here: shot 1
    /// marks index 0, shot 2 index 1, shot 3 index 0 again.
    /// </summary>
    private IReadOnlyList<Image> usedBullet = [];
    /// <summary>
    /// The size before any modifier. SetupBulletTimeArea adds to this, not to the current size, so
    /// repeated calls don't make the area grow each time.
    /// </summary>
    private Vector2 originalBulletTimeSize;
    /// <summary>
    /// Lets the round text animate once a round: the first AnimateRoundText clears it and RoundOver
    /// sets it again.
    /// </summary>
    private bool isNewRound = true;

    private SkeetMinigameData Data => handler.SkeetData;

    /// <summary>
    /// Called here at setup and at the end of a round, but not between stations, so the results of
    /// earlier stations stay on their rows.
    /// </summary>
    public void ResetMarkerColor()
    {
        foreach (var marker in stationShotMarkers.SelectMany(row => row.shotMarkers))
            marker.Color = transparentColor;
    }

    public void UpdateOnHitMarkerColor()
    {
        // With no marker to colour, the sound is skipped too.
        if (CurrentShotMarker is not { } marker)
            return;

        marker.Color = Data.ShotSucceedColor;
        if (handler.AllPigeonDestroyed && !handler.AllShotsFired)
            UpdateMarkerColorOnRemainingShots(Data.ShotSucceedColor);
        AudioManager.Instance.Play(AudioID.SFX_Shooting_CardGreen);
    }

    public void UpdateOnMissMarkerColor()
    {
        if (CurrentShotMarker is not { } marker)
            return;

        marker.Color = Data.ShotFailedColor;
        AudioManager.Instance.Play(AudioID.SFX_Shooting_CardRed);
    }

    /// <summary>
    /// Colours the shots not yet fired. ShotsFiredCount is also the index of the first of them:
    /// with 1 fired, 2 allowed and 2 markers, only index 1 changes. Capping at the marker count
    /// keeps a larger allowance from running past the row.
    /// </summary>
    public void UpdateMarkerColorOnRemainingShots(Color color)
    {
        if (CurrentRow is not { } row)
            return;

        for (var shot = handler.ShotsFiredCount; shot < Math.Min(handler.AllowedShots, row.shotMarkers.Count); shot++)
            row.shotMarkers[shot].Color = color;
    }

    public void UpdateScoreText() =>
        scoreText.Text = string.Create(
            System.Globalization.CultureInfo.InvariantCulture,
            $"{handler.TotalBulletsHitCount}/{handler.TotalPigeonsLaunched}"
        );

    public void ResetBullets()
    {
        foreach (var bullet in usedBullet)
            bullet.Sprite = availableBulletSprite;
    }

    /// <summary>The two icons stand for the two barrels, used in turn.</summary>
    public void ConsumeBullet() => usedBullet[(handler.ShotsFiredCount - 1) % 2].Sprite = usedBulletSprite;

    /// <summary>
    /// None ignores the state and turns both sides off; Left and Right touch only their own
    /// indicator. A clay sends false for its side when it comes into view, which puts its indicator
    /// out.
    /// </summary>
    public void UpdatePigeonsIndicator(PigeonLauncherEnum direction, bool state)
    {
        switch (direction)
        {
            case PigeonLauncherEnum.None:
                leftPigeonIndicator.SetActive(false);
                rightPigeonIndicator.SetActive(false);
                break;
            case PigeonLauncherEnum.Left:
                leftPigeonIndicator.SetActive(state);
                break;
            case PigeonLauncherEnum.Right:
                rightPigeonIndicator.SetActive(state);
                break;
        }
    }

    /// <summary>
    /// Everything goes dark first, so the station left behind doesn't stay lit. Both lists need an
    /// entry for the numeric value of CurrentStation.
    /// </summary>
    public void SetMinimapPosition()
    {
        foreach (var marker in stations.Concat(largeStations))
            marker.SetActive(false);
        stations[(int)handler.CurrentStation].SetActive(true);
        largeStations[(int)handler.CurrentStation].SetActive(true);
    }

    public void SetMatchName()
    {
        // Turns the round index into the number of rounds still to come: with a RoundCount of 3, a
        // CurrentRound of 0 gives 2 and a CurrentRound of 2 gives 0.
        var round = Services.MinigameService.GetRoundNameID(handler.RoundCount - 1 - handler.CurrentRound);
        matchName.SetID(round);
        largeMatchName.SetID(round);
    }

    /// <summary>
    /// The modifier is added to width and height alike, so 200 by 200 with a modifier of 50 becomes
    /// 250 by 250.
    /// </summary>
    public void SetupBulletTimeArea() =>
        bulletTimeImage.RectTransform.Size = originalBulletTimeSize + new Vector2(handler.BulletTimeRadiusModifier);

    public void SetFlag()
    {
        var country = Services.PlayerService.CountryCode;
        flag.ShowFlag(country);
        countryTag.Text = country.ToString();
    }

    /// <summary>The marker of the last shot; none before a shot, as when the practice target reports a hit.</summary>
    private Image? CurrentShotMarker =>
        CurrentRow?.shotMarkers.ElementAtOrDefault(handler.ShotsFiredCount - 1) is { } marker
        && handler.ShotsFiredCount > 0
            ? marker
            : null;

    /// <summary>
    /// Station IDs count from 1, so station 1 reads row 0. An ID beyond the last row gives null,
    /// and the marker methods then do nothing.
    /// </summary>
    private StationShot? CurrentRow =>
        handler.CurrentStationID - 1 < stationShotMarkers.Count
            ? stationShotMarkers[handler.CurrentStationID - 1]
            : null;

    private void SetupDisplays()
    {
        // Must be read before the first AllowInputs message, which resizes the image.
        originalBulletTimeSize = bulletTimeImage.RectTransform.Size;
        content.SetActive(false);
        foreach (var row in stationShotsUI)
            row.SetActive(false);
        ResetMarkerColor();
        playerName.Text = Services.PlayerService.DisplayName;
        SetFlag();
        usedBullet = bulletsMobile;
        mobileUI.SetActive(true);
        pcUI?.SetActive(false);
    }

    private void ShowDisplays()
    {
        // Rows from index StationCount on are hidden: with 5 rows and 3 stations, rows 0 to 2
        // show.
        foreach (var (index, row) in stationShotsUI.Index())
            row.SetActive(index < handler.StationCount);
        leftPigeonIndicator.SetActive(false);
        rightPigeonIndicator.SetActive(false);
        touchFireButton?.SetActive(Scheme == ControlScheme.Touch);
        UpdateScoreText();
        ResetBullets();
        SetMinimapPosition();
        SetMatchName();
    }

    private void HandleDisplayMessage(Enum message, object[] data)
    {
        switch (message)
        {
            case SkeetEvents.TargetHit:
                UpdateOnHitMarkerColor();
                break;
            case SkeetEvents.TargetMissed:
                UpdateOnMissMarkerColor();
                break;
            case SkeetEvents.LastTargetMissed:
                UpdateMarkerColorOnRemainingShots(Data.ShotFailedColor);
                // The marker loop is silent, so the miss sound is played here, and only when shots
                // were left unfired.
                if (!handler.AllShotsFired)
                    AudioManager.Instance.Play(AudioID.SFX_Shooting_CardRed);
                break;
            case SkeetEvents.UpdateScoreBoard:
                UpdateScoreText();
                break;
            case SkeetEvents.StationOver:
                HideBetweenStations();
                SetMinimapPosition();
                break;
            // The content stays hidden through the commands and comes back when inputs are
            // allowed.
            case MinigameEvents.CommandReady or MinigameEvents.CommandSet or MinigameEvents.CommandGo:
                content.SetActive(false);
                break;
            // Clears the marks and arms the round text for the next round, on top of the reset
            // done between stations.
            case MinigameRoundEvents.RoundOver:
                HideHud(fadeOut: false);
                HideBetweenStations();
                matchName.Object.SetActive(false);
                ResetMarkerColor();
                SetMatchName();
                isNewRound = true;
                break;
            case MinigameInteractionEvents.AllowInputs
                when MinigameMessages.AllowInputs.Is(message, data, out var allowed) && allowed:
                content.SetActive(true);
                // A fade still running would go on changing the alpha, so it is stopped before the
                // new one starts from 0.
                contentFader.KillTweens();
                contentFader.Alpha = 0;
                contentFader.FadeTo(1, fadeDuration);
                SetupBulletTimeArea();
                break;
            case PigeonLauncherEnum side when SkeetMessages.Launched(side).Is(message, data, out var thrown):
                UpdatePigeonsIndicator(side, thrown);
                break;
            case MinigameUIEvents.AnimateRoundText when isNewRound:
                AudioManager.Instance.Play(AudioID.SFX_Shooting_QualificationUI);
                StartRoutine(animator.Animate());
                isNewRound = false;
                break;
        }
    }

    /// <summary>
    /// Shared by StationOver and RoundOver. It leaves the markers alone, refills both bullet icons
    /// and puts the crosshair back at its start.
    /// </summary>
    private void HideBetweenStations()
    {
        stationText.SetActive(false);
        minimap.SetActive(false);
        content.SetActive(false);
        crosshairPivot.LocalPosition = Vector3.Zero;
        ResetBullets();
        UpdateScoreText();
        leftPigeonIndicator.SetActive(false);
        rightPigeonIndicator.SetActive(false);
    }
}
