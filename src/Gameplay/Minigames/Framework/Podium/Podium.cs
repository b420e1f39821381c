/*
 * Runs the ceremony from creation to teardown. OnCreate starts the confetti timer, opens the
 * podium view and requests the athletes; the callback then places the qualified ones, fills the
 * HUD, starts the sounds and fades the view in. The view has to be fetched before the athletes are
 * requested, because the callback uses it. OnDestroy closes the view, stops the timer and sounds,
 * and clears the handler, podium data and athletes held by the services.
 */
namespace Korvane.Game.Minigames;

/// <summary>The victory ceremony: it stands the medallists on their steps and starts the music and confetti.</summary>
public sealed class Podium : Component
{
    public required Transform athletesHolder;

    /// <summary>A step has a spot for each member of a team.</summary>
    public required IReadOnlyList<Transform> firstPositioners;
    public required IReadOnlyList<Transform> secondPositioners;
    public required IReadOnlyList<Transform> thirdPositioners;
    public required ParticleSystem confetti;
    public float confettiStartDelay;
    public float fadeInDuration = 1;
    public string crowdAudio = AudioManager.NONE_VALUE;

    private static readonly string[] StepNames = ["first", "second", "third"];

    /// <summary>
    /// Spots taken so far on each step, indexed by position minus one; the count doubles as the
    /// index of the next free spot.
    /// </summary>
    private readonly int[] placedCounts = new int[StepNames.Length];
    private Timer? confettiTimer;
    private PodiumView view = null!;

    public void ShowPodiumHud() => view.ShowPodiumHud(new PodiumHudData(Services.PodiumService.PodiumAthletesData));

    protected override void OnCreate()
    {
        confettiTimer = Timer.Start(
            confettiStartDelay,
            _ =>
            {
                confetti.Play();
                AudioManager.Instance.Play(AudioID.SFX_Podium_ConfettiPop);
            }
        );
        // It takes the layer of the minigame view, which has kept the screen covered until now.
        ViewManager.Instance.AddView(View.PodiumView, new PodiumViewData());
        view = ViewManager.Instance.GetView<PodiumView>(View.PodiumView)!;
        CreateAthletesForPodium();
    }

    protected override void OnDestroy()
    {
        // The view may have been closed already, so it is removed only while still active.
        if (ViewManager.Instance.IsViewActive(View.PodiumView))
            ViewManager.Instance.RemoveView(View.PodiumView);
        Services.MinigameService.ClearCurrentMinigameHandler();
        Services.PodiumService.ClearPodiumData();
        Services.CharacterService.ResetAthletes();
        confettiTimer.SafeClear();
        BaseAthleteController.ClearPodiumAnimationTime();
        AudioManager.Instance.Stop(AudioID.podiumBGM);
        AudioManager.Instance.Stop(crowdAudio);
    }

    private void CreateAthletesForPodium()
    {
        var podium = Services.PodiumService;
        // One index reads the athletes, customizations, body types and team places, so these lists
        // must share the same order, and the last three must be at least as long as the first.
        var requests = podium.PodiumAthletesData.Select(
            (data, i) =>
                new CharacterCreationData
                {
                    path = podium.PlayerModelPath,
                    parent = athletesHolder,
                    isPodium = true,
                    existingData = data,
                    existingCustomization = podium.PodiumAthletesCustomization[i],
                    bodyType = podium.PodiumAthletesBodyType[i],
                    teamPlace = podium.PodiumAthletesTeamPlace[i],
                }
        );
        Services.CharacterService.CreateCharacters([.. requests], OnAllCharactersCreated);
    }

    private void OnAllCharactersCreated(List<CharacterCreationResult> results)
    {
        foreach (var result in results)
        {
            // An unqualified athlete gets no spot, yet is still set up for the podium below.
            if (result.athlete.Data.IsQualified)
                PositionAthlete(result.athlete);
            result.athlete.SetupForPodium();
        }

        ShowPodiumHud();
        AudioManager.Instance.Play(AudioID.podiumBGM);
        AudioManager.Instance.Play(crowdAudio);
        view.FadeIn(fadeInDuration);
    }

    private void PositionAthlete(BaseAthleteController athlete)
    {
        // Position 1 gives step 0 and the first list; position 4 gives step 3, which has no list
        // and ends in the error below without moving the athlete.
        var step = athlete.Data.Position - 1;
        var spots = step switch
        {
            0 => firstPositioners,
            1 => secondPositioners,
            2 => thirdPositioners,
            _ => null,
        };
        if (spots is null)
        {
            this.LogError(
                "Podium Athlete's position is {0}, which isn't a valid podium position",
                athlete.Data.Position
            );
        }
        else if (placedCounts[step] >= spots.Count)
        {
            // Reached when more athletes share a position than the step has spots; the check also
            // keeps the index below within the list.
            this.LogError(
                "There is only {0} podium position for podium {2} place, athlete {1} was not placed",
                spots.Count,
                placedCounts[step],
                StepNames[step]
            );
        }
        else
        {
            // Teammates who share position 2 take spots 0, 1 and 2 of the second step, in the
            // order of the results.
            var spot = spots[placedCounts[step]++];
            athlete.Transform.SetPositionAndRotation(spot.Position, spot.Rotation);
        }
    }
}
