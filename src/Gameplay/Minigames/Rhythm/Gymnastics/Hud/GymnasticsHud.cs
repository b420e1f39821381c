namespace Korvane.Game.Minigames.Gymnastics;

/// <summary>
/// The floor routine's interface: the gymnast's name, flag and live score, the round's title and each figure's name,
/// and the space in which the notes come. While a figure's notes play it moves the song's clock, draws the notes and
/// checks the presses every frame, and the crowd slows with the gymnast in the air.
/// </summary>
public sealed class GymnasticsHud : FreeTapHud
{
    public const float DEFAULT_CROWD_ANIMATION_SPEED = 1;

    public required Label playerScore;
    public required RhythmSpace space;
    public required CanvasGroup spaceGroup;
    public required LocalizedText figureName;
    public required CanvasGroup figureGroup;
    public LocalizedText[] roundTitles = [];
    public required TransformToTargetAnimator roundAnim;
    public required Label athleteName;
    public required Label country;
    public required Image countrySprite;

    /// <summary>What the holds under way would add to the score, shown apart from it while they last.</summary>
    public Label? previewScore;

    /// <summary>What to do with the next note, for the device in use; shown while the notes play.</summary>
    public LocalizedText? prompt;
    public float crowdSlowMoAnimationSpeed = 0.2f;

    private GymnasticsMinigameHandler handler = null!;
    private bool isPlaying;
    private GestureDevice? promptDevice;
    private string? promptId;

    public bool IsPlaying => isPlaying;
    public GymnasticsMinigameHandler Handler => handler;

    public override bool HasHitRect => space.HitZone is not null;

    public override Rect HitRect => space.HitZone?.ScreenRect ?? default;

    public override bool IsHolding => handler.RhythmHandler.IsHolding;

    public override void SendTapResult(RhythmHitType type) => handler.Hit(type);

    public void SetupSpace(IReadOnlyList<FreeTapNode> nodes) => space.Setup(nodes);

    /// <summary>The score that is kept; a preview shown beside it goes, since a hold that ends has been scored.</summary>
    public void UpdateScore(float score)
    {
        playerScore.Text = FormatScore(score);
        ShowPreview(0);
    }

    /// <summary>
    /// The score kept, and beside it what the holds under way have earned so far: a share that grows along each hold and
    /// joins the score as the hold ends, so that the score itself never falls back when a hold is let go early.
    /// </summary>
    public void PreviewScore(float score, float additional)
    {
        playerScore.Text = FormatScore(score);
        ShowPreview(additional);
    }

    private void ShowPreview(float additional)
    {
        if (previewScore is null)
            return;
        var shown = additional > 0;
        if (shown)
            previewScore.Text = "+" + FormatScore(additional);
        if (previewScore.Transform.Parent?.Object is { } box && box.ActiveSelf != shown)
            box.SetActive(shown);
    }

    /// <summary>As every other screen writes the sport's scores, so that a score reads the same everywhere.</summary>
    public string FormatScore(float score) => handler.Data.FormatScore(score);

    /// <summary>The figure's name, laid out again only when it changes: the landing writes the next one ahead.</summary>
    public void SetFigureName(string id)
    {
        if (figureName.GetID() != id)
            figureName.SetID(id);
    }

    public void ShowFigureName(Action? callback) => StartRoutine(DoShowFigureName(callback));

    public void AnimateRoundIntro(Action? callback) => StartRoutine(DoAnimateRoundIntro(callback));

    public void Play()
    {
        spaceGroup.Alpha = 1;
        SetCrowdSpeed(crowdSlowMoAnimationSpeed);
        isPlaying = true;
        (promptDevice, promptId) = (null, null);
    }

    public void Stop()
    {
        ShowPreview(0);
        spaceGroup.Alpha = 0;
        SetCrowdSpeed(DEFAULT_CROWD_ANIMATION_SPEED);
        isPlaying = false;
        prompt?.Object.SetActive(false);
    }

