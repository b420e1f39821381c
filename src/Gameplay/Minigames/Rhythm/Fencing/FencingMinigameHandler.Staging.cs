namespace Korvane.Game.Minigames.Fencing;

public sealed partial class FencingMinigameHandler
{
    public const int FIRST_ATTACK_ID = 1;
    public const float DAMPING_DELAY = 0.1f;

    /// <summary>A step on guard, in metres and seconds, and how many the pair may take from the guard lines either way.</summary>
    private const float StepLength = 0.22f;
    private const float StepSeconds = 0.32f;
    private const int MostSteps = 4;

    private int stepsTaken;

    private CameraDampingSettings gameplayCamDamping;
    private Vector3 celebrationCamDistance;
    private FencingAthleteController? defendingAthlete;
    private bool introDone;
    private AudioEventBase? boutMusic;

    public void SetupGameplayView()
    {
        ActivateCamera(MinigameCam.VirtualCamera);
        this.Delay(Wait.Seconds(DAMPING_DELAY), gameplayCamDamping.ResetDamping);
    }

    /// <summary>
    /// The music of a round's bouts, from the first "en garde" to the handshake, in the hall's hushed mix.
    /// </summary>
    public void PlayBoutMusic()
    {
        if (boutMusic is not null)
            return;
        AudioManager.Instance.Play(AudioID.SNAP_Fencing);
        boutMusic = AudioManager.Instance.Play(AudioID.AMB_Fencing_RoomTone);
    }

    /// <summary>The handshake and what follows it are heard in the normal mix, as the park is.</summary>
    private void StopBoutMusic()
    {
        AudioManager.Instance.Stop(boutMusic, 1.5f);
        boutMusic = null;
        AudioManager.Instance.Play(AudioID.SNAP_Builder);
    }

    /// <summary>Called by the intro as the fencers come out.</summary>
    public void PlayIntroWalk() => StartRoutine(IntroWalk());

    /// <summary>
    /// A note played moves the pair along the piste: whoever wins it advances and the other gives ground, one step at a
    /// time, while the gap between them stays. A fencer driven back <see cref="MostSteps"/> steps from the guard lines
    /// wins the ground back with the next step instead, as one does before the end of the piste.
    /// </summary>
    public void StepExchange(bool playerAdvances)
    {
        if (!PlayerFencer.CanStep || !AiFencer.CanStep)
            return;

        if (Math.Abs(stepsTaken + (playerAdvances ? 1 : -1)) > MostSteps)
            playerAdvances = !playerAdvances;

        stepsTaken += playerAdvances ? 1 : -1;
        PlayerFencer.PlayStep(forward: playerAdvances);
        AiFencer.PlayStep(forward: !playerAdvances);
        var towardsOpponent = aiFencePosition.Position - playerFencePosition.Position;
        var along = Vector3.Normalize(towardsOpponent with { Y = 0 });
        StartRoutine(Slide(along * (playerAdvances ? StepLength : -StepLength), StepSeconds));
    }

    private IEnumerator Slide(Vector3 by, float seconds)
    {
        var moved = 0f;
        while (moved < 1 && playerFencer is not null && aiFencer is not null)
        {
            var share = MathF.Min(Frame.DeltaTime / seconds, 1 - moved);
            moved += share;
            playerFencer.Transform.Position += by * share;
            aiFencer.Transform.Position += by * share;
            yield return null;
        }
    }

    public void PlayFencersCombatAnim(FencingAthleteController advantaged, FencingAthleteController disadvantaged)
    {
        defendingAthlete = disadvantaged;
        var id = Rng.Range(0, MinigameData.AnimAmount);
        advantaged.PlayAdvantageAnim(id);
        disadvantaged.PlayDisadvantageAnim(id);
    }

    public void PlayFencersHitAnim()
    {
        var id = Rng.Range(FIRST_ATTACK_ID, MinigameData.AnimAmount);
        var (dealer, receiver) = PlayerWonMatch ? (PlayerFencer, AiFencer) : (AiFencer, PlayerFencer);
        dealer.PlayDealHit(id);
        receiver.PlayReceiveHit(id - 1);
    }

    /// <summary>Tells both fencers whether they have come close enough to step back apart.</summary>
    public void CheckReposition()
    {
        var shouldStepBack = athleteBaseDistance - AthleteDistance > MinigameData.MinDistanceForReposition;
        PlayerFencer.SetShouldReposition(shouldStepBack);
        AiFencer.SetShouldReposition(shouldStepBack);
    }

    /// <summary>Moves the fencer who lost the exchange back until the gap is as it was.</summary>
    public void RepositionAthletes(float duration)
    {
        if (defendingAthlete is not { } defender || duration <= 0)
            return;

        var gap = athleteBaseDistance - AthleteDistance;
        var back = -defender.Transform.Forward;
        var direction = back.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(back);
        var target = defender.Transform.Position + direction * gap;
        StartRoutine(Reposition(defender, duration, target, gap / duration));
    }

    private void FollowHandshake()
    {
        if (playerFencer is null || aiFencer is null)
            return;

        var at = handshakeCam.Transform.Position;
        handshakeCam.Transform.Position = at with
        {
            Z = (playerFencer.Transform.Position.Z + aiFencer.Transform.Position.Z) / 2,
        };
    }

