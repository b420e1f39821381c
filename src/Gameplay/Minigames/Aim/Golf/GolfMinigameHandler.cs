using System.Globalization;
using Korvane.VFX.ArcheryArrowWind;

namespace Korvane.Game.Minigames.Golf;

/// <summary>
/// Golf: rounds of qualification, each a course of holes on contoured greens. The player putts with a pull-back until
/// the ball drops; strokes against par make each hole's score, and the lowest total leads. The field are names with
/// scripted totals, which they reach exactly on the round's last hole.
/// </summary>
public sealed partial class GolfMinigameHandler
    : MinigameHandler<GolfMinigameData, GolfRoundData, GolfStats, GolfParameterData>
{
    /// <summary>The address of the ball.</summary>
    public required string golfBall;

    /// <summary>The address of the gauge that lies on the green while the player pulls.</summary>
    public required string golfSwingGauge;
    public GolfSwingAimArrow? golfSwingFrontArrow;
    public required Transform currentGreenHolder;
    public float lightPuttingDelay = 1;
    public float strongPuttingDelay = 1.3f;

    /// <summary>Its distance from the world's origin is the radius of the playable green.</summary>
    public required Transform greenLimitMarker;

    /// <summary>The camera behind the ball that the player aims from: the stage's play camera.</summary>
    public DynamicCamera aimCam => stage.Camera(StageCamera.Play);
    public required DynamicCamera hitCam;
    public required DynamicCamera aimCloseCam;
    public required BallCamera followCam;

    /// <summary>The camera on the golfer's reaction: the stage's camera of the round's end.</summary>
    public DynamicCamera reactionCam => stage.Camera(StageCamera.EndOfRound);
    public required DynamicCamera terrainCam;
    public string holeInOneScoringLocId = LocID.NONE;
    public string minusThreeScoringLocId = LocID.NONE;
    public string minusTwoScoringLocId = LocID.NONE;
    public string minusOneScoringLocId = LocID.NONE;
    public string perfectScoringLocId = LocID.NONE;
    public string plusOneScoringLocId = LocID.NONE;
    public string plusTwoScoringLocId = LocID.NONE;
    public string plusThreeScoringLocId = LocID.NONE;
    public string plusFourScoringLocId = LocID.NONE;
    public string plusXScoringLocId = LocID.NONE;

    /// <summary>A putt of less force than this plays the light putt.</summary>
    public float smallPuttingAnimationPowerThreshold = 0.54f;
    public CrowdActionData? crowdHole12;
    public CrowdActionData? crowdHole34;
    public CrowdActionData? crowdHole5Plus;

    /// <summary>The hush as the golfer settles over the ball: the stage's countdown.</summary>
    public CrowdActionData? crowdGameplay => stage.Reaction(CrowdCue.Countdown);

    /// <summary>The cheer as the round's last ball drops: the stage's round over.</summary>
    public CrowdActionData? crowdOutro => stage.Reaction(CrowdCue.RoundOver);
    public WindManager? windVfx;

    /// <summary>Its forward is what the wind display's arrow is measured from.</summary>
    public required Transform windVfxPivot;

    /// <summary>The scenery's generator, which places the pieces of its scene by itself.</summary>
    public GolfExteriorGenerator? decoGenerator;

    /// <summary>The distance preview: force to distance.</summary>
    public float forceToDist = 15;
    public float quadraticATerm = 0.0569277f;
    public float quadraticBTerm = 0.534683f;
    public float quadraticCTerm = 0.690832f;

    /// <summary>Writes how far each putt rolled to the log, for tuning the preview.</summary>
    public bool showBallTravelDistance;

    private GolfBallController? currentBall;
    private GolfSwingGaugeController3D? currentSwingGauge;
    private GolfGreen? currentGreen;
    private bool ballInstantiated;
    private bool greenInstantiated;
    private bool exteriorInstantiated;
    private float eventForce;
    private Timer? introCamTimer;
    private Timer? aimCamTransitionTimer;
    private Timer? outOfBoundsHoldTimer;
    private Timer? terrainCamTransitionTimer;
    private Vector3 ballInitPosToHit;
    private Scene? exteriorScene;
    private string exteriorAddress = "";
    private bool materialsMade;

    // The player's card of the round: the hole, its strokes against par, and the strokes of each hole holed.
    private readonly GolfCard card = new();

    /// <summary>The hole under way, from 0; -1 between a round's start and its first hole.</summary>
    private int currentHole => card.Hole;

    /// <summary>The strokes taken on the hole less its par; minus the par before the first.</summary>
    private int playerCurrentHoleScore => card.HoleScore;

    public GolfMinigameData GolfData => Data;
    public GolfEventData EventData => Data.sportEventsData[CurrentSportEvent];
    public int RoundsCount => RoundCount;
    public bool IsFinalHole => card.IsFinalHole;
    public int CurrentHole => currentHole;
    public int HoleCount => card.HoleCount;
    public int CurrentParValue => card.Par;
    public GolfWindData CurrentWindData => CurrentRoundData.WindDataByHoles[Math.Max(currentHole, 0)];
    public int CurrentHoleScore => playerCurrentHoleScore;
    public int CurrentStrokes => card.Strokes;
    public int CurrentRound => CurrentRoundId;
    public GolfBallController? CurrentBall => currentBall;
    public GolfGreen? CurrentGreen => currentGreen;
    public float MaxPower => Stats.MaxHitPower;
    public GolfParameterData ParameterData => Parameters;
    public bool HoleInProgress => CurrentState is GolfHoleInProgress;
    public CrowdActionData? CrowdHole12 => crowdHole12;
    public CrowdActionData? CrowdHole34 => crowdHole34;
    public CrowdActionData? CrowdHole5Plus => crowdHole5Plus;
    public CrowdActionData? CrowdGameplay => crowdGameplay;
    public CrowdActionData? CrowdOutro => crowdOutro;

    public GolfAthleteController? PlayerAthlete => (GolfAthleteController?)Characters.PlayerAthleteController;
    public GolfHud? GolfHud => (GolfHud?)view?.MainHud;

    /// <summary>Ball, green and scenery of the hole are in, and the golfer exists: the hole can be laid out.</summary>
    public bool IsHoleReady =>
        ballInstantiated && greenInstantiated && exteriorInstantiated && PlayerAthlete is not null;

    protected override bool IsRoundUnderWay => CurrentState is not (null or GolfRoundIntro);

    public override void HandleMessage(Enum message, object[] data)
    {
        base.HandleMessage(message, data);
        if (GolfMessages.GolfBallStopped.Is(message, data, out var stop))
            DetermineTransition(stop.IsBallInHole);
        else if (message is MinigameEvents.QuitMinigame)
            currentBall?.FreezeBallSilent();
    }

    public override void WinMatchCheat()
    {
        if (CurrentState is GolfHoleIntro or GolfHoleInProgress)
            DetermineTransition(true);
    }

    public override void WinRoundCheat()
    {
        if (CurrentState is null or GolfRoundOver)
            return;
        card.HoleScore = -2;
        card.Hole = Math.Max(currentHole, 0);
        for (var i = currentHole; i < HoleCount - 1; i++)
            SetScores();
        card.Hole = HoleCount - 1;
        SetScores();
        StateMachine.SetState<GolfHoleOver>();
    }

    public override void ShowQualificationHud(bool fadeIn) => base.ShowQualificationHud(fadeIn);

    protected override void OnCreate()
    {
        base.OnCreate();
        MessageRelay.Register(this, typeof(GolfEvents));
    }

    protected override void OnDestroy()
    {
        MessageRelay.UnregisterFromAll(this);
        AssetLoader.Release(this);
        introCamTimer?.Clear();
        aimCamTransitionTimer?.Clear();
        outOfBoundsHoldTimer?.Clear();
        terrainCamTransitionTimer?.Clear();
        base.OnDestroy();
    }

    protected override void InitializeMinigame()
    {
        card.StartRound(CurrentRoundData);
        card.Hole = 0;
        StartRoutine(CreateGreen());
        StartRoutine(LoadExterior());
        StartRoutine(CreateBall());
        StartRoutine(CreateSwingGauge());
        SetupAthletes();
        StartRoutine(InitGameplay());
    }

    private void SetupAthletes()
    {
        Characters.ResetAthletes();
        SetupAIData();
        SetupPlayerAthlete();
    }

    /// <summary>The golfer, the one body of the field.</summary>
    private void SetupPlayerAthlete() => CreateAthletes([AthleteAt(playerStartTransform, 0, isPlayer: true)]);

    /// <summary>The field: records only, as many as the round scripts totals for.</summary>
    private void SetupAIData()
    {
        Characters.ResetAIAthletes();
        for (var index = 1; index <= CurrentRoundData.AiCount; index++)
            Characters.CreateCharacterData(
                new CharacterCreationData { index = index, parent = athletesHolder },
                isHiddenAthlete: false
            );
    }

    protected override void HandleCharactersCreated(List<CharacterCreationResult> characters)
    {
        PlayerAthlete?.EnablePutter();
        // The loading waits for the first hole to be in, so that the intro opens on it.
        StartRoutine(WhenReady(OnAthletesReady));
    }

    private IEnumerator WhenReady(Action then)
    {
        while (!IsHoleReady)
            yield return null;
        then();
    }

    protected override void InitializeRound()
    {
        if (!IsFirstRound)
            SetupAIData();
        else if (!materialsMade && PlayerAthlete is { } golfer)
        {
            golfer.CreateMaterialsInstance();
            materialsMade = true;
        }
        view.HideAllHuds(fadeOut: false);
        VanishAthlete(0, null);
        eventForce = GolfPutt.EventForceOf(MaxPower, CurrentRoundData.PowerLimiter, EventData.MaxPower);
        card.StartRound(CurrentRoundData);
        field.StartRound();
        PlayerAthlete?.StopEntrance();
        if (IsHoleReady)
            PositionElements();
        GolfHud?.ResetScoreText();
        StateMachine.SetState<GolfRoundIntro>();
    }

    protected override void StartNewRound(int roundId)
    {
        CurrentRoundId = roundId;
        InitializeRound();
        PlayerAthlete?.ResetAnim();
    }

    /// <summary>The strokes of each of the round's first three holes; a hole not played sends nothing.</summary>
    protected override void AddTelemetryParameters(Dictionary<TelemetryParameter, string> parameters)
    {
        TelemetryParameter[] keys =
        [
            GameTelemetryParameter.match1KPI,
            GameTelemetryParameter.match2KPI,
            GameTelemetryParameter.match3KPI,
        ];
        foreach (var (key, strokes) in keys.Zip(card.HoleStrokes))
            parameters[key] = strokes.ToString(CultureInfo.InvariantCulture);
    }

    public void ShowAthlete(float duration, Action? callback)
    {
        steppedAside = false;
        if (PlayerAthlete is { } golfer)
            golfer.FadeIn(duration, callback);
    }

    // Whether the golfer has faded out of the way of the camera that follows the ball.
    private bool steppedAside;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        KeepTheCameraClearOfTheGolfer();
    }

    /// <summary>
    /// The camera that follows the ball runs behind it, and the one that looks over the green swings up from there:
    /// after a short putt, or one struck back past the golfer, either can come up against them. The golfer then
    /// steps out of sight, as between putts, until a camera turns to them; the putting and reaction cameras, which
    /// are set round the golfer, never need it.
    /// </summary>
    private void KeepTheCameraClearOfTheGolfer()
    {
        if (
            steppedAside
            || Camera.Main is not { } eye
            || hitCam.VirtualCamera.Priority == ActiveCamPriority
            || reactionCam.VirtualCamera.Priority == ActiveCamPriority
            || PlayerAthlete is not { IsVisible: true } golfer
            || !IsNearTheGolfersHead(eye.Transform.Position, golfer) && !FollowCamComesNear(golfer)
        )
            return;
        steppedAside = true;
        golfer.FadeOut(0, null);
    }

    /// <summary>
    /// The camera that follows the ball has moved in this frame's physics before the eye does: as the ball runs past
    /// the cup it swings round to look back at it, a long way in one frame.
    /// </summary>
    private bool FollowCamComesNear(GolfAthleteController golfer) =>
        followCam.VirtualCamera.Priority == ActiveCamPriority
        && IsNearTheGolfersHead(followCam.Transform.Position, golfer);

    public void VanishAthlete(float duration, Action? callback)
    {
        if (PlayerAthlete is { } golfer)
            golfer.FadeOut(duration, callback);
    }

    public void IntroVanishPlayer() => VanishAthlete(0, null);

    /// <summary>The golfer walks out on to the green from its entrance, seen again after the intro's first shots.</summary>
    public void PlayEntrance()
    {
        if (currentGreen is not null)
            athletesHolder.SetPositionAndRotation(
                currentGreen.EntrencePosition.Position,
                currentGreen.EntrencePosition.Rotation
            );
        if (PlayerAthlete is not { } golfer)
            return;
        (golfer.Transform.LocalPosition, golfer.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        ShowAthlete(0, null);
        golfer.PlayEntrance();
    }

    public void InitializeScore() => card.StartHole();

    public void ShowReactionCam() => Live(reactionCam);

    /// <summary>The golfer's outro: joy when through, dismay when out.</summary>
    public void ShowEndRound()
    {
        Live(reactionCam);
        ShowAthlete(0, null);
        PlayerAthlete?.PlayOutroAnim();
    }

    public void PlayGoodShotAnim()
    {
        Live(reactionCam);
        ShowAthlete(0, null);
        PlayerAthlete?.GoodShot();
    }

    public void ShowScoreCurrentHole() => GolfHud?.PlayHoleEndText();

    /// <summary>A reaction of the crowd, when the hole's scenery has one.</summary>
    public void PlayCrowd(CrowdActionData? action)
    {
        if (action is not null && HasCrowd)
            CrowdManager.PlayCrowdAction(action);
    }

    public void StopCrowdSounds()
    {
        if (HasCrowd)
            CrowdManager.StopCrowdSounds();
    }

    private static bool HasCrowd => Scenes.Find<CrowdManager>() is not null;

    private void Live(DynamicCamera camera) => ActivateCamera(camera.VirtualCamera);

    private void Live(BallCamera camera) => ActivateCamera(camera.VirtualCamera);
}