    public override void SetupUI()
    {
        var player = Services.CharacterService.PlayerAthleteController?.Data;
        if (player is not null)
        {
            athleteName.Text = player.AthleteName;
            country.Text = player.Country.ToString();
            countrySprite.ShowFlag(player.Country);
        }
        UpdateScore(0);
        figureGroup.KillTweens();
        figureGroup.Alpha = 0;
        spaceGroup.Alpha = 0;
        prompt?.Object.SetActive(false);

        var title = Services.MinigameService.GetRoundNameID(handler.RoundCount - handler.CurrentRoundId - 1);
        foreach (var text in roundTitles)
            text?.SetID(title);
        AudioManager.Instance.Play(AudioID.SFX_Gymnastics_QualificationUI);
        roundAnim.HideAll();
        SetCrowdSpeed(DEFAULT_CROWD_ANIMATION_SPEED);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        handler =
            (isPrototype ? Services.MinigameService.CurrentHandler : view?.ViewData.handler)
                as GymnasticsMinigameHandler
            ?? throw new InvalidOperationException("The gymnastics HUD needs the gymnastics handler");
        // Notes and curves are drawn over the world but take no pointer: every press reaches the space.
        spaceGroup.BlocksRaycasts = false;
    }

    protected override void OnUpdate()
    {
        if (!isPlaying || handler.RhythmController is not { } clock)
            return;
        // The cheat menu may switch it at any moment of the figure.
        clock.Song.AllPerfect = Services.MinigameService.RhythmAllPerfect;
        clock.Update(Frame.DeltaTime * handler.TimeMultiplier);
        space.UpdatePosition(clock.Position);
        CheckTouches();
        ShowPrompt();
    }

    protected override void OnDestroy()
    {
        figureGroup.KillTweens();
        roundAnim.Dispose();
        base.OnDestroy();
    }

    /// <summary>
    /// The device's way of playing the note that comes next: a circle's tap, or a curve's hold and follow. The text's
    /// row follows the control scheme in use.
    /// </summary>
    private void ShowPrompt()
    {
        if (prompt is null)
            return;
        var device = Gestures.Device;
        var id = NextIsHeld() ? LocID.Minigames__Gymnastics_Instruction_2 : LocID.Minigames__Gymnastics_Instruction_1;
        if (device == promptDevice && id == promptId)
            return;
        (promptDevice, promptId) = (device, id);
        prompt.SetID(id);
        prompt.Object.SetActive(true);
    }

    /// <summary>Whether the earliest note in view is a curve to follow.</summary>
    private bool NextIsHeld()
    {
        var nodes = space.Nodes;
        for (var index = 0; index < nodes.Count; index++)
        {
            if (nodes[index].IsAlive)
                return nodes[index] is FreeTapNodeHeldVisual;
        }
        return false;
    }

    private static void SetCrowdSpeed(float speed)
    {
        if (Scenes.Find<CrowdManager>() is { } crowd)
            crowd.OverrideCrowdAnimationSpeed(speed);
    }

    private IEnumerator DoAnimateRoundIntro(Action? callback)
    {
        var data = handler.MinigameData;
        roundAnim.holdTime = data.RoundNameHoldTime;
        roundAnim.animDuration = data.RoundNameAnimTime;
        StartRoutine(roundAnim.Animate());
        // Timed, never waiting on the animation's own end, which a replaced animation would never reach.
        yield return Wait.Seconds(data.RoundNameHoldTime + data.RoundNameAnimTime);
        yield return Wait.Seconds(data.DelayBetweenRoundAndFigureName);
        yield return DoShowFigureName(callback);
    }

    private IEnumerator DoShowFigureName(Action? callback)
    {
        var data = handler.MinigameData;
        AudioManager.Instance.Play(AudioID.SFX_Gymnastics_FigureUI);
        figureGroup.FadeTo(1, data.FigureNameFadeTime);
        yield return Wait.Seconds(data.FigureNameFadeTime);
        yield return Wait.Seconds(data.FigureNameHoldTime);
        figureGroup.FadeTo(0, data.FigureNameFadeTime);
        yield return Wait.Seconds(data.FigureNameFadeTime);
        yield return Wait.Seconds(data.DelayAfterFigureName);
        callback.SafeInvoke();
    }
}