    private IEnumerator IntroWalk()
    {
        var total = Vector3.Distance(playerFencePosition.Position, playerStartTransform.Position);
        var (walked, walkTime) = (0f, 0f);
        var (accelerationTime, topSpeed) = (MinigameData.introAccelerationTime, MinigameData.introWalkSpeed);
        while (walked < total && !introDone && playerFencer is not null && aiFencer is not null)
        {
            var speed = topSpeed;
            if (walkTime < accelerationTime)
            {
                speed = topSpeed * Maths.Clamp01(walkTime / accelerationTime);
                walkTime += Frame.DeltaTime;
            }

            var step = speed * Frame.DeltaTime;
            walked += step;
            MoveTowards(playerFencer.Transform, playerFencePosition.Position, step);
            MoveTowards(aiFencer.Transform, aiFencePosition.Position, step);
            playerFencer.SetWalkSpeed(speed);
            aiFencer.SetWalkSpeed(speed);
            yield return null;
        }

        // A skipped intro ends the walk from InitializeRound, whose round intro has already set the salute going: an idle
        // now would cut it short, and the intro waits for its end, so the bout would never begin.
        var skipped = introDone;
        introDone = true;
        foreach (
            var (fencer, mark) in (ReadOnlySpan<(FencingAthleteController?, Transform)>)
                [(playerFencer, playerFencePosition), (aiFencer, aiFencePosition)]
        )
        {
            if (fencer is null)
                continue;
            fencer.Transform.Position = mark.Position;
            fencer.SetWalkSpeed(0);
            if (!skipped)
                fencer.SetIdle();
        }
    }

    private static void MoveTowards(Transform mover, Vector3 target, float step) =>
        mover.Position = Vector3.MoveTowards(mover.Position, target, step);

    private static IEnumerator Reposition(FencingAthleteController athlete, float duration, Vector3 target, float speed)
    {
        for (var remaining = duration; remaining > 0; remaining -= Frame.DeltaTime)
        {
            MoveTowards(athlete.Transform, target, speed * Frame.DeltaTime);
            yield return null;
        }
        athlete.Transform.Position = target;
    }

    private IEnumerator MatchEnding()
    {
        yield return Wait.Seconds(MinigameData.MatchOverDelay);
        MinigameMessages.MatchOver.Send();
        Hud?.HideHighways();
        gameplayCamDamping.SetNoDamping();
        ActivateCamera((PlayerWonMatch ? hitCamPlayerFencer : hitCamAiFencer).VirtualCamera);
        PlayFencersHitAnim();

        while (!PlayerFencer.PlayedEndMatchAnim || !AiFencer.PlayedEndMatchAnim)
            yield return null;
        PlayerFencer.LeaveBattleState();
        AiFencer.LeaveBattleState();
        while (PlayerFencer.InBattleState || AiFencer.InBattleState)
            yield return null;

        EndRoundCam.Transform.Position = PlayerFencer.Transform.Position + celebrationCamDistance;
        ActivateCamera(EndRoundCam.VirtualCamera);
        yield return null;
        var start = aiStartTransform ?? aiFencePosition;
        AiFencer.Transform.Position = start.Position;
        Hud?.AnimateScoreChange();
        yield return bracket.RoundOver ? RoundOverRoutine() : RestartMatch();
    }

    private IEnumerator RestartMatch()
    {
        stage.Cue(CrowdCue.MatchOver);
        PlayerFencer.PlayPointAnim(PlayerWonMatch);
        AiFencer.PlayPointAnim(!PlayerWonMatch);
        yield return CutOnceScored(() =>
        {
            Stage.Play(CrowdMatchStart);
            SetupMatch();
            PlayerFencer.ResetAnimator();
            AiFencer.ResetAnimator();
            SetupGameplayView();
        });
        StateMachine.SetState<FencingPreFencePhase>(forced: true);
    }

    /// <summary>Lets the score finish counting, then fades out, makes the cut and fades in.</summary>
    private IEnumerator CutOnceScored(Action cut)
    {
        while (!scoreAnimDone)
            yield return null;
        yield return DoFadeCut(MinigameData.cutFadeDuration, MinigameData.cutHoldDuration, cut);
    }

    private IEnumerator RoundOverRoutine()
    {
        StopBoutMusic();
        stage.Cue(CrowdCue.Handshake);
        PlayerFencer.PlayOutroAnim(PlayerWonMatch);
        AiFencer.PlayOutroAnim(!PlayerWonMatch);
        yield return CutOnceScored(() =>
        {
            PlayerFencer.SkipIf(!PlayerFencer.PlayedCelebrationAnim);
            AiFencer.SkipIf(!AiFencer.PlayedCelebrationAnim);
            ActivateCamera(handshakeCam.VirtualCamera);
            var player = PlayerFencer.Transform;
            var opponent = AiFencer.Transform;
            opponent.Position = opponent.Position with { Z = player.Position.Z + MinigameData.handshakeDistance };
            opponent.LookAt(player.Position with { Y = opponent.Position.Y });
            player.LookAt(opponent.Position with { Y = player.Position.Y });
        });
        ShowQualificationHud(fadeIn: true);
        PlayerFencer.PlayHandshake();
        AiFencer.PlayHandshake();
        for (var waited = 0f; waited < MinigameData.TimeAfterRoundEnd; waited += Frame.DeltaTime)
            yield return null;
        StateMachine.SetState<FencingRoundOver>(forced: true);
    }
}
