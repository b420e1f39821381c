namespace Korvane.Playtest;

/// <summary>One competition of any sport, played from its loading screen on.</summary>
public sealed class Competition : IMessageObserver
{
    private const float Patience = 900;

    private readonly Player player;
    private readonly Entry entry;
    private readonly SportPlayer sport;

    /// <summary>Call once Compete has been pressed; it goes through the video and the intro.</summary>
    public Competition(Player player, Entry entry)
        : this(player, entry, joined: false) { }

    private Competition(Player player, Entry entry, bool joined)
    {
        (this.player, this.entry) = (player, entry.On(player.Settings));
        sport = SportPlayer.Seat(player, entry);
        MessageRelay.Register(this, typeof(MinigameEvents));
        if (joined)
            return;
        player.ContinueIntoSport(entry.Shots ? "video" : null);
        WatchIntro();
    }

    /// <summary>Takes over a competition that is already on, wherever it has got to.</summary>
    public static Competition Join(Player player, Entry entry) => new(player, entry, joined: true);

    /// <summary>There once the result stands, which is before the last scoreboard shows.</summary>
    public Outcome? Outcome { get; private set; }

    private static BaseMinigameHandler Handler => Services.MinigameService.CurrentHandler!;
    private static MinigameView? Screen => ViewManager.Instance.GetView<MinigameView>(View.MinigameView);

    /// <summary>Plays every round and the podium, if it comes to that, until the park is back.</summary>
    public Outcome PlayToTheEnd()
    {
        PlayUntil(() => Screen is null);
        if (Outcome is { HasMedal: true })
            LeavePodium();
        player.WaitForPark();
        return Outcome!;
    }

    /// <summary>The device that the player plays this competition with.</summary>
    public GestureDevice Device => entry.Device!.Value;

    /// <summary>
    /// Pauses with the entry's device (Escape, or the pause button by mouse where asked; Start on a controller) and,
    /// once the menu covers the sport, lets go of all that the hand holds, as a hand does that reaches for the menu: a
    /// draw, a pull, a lane or a stick.
    /// </summary>
    public void Pause(bool byButton = false)
    {
        player.Pause(Device, byButton);
        sport.LetGoOfAll();
    }

    /// <summary>Chooses Resume in the pause menu with the entry's device.</summary>
    public void Resume() => player.Resume(Device);

    /// <summary>Leaves before the end, through the pause menu, and waits for the park.</summary>
    public void Leave()
    {
        Pause();
        player.Choose("Leave", Device);
        MessageRelay.UnregisterFromAll(this);
        player.WaitForPark();
    }

    /// <summary>Lets go of all that the hand holds, as a hand does when a pause covers the sport.</summary>
    public void LetGo() => sport.LetGoOfAll();

    public void PlayUntil(Func<bool> done)
    {
        var deadline = Frame.UnscaledTime + Patience;
        while (!done())
        {
            player.Check(Frame.UnscaledTime < deadline && Screen is not null, "the competition to go on");
            PlayOn();
        }
    }

    /// <summary>Does what the screen asks for now, and steps at least one frame.</summary>
    public void PlayOn()
    {
        var before = Frame.Count;
        if (Screen is { } screen)
            Attend(screen);
        if (Frame.Count == before)
            player.Step();
    }

    /// <summary>
    /// Presses Space or South, or clicks (at <paramref name="at"/>, or an empty part of the screen), as the sport's
    /// prompts ask.
    /// </summary>
    public void Tap(Vector2? at = null) => sport.Tap(at);

    /// <summary>Lets go of the press that the player's hand holds, as a hand does when a pause covers the sport.</summary>
    public void Release() => sport.Release();

    public void HandleMessage(Enum message, object[] data)
    {
        if (message is not MinigameEvents.MinigameOver)
            return;

        var athlete = Services.CharacterService.AthletesData.First(each => each.IsPlayer);
        Outcome = new(
            Handler.IsFinalRound ? athlete.Position : 0,
            Handler.CurrentRoundId + 1,
            // What the sport shows and keeps as a best (a knock-out's bracket point of the last match means little).
            Handler.LastRoundScore
                ?? athlete.Score.CurrentTotalScore
        );
        MessageRelay.UnregisterFromAll(this);
    }

