using System.Globalization;
using Korvane.Game.AthleteModule;

namespace Korvane.Game.Minigames.Basketball;

/// <summary>
/// Basketball: a knock-out of team matches. Each match is a short list of scripted free throws; before each one a play
/// runs on court and both teams' scores move to their scripted totals, then the player takes the throw with a
/// pull-back. Made throws add their points on top, and the last throw decides the match.
/// </summary>
public sealed partial class BasketballMinigameHandler
    : MinigameHandler<BasketballMinigameData, BasketballRoundData, BasketballStats, BasketballMinigameParameterData>
{
    public const int TEAM_SIZE = 4;
    public const int PLAYER_ALLY_COUNT = 3;
    public const int AI_COUNT = 7;

    /// <summary>
    /// How far apart (<see cref="Color.Difference"/>) the adversaries' kit stands from the player's at least: two hues
    /// that a glance tells apart across the court, where violet against purple or gold against orange falls short.
    /// </summary>
    public const float KIT_CONTRAST = 60;

    public required BasketBallController basketBallController;

    /// <summary>What every throw aims at: the middle of the rim.</summary>
    public required Transform basketLookAtTransform;
    public required Director betweenShotTransitionDirector;
    public required Director newRoundTransitionDirector;
    public int newRoundDirectorFrame = 290;
    public required BasketBallSwingGaugeController3D swingGaugeController;
    public required MeshRenderer basketRim;
    public float basketRimRadius = 0.23f;
    public required VirtualCamera newRoundCam;
    public required VirtualCamera dribbleCam;
    public required Camera mainCamera;
    public required BasketballAimPreview previewSpline;
    public Gradient splinePowerVisual = new(Color.White, Color.White);
    public Color perfectShotColor = new(0, 1, 0.33f, 1);
    public required BasketballAthleteController playerController;
    public IReadOnlyList<BasketballAthleteController> allyControllers = [];
    public IReadOnlyList<BasketballAthleteController> adversaryControllers = [];

    private readonly List<string> adversaryOutfits = [];
    private readonly List<int> shotValues = [];
    private readonly List<Dictionary<AthleteCustomizationType, string>> semiFinalCustomizations = [];
    private CountryCode semiFinalAdversaryCountry = CountryCode.None;
    private BasketballScenarioController? scenarioController;
    private Vector3 rimCenter = new(float.NaN);
    private int successfullShots;
    private int scenarioLoad;

    public event Action<BracketPair>? OnScoreUpdated;
    public event Action? OnShotInitialized;

    /// <summary>The next throw of the match.</summary>
    public int CurrentShotId { get; private set; }

    public BasketballScenarioController? Scenario => scenarioController;
    public BasketballHud? MainHud => view.MainHud as BasketballHud;
    public BracketPair PlayerPair => bracket.CurrentRound.PlayerPair;
    public bool IsAiming { get; private set; }

    /// <summary>The throw about to be taken, or the last one once all have been.</summary>
    public BasketballShotData CurrentShot =>
        CurrentRoundData.shotsData[Math.Clamp(CurrentShotId, 0, CurrentRoundData.ShotsCount - 1)];

    /// <summary>The throw before the current one: the one just taken once the count has moved on.</summary>
    public BasketballShotData PreviousShot =>
        CurrentRoundData.shotsData[Math.Clamp(CurrentShotId - 1, 0, CurrentRoundData.ShotsCount - 1)];

    protected override bool IsRoundUnderWay => CurrentState is not (null or BasketballRoundIntro);

    /// <summary>The selected event's own tuning beside its rounds.</summary>
    public BasketballEventData EventData => Data.sportEventsData[CurrentSportEvent];

    /// <summary>Whether the pull under way, or the last one, fills by being held: its window is the held one.</summary>
    public bool IsHeldPull => MainHud?.slingShotController.IsHeldPull ?? false;

    public float GetMinimumPullPercentagePerfectShot() =>
        CurrentShot.pullPositionPerfectShot - PowerHalfWidth(CurrentShot, Stats, Data) * WindowShare;

    public float GetMaximumPullPercentagePerfectShot() =>
        CurrentShot.pullPositionPerfectShot + PowerHalfWidth(CurrentShot, Stats, Data) * WindowShare;

    private float WindowShare => IsHeldPull ? EventData.heldWindowShare : 1;

    /// <summary>How fast a held key or button pulls, in the units of a pull of <paramref name="maximum"/>, a second.</summary>
    public float HeldPullSpeed(float maximum) => HeldFillSpeed(maximum, EventData, Stats);

    /// <summary>The whole pull over the event's fill time, times the athlete's level's.</summary>
    public static float HeldFillSpeed(float maximum, BasketballEventData eventData, BasketballStats stats) =>
        maximum / MathF.Max(eventData.heldFillSeconds * stats.heldFillMultiplier, 0.05f);

    public float GetAnglePerfectShot() => AngleWindow(CurrentShot, Stats, Data);

    /// <summary>
    /// How far a held pull sways aside, in degrees: the event's share of how far off straight the arc still ends in
    /// the rim, so that a pull left to sway mostly scores and the arrows or the stick keep it on line.
    /// </summary>
    public float HeldSwayDegrees => EventData.heldSwayShare * GetAnglePerfectShot() / PerfectAngleSpan;

    /// <summary>The angle window over the widest angle off straight at which the preview still ends in the rim.</summary>
    public const float PerfectAngleSpan = 2.5f;

    public float MaxSlingshotAngle => CurrentShot.maxSlingshotAngle;

    public float ShotTimer => ShotTime(CurrentShot, Stats, Data);

    public float ScorePopupDelay => Data.scorePopupDelay;
    public float ScorePopupMoveTime => Data.scorePopupMoveTime;

    /// <summary>Half the perfect power window, in percent: the shot's, times the athlete's factor.</summary>
    public static float PowerHalfWidth(BasketballShotData shot, BasketballStats stats, BasketballMinigameData data) =>
        Math.Clamp(
            shot.pullLenghtPercentagePerfectShot * 0.5f * stats.powerZoneMultiplier,
            0,
            data.maxPullLenghtPercentagePerfectShot
        );

    /// <summary>The perfect angle window's full width, in degrees.</summary>
    public static float AngleWindow(BasketballShotData shot, BasketballStats stats, BasketballMinigameData data) =>
        Math.Clamp(shot.perfectShotSlingshotAngle * stats.angleMultiplier, 0, data.maxPerfectShotSlingshotAngle);

    /// <summary>Seconds of pulling allowed for a throw.</summary>
    public static float ShotTime(BasketballShotData shot, BasketballStats stats, BasketballMinigameData data) =>
        Math.Clamp(shot.timer + stats.timerIncrease, data.minTimerTime, data.maxTimerTime);

    /// <summary>
    /// What the scripted totals add to both teams as throw <paramref name="shot"/> is set up, with
    /// <paramref name="player"/> and <paramref name="opponent"/> the match's totals so far. The opponent's play before
    /// the throw brings what <paramref name="opponentPlay"/> draws from its scripted change (the script itself where
    /// none is given), but never so little that the player's team would end ahead without the player's throws. Before
    /// the last throw the opponent gives a point back where the player would otherwise tie by making it, and another
    /// where they are level already, so that the last throw always decides a close match.
    /// </summary>
    public static (int Player, int Opponent) ScriptedScores(
        IReadOnlyList<BasketballShotData> shots,
        int shot,
        int player,
        int opponent,
        Func<int, int>? opponentPlay = null
    )
    {
        var current = shots[shot];
        var (toPlayer, toOpponent) =
            shot == 0
                ? (current.defaultPlayerScore, current.aiScore)
                : (
                    current.defaultPlayerScore - shots[shot - 1].defaultPlayerScore,
                    current.aiScore - shots[shot - 1].aiScore
                );
        if (opponentPlay is not null)
        {
            toOpponent = opponentPlay(toOpponent);
            // However good its day, the opponent's form never takes it past a team whose player makes every throw,
            // where the script itself did not: an expert who scored them all once lost a match on the form alone.
            var perfect = current.defaultPlayerScore + shots.Sum(each => each.shotValue);
            if (shot + 1 == shots.Count)
                toOpponent = Math.Min(toOpponent, Math.Max(current.aiScore, perfect - 1) - opponent);
            // However bad its day, an opponent that the script has ahead at the last throw stays ahead of the points
            // that the player's team scores without the player: a match is won by making throws.
            if (shot + 1 == shots.Count && current.aiScore > current.defaultPlayerScore)
                toOpponent = Math.Max(toOpponent, current.defaultPlayerScore + 1 - opponent);
        }
        if (shot + 1 != shots.Count)
            return (toPlayer, toOpponent);
        var (p, a) = (player + toPlayer, opponent + toOpponent);
        if (a == p + current.shotValue)
            a--;
        if (p == a)
            a--;
        return (toPlayer, a - opponent);
    }

    /// <summary>
    /// The points that the opponent's play before a throw brings: its <paramref name="scripted"/> change, give or take
    /// what its form on the day draws within <paramref name="spread"/>, and never fewer than none.
    /// </summary>
    internal static int OpponentPlay(int scripted, float spread, RivalForm form) =>
        Math.Max(0, form.Whole(form.Around(scripted, spread)));

    /// <summary>Sets both teams to the scripted totals of the throw being set up, the opponent's as its form draws them.</summary>
    public void UpdateScore()
    {
        var (round, match) = (CurrentRoundId, bracket.CurrentMatchIndex);
        var (player, opponent) = (bracket.PlayerAthlete, bracket.CurrentOpponentAthlete);
        var (toPlayer, toOpponent) = ScriptedScores(
            CurrentRoundData.shotsData,
            CurrentShotId,
            (int)player.Score.CurrentTotalScore,
            (int)opponent.Score.CurrentTotalScore,
            scripted => OpponentPlay(scripted, Data.aiScoreSpread, Rivals)
        );
        player.Score.AddMatchScore(round, match, toPlayer);
        opponent.Score.AddMatchScore(round, match, toOpponent);
        UpdateScoreVisuals();
    }

    /// <summary>The throw just taken: its points to the player's team if it went in, and its value kept either way.</summary>
    public void SetScores(bool made)
    {
        if (CurrentShotId < 1)
            return;
        var taken = PreviousShot;
        if (made)
        {
            successfullShots++;
            bracket.PlayerAthlete.Score.AddMatchScore(CurrentRoundId, bracket.CurrentMatchIndex, taken.shotValue);
        }
        shotValues.Add(taken.shotValue);
    }

    public void UpdateScoreVisuals() => OnScoreUpdated.SafeInvoke(PlayerPair);

    public void MatchOver()
    {
        bracket.ProcessRound();
        Parameters.IsRoundOver = bracket.RoundOver;
        if (bracket.RoundOver)
        {
            AddMinigameScore(successfullShots);
            if (IsFinalRound)
                SortAthletesData();
        }
        ActivateCamera(stage.Camera(StageCamera.EndOfRound).VirtualCamera);
    }

    public void HideHud() => view.HideAllHuds(fadeOut: true);

    public void StartBlur() => MainHud?.StartBlur();

    public override void ShowMinigameHud() => view.ShowMinigameHud(true, null);

    public override void ShowScoreboardHud(bool fadeIn) =>
        view.FadeOut(
            Data.scoreboardFadeOut,
            () =>
            {
                base.ShowScoreboardHud(fadeIn);
                view.FadeIn(Data.scoreboardFadeIn);
            }
        );

    public override void HandleMessage(Enum message, object[] data)
    {
        base.HandleMessage(message, data);
        if (message is CinematicEvents.ShowMinigameCamera)
            ActivateCamera(stage.Camera(StageCamera.Play).VirtualCamera);
        else if (BasketballMessages.ScreenBlurred.Is(message))
            InitializeShot(twoPhases: false);
        else if (BasketballMessages.ShotFinished.Is(message, data, out var made))
            SetScores(made);
        else if (BasketballMessages.Shoot.Is(message, data, out var input))
            Shoot(input);
        else if (message is MinigameEvents.QuitMinigame)
        {
            scenarioController?.Stop();
            betweenShotTransitionDirector.Stop();
            basketBallController.FreezeBall();
        }
    }

    public override void WinMatchCheat() => WinRoundCheat();

    public override void WinRoundCheat()
    {
        if (CurrentState is null or BasketballRoundOver)
            return;
        bracket.PlayerAthlete.Score.AddMatchScore(CurrentRoundId, 0, 30);
        MatchOver();
        StateMachine.SetState<BasketballRoundOver>(forced: true);
    }

    /// <summary>
    /// The ceremony for a team: the player with the three allies in the same kit, and four of each other team on the
    /// podium, in the kit they wore on court where it is known.
    /// </summary>
    public override void TransitionToPodium(Action? viewFadeOutCallback)
    {
        var podium = Services.PodiumService;
        podium.ClearPodiumData();
        var looks = Services.CustomizationService;
        var bodyType = Services.MinigameService.GetAthleteForCurrentSport().SelectedBodyType;
        looks.ResetUsedCustomization(AthleteCustomizationType.Outfit);
        foreach (var athlete in Characters.AthletesData.Where(athlete => athlete.IsQualified))
        {
            if (athlete.IsPlayer)
            {
                AddToPodium(athlete);
                foreach (var ally in allyControllers)
                {
                    ally.Data.SetPosition(athlete.Position, lockPosition: false);
                    ally.Data.SetQualification(true, lockQualification: false);
                    podium.AddAthleteToPodium(
                        bodyType,
                        ally.Data,
                        ally.AthleteCustomizer.CurrentCustomizationIds.ToDictionary(),
                        ally.AthleteCustomizer.TeamPlace
                    );
                }
                continue;
            }
            var kit =
                athlete.Country == semiFinalAdversaryCountry && semiFinalCustomizations.Count == TEAM_SIZE ? null
                : adversaryOutfits.Count > 0 ? adversaryOutfits[Math.Min(athlete.Position, adversaryOutfits.Count - 1)]
                : null;
            for (var member = 0; member < TEAM_SIZE; member++)
            {
                var record = member == 0 ? athlete : TeamMate(athlete, member);
                var dress = kit is null
                    ? semiFinalCustomizations[member]
                    : looks.GetRandomCustomizations(bodyType, athlete.Country);
                if (kit is not null)
                    dress[AthleteCustomizationType.Outfit] = kit;
                podium.AddAthleteToPodium(bodyType, record, dress, teamPlace: member);
            }
        }
        isLoadingPodium = true;
        podium.SetPodiumData(playerCharacterPath);
        CrowdManager.StopCrowdSounds();
        AudioManager.Instance.Stop(backgroundAmbience);
        view.FadeOut(
            1,
            () =>
            {
                viewFadeOutCallback.SafeInvoke();
                var scene = MainDatabase.Instance.MinigameLoadingData.PodiumScene;
                CoroutineRunner.RunCoroutine(Services.LoadingService.LoadScenes([scene.ToString()]));
            }
        );
    }

    private static AthleteControllerData TeamMate(AthleteControllerData captain, int member)
    {
        var mate = new AthleteControllerData();
        mate.Initialize(captain.Id * TEAM_SIZE + member, false, captain.Country, null, false);
        mate.SetPosition(captain.Position, lockPosition: true);
        mate.SetQualification(true, lockQualification: true);
        return mate;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        MessageRelay.Register(this, typeof(CinematicEvents), typeof(BasketballEvents), typeof(MinigameEvents));
        CalculateRimCenter();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        UpdatePreview();
    }

    protected override void OnDestroy()
    {
        MessageRelay.UnregisterFromAll(this);
        base.OnDestroy();
    }

    protected override void InitializeMinigame()
    {
        stage.Cue(CrowdCue.Opening);
        Characters.ResetAthletes();
        AddRivalRecords(1, 1 << RoundCount);
        var court = new List<CharacterCreationData>
        {
            Court(playerController, 0, isPlayer: true, isAlly: false, hidden: false),
        };
        court.AddRange(allyControllers.Select((ally, i) => Court(ally, 100 + i, false, true, hidden: true)));
        court.AddRange(adversaryControllers.Select((rival, i) => Court(rival, 200 + i, false, false, hidden: true)));
        CreateAthletes(court);
    }

    private CharacterCreationData Court(
        BasketballAthleteController controller,
        int index,
        bool isPlayer,
        bool isAlly,
        bool hidden
    ) =>
        AthleteAt(controller.Transform, index, isPlayer) with
        {
            athleteController = controller,
            parent = controller.Transform.Parent,
            isPlayerAlly = isAlly,
            isHidden = hidden,
        };

    protected override bool FitsOutfitHair => false;

    protected override void HandleCharactersCreated(List<CharacterCreationResult> characters)
    {
        DrawBracket(Data.bestOf);
        var athlete = Services.MinigameService.GetAthleteForCurrentSport();
        var kit = playerController.AthleteCustomizer.OutfitId;
        foreach (var (i, ally) in allyControllers.Index())
        {
            ally.Data.Initialize(100 + i, false, PlayerData.Country, ally.Data.AthleteName, isAlly: true);
            ally.AthleteCustomizer.TeamPlace = i;
            ally.AthleteCustomizer.RandomizeVisual(athlete.SelectedBodyType, ally.Data.PhototypeId, kit);
        }
        DrawAdversaryOutfits(athlete.SelectedBodyType, kit);
        UpdateAdversaryLooks();
        playerController.AnchorEndRoundCamera(stage.Camera(StageCamera.EndOfRound));
        OnAthletesReady();
    }

    /// <summary>A kit for the adversaries of each round, none close in colour to the player's and no two alike.</summary>
    private void DrawAdversaryOutfits(BodyType bodyType, string playerKit)
    {
        adversaryOutfits.Clear();
        var looks = Services.CustomizationService;
        List<CustomizationElementData> pool = [];
        foreach (var id in looks.GetAllCustomizationElements(bodyType, AthleteCustomizationType.Outfit) ?? [])
        {
            if (looks.TryGetCustomizationElementData(id, bodyType, AthleteCustomizationType.Outfit, out var kit))
                pool.Add(kit);
        }
        adversaryOutfits.AddRange(ContrastingKits(pool, playerKit, RoundCount + 1));
    }

    /// <summary>
    /// Up to <paramref name="count"/> kits, no two alike and none the player's: drawn at random from those whose colour
    /// stands at least <see cref="KIT_CONTRAST"/> apart from the player's kit, then, when too few do, the farthest of
    /// the rest. A side in the player's own hue, or in one next to it, is hard to tell apart across the court.
    /// </summary>
    internal static List<string> ContrastingKits(
        IReadOnlyList<CustomizationElementData> pool,
        string playerKit,
        int count
    )
    {
        var mine = pool.FirstOrDefault(kit => kit.UniqueID == playerKit);
        float Apart(CustomizationElementData kit) =>
            mine is null ? float.MaxValue : Color.Difference(kit.Color, mine.Color);
        var others = pool.Where(kit => kit.UniqueID != playerKit).ToList();
        var clear = others.Where(kit => Apart(kit) >= KIT_CONTRAST).ToList();
        var picks = new List<string>();
        while (picks.Count < count && clear.Count > 0)
        {
            var pick = Rng.Range(0, clear.Count);
            picks.Add(clear[pick].UniqueID);
            clear.RemoveAt(pick);
        }
        var near = others.Where(kit => Apart(kit) < KIT_CONTRAST).OrderByDescending(Apart);
        picks.AddRange(near.Take(count - picks.Count).Select(kit => kit.UniqueID));
        return picks;
    }

    private void UpdateAdversaryLooks()
    {
        if (IsFinalRound && adversaryControllers.Count > 0)
        {
            semiFinalAdversaryCountry = adversaryControllers[0].Data.Country;
            semiFinalCustomizations.Clear();
            semiFinalCustomizations.AddRange(
                adversaryControllers.Select(rival => rival.AthleteCustomizer.CurrentCustomizationIds.ToDictionary())
            );
        }
        // Each round's four draw their faces and hair afresh; with none freed, a long bracket runs out of options and
        // every adversary gets the same last one.
        Services.CustomizationService.ResetUsedCustomization(AthleteCustomizationType.Outfit);
        var bodyType = Services.MinigameService.GetAthleteForCurrentSport().SelectedBodyType;
        var kit =
            adversaryOutfits.Count > 0 ? adversaryOutfits[Math.Min(CurrentRoundId, adversaryOutfits.Count - 1)] : null;
        var country = bracket.CurrentOpponentAthlete.Data.Country;
        foreach (var (i, rival) in adversaryControllers.Index())
        {
            rival.Data.Initialize(200 + i, false, country, rival.Data.AthleteName, isAlly: false);
            rival.AthleteCustomizer.TeamPlace = i;
            rival.AthleteCustomizer.RandomizeVisual(bodyType, rival.Data.PhototypeId, kit);
        }
    }

    protected override void InitializeRound()
    {
        shotValues.Clear();
        Parameters.IsFinalRound = IsFinalRound;
        Parameters.ScoreDisplayDelay = Data.scoreDisplayDelay;
        Parameters.PlayerAthleteController = playerController;
        Parameters.AllShotsFired = false;
        (successfullShots, CurrentShotId) = (0, 0);
        foreach (var athlete in bracket.Athletes)
            athlete.Score.ClearCurrentScores();
        UpdateScoreVisuals();
        UpdateAdversaryLooks();
        StateMachine.SetState<BasketballRoundIntro>(forced: true);
    }

    protected override void StartNewRound(int roundId)
    {
        AdvanceBracket(roundId);
        InitializeRound();
    }

    protected override void AddTelemetryParameters(Dictionary<TelemetryParameter, string> parameters) =>
        AddMatchKpis(parameters, shotValues);

    /// <summary>Throws the ball as the release says, and moves on to the next throw.</summary>
    private void Shoot(SlingshotInputResult? input)
    {
        StopAiming();
        if (scenarioController is not null)
            basketBallController.ThrowBall(this, input, basketLookAtTransform.Position, scenarioController, mainCamera);
        CurrentShotId++;
        Parameters.AllShotsFired = CurrentShotId >= CurrentRoundData.ShotsCount;
    }
}