    private static bool Prompts(Animator? prompt) =>
        prompt is { IsActiveAndEnabled: true } && prompt.Get<CanvasGroup>()!.Alpha >= 1;

    private void Attend(MinigameView screen)
    {
        if (screen.MainHud.IsActive)
        {
            sport.Act(screen.MainHud);
            if (entry.Shots)
            {
                CheckStarterBanner();
                CheckTheRoundsName(screen);
            }
        }
        else if (screen.ActiveHud is { } hud && Prompts(hud.tapToContinue))
        {
            player.WaitSeconds(entry.Shots ? 1.6f : 0.3f);
            // A card that moves on by itself after its hold may have taken the competition away meanwhile.
            if (!hud.IsActive || Services.MinigameService.CurrentHandler is null)
                return;
            sport.Moment($"{hud.Object.Name.ToLowerInvariant()}-{Handler.CurrentRoundId + 1}");
            // The card names the two sides across the foot of the view, the round above: the athlete between them.
            if (
                entry.Shots
                && hud is VersusHud { canvasGroup.Alpha: >= 1 }
                && !Scenes.FindAll<BracketHud>().Any(bracket => bracket.IsActive)
            )
                player.CheckAthleteInView("at the versus card", 0, -0.15f);
            // The results take the right of the view, and the athlete that they describe stands clear on the left.
            if (entry.Shots && hud is AthleteListHud { canvasGroup.Alpha: >= 1 })
                player.CheckAthleteInView("beside the results", 0, -0.15f, 0.5f);
            sport.Tap();
        }
    }

    /// <summary>
    /// The starter's banner, once it has settled, stands clear of every athlete in view, of the round's name and of the
    /// tag over the player's athlete.
    /// </summary>
    private void CheckStarterBanner()
    {
        foreach (var commands in Scenes.FindAll<ThreeCommands>())
            if (commands is { IsActiveAndEnabled: true, containerGroup.Alpha: >= 1 })
                foreach (var banner in commands.commandBanners.Values)
                    if (banner.Object.ActiveInHierarchy && banner.Parent is { LocalScale.X: <= 1 })
                    {
                        var moment = $"at \"{commands.commandText.DisplayText.PlainText}\"";
                        player.CheckAthletesClearOf(banner, moment);
                        player.CheckClearOfTitles(banner, moment);
                        player.CheckMarkersClearOf(banner, moment);
                    }
    }

    /// <summary>
    /// The round's name, large or on its way to its corner, lies on no athlete in view, and none of it on the player's
    /// athlete's head or chest, once the screen shows it: not while the view still fades in or the HUD comes up.
    /// </summary>
    private void CheckTheRoundsName(MinigameView screen)
    {
        if (screen.fader.Alpha > 0 || screen.MainHud.canvasGroup.Alpha < 1)
            return;
        foreach (var title in TransformToTargetAnimator.TitlesAloft)
        {
            sport.Moment("round-name");
            player.CheckAthletesClearOf(title, "under the round's name");
            player.CheckAthleteInView(
                "under the round's name",
                graphic => graphic.Transform == title || graphic.Transform.IsChildOf(title),
                -0.15f,
                0,
                0.45f
            );
        }
    }

    private void WatchIntro()
    {
        var director = Handler.playableDirector;
        if (!entry.Shots)
        {
            player.Step(2);
            sport.Tap();
            return;
        }

        foreach (var (index, part) in ((float[])[0.25f, 0.65f, 0.88f]).Index())
        {
            player.WaitUntil(() => !director.IsPlaying || director.Time >= part * director.Duration, seconds: 60);
            sport.Moment($"intro-{index + 1}");
        }
    }

    /// <summary>Waits for the podium to stand and taps it away, which sets the park loading.</summary>
    public void LeavePodium()
    {
        var podium = player.WaitFor<PodiumHud>();
        player.WaitUntil(() => Prompts(podium.tapToContinue));
        player.WaitSeconds(entry.Shots ? 2 : 0);
        sport.Moment("podium");
        sport.Tap();
    }
}
