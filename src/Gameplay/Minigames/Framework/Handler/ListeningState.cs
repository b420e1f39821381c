namespace Korvane.Game.Minigames;

/// <summary>A state whose message registrations and timers end with it.</summary>
public abstract class ListeningState<D> : BaseState<D>, IMessageObserver
    where D : StateParameterData
{
    /// <summary>At the most how long a start waits for a title still aloft.</summary>
    private const float MostTitleWait = 3;

    private readonly List<Timer> timers = [];
    private CardTap? cardTap;

    public virtual void HandleMessage(Enum message, object[] data) { }

    public override void OnStateExit() => StopListening();

    /// <summary>Acts after a while of game time, unless the state has been left by then.</summary>
    protected void After(float seconds, Action action) => timers.Add(Timer.Start(seconds, _ => action()));

    /// <summary>
    /// Acts once no title is shown large or flying to its corner (<see cref="TransformToTargetAnimator.TitlesAloft"/>),
    /// such as the round's name, so that the starter's ribbon does not land on it; at the most a few seconds later,
    /// unless the state has been left by then.
    /// </summary>
    protected void AfterTitlesLand(Action action) => WaitForTitles(action, Frame.Time + MostTitleWait);

    /// <summary>
    /// Acts <paramref name="seconds"/> after the titles have landed (<see cref="AfterTitlesLand"/>): a starter's
    /// delays count from there, so that its commands come as its timing data says and never on a title.
    /// </summary>
    protected void AfterTitlesLand(float seconds, Action action) => AfterTitlesLand(() => After(seconds, action));

    // Looked at every frame, so that what waits starts in the frame in which the title lands.
    private void WaitForTitles(Action action, float until)
    {
        if (Frame.Time >= until || !TransformToTargetAnimator.TitlesAloft.Any())
            action();
        else
            After(0, () => WaitForTitles(action, until));
    }

    /// <summary>
    /// One of the starter's commands (<see cref="MinigameEvents.CommandReady"/>, <see cref="MinigameEvents.CommandSet"/>
    /// or <see cref="MinigameEvents.CommandGo"/>) with its text, shown for <paramref name="duration"/> seconds or,
    /// with <paramref name="hidesByEvent"/>, until <see cref="MinigameUIEvents.CustomHideCommands"/>.
    /// </summary>
    protected static void GiveCommand(MinigameEvents command, float duration, string text, bool hidesByEvent = false) =>
        MinigameMessages.Command(command).Send(new CommandMessageData(duration, text, hidesByEvent));

    /// <summary>
    /// Puts up a result card through <paramref name="showCard"/>, which calls back once the card is up; from then on
    /// the card offers its tap to move on (<see cref="MinigameUIEvents.AllowTransition"/>). <paramref name="leave"/>
    /// runs once: <paramref name="hold"/> seconds from now, or at the tap if that comes first, at once or, with
    /// <paramref name="tapLeavesNextStep"/>, at the next step, out of the tap's own message.
    /// </summary>
    protected void ShowCardUntilTap(float hold, Action<Action> showCard, Action leave, bool tapLeavesNextStep = false)
    {
        var left = false;
        void LeaveOnce()
        {
            if (left)
                return;
            left = true;
            leave();
        }

        var tap = new CardTap(tapLeavesNextStep ? () => After(0, LeaveOnce) : LeaveOnce);
        showCard(() =>
        {
            if (cardTap is { } earlier)
                MessageRelay.UnregisterFromAll(earlier);
            cardTap = tap;
            MessageRelay.Register(tap, typeof(MinigameUIEvents));
            MinigameMessages.AllowTransition.Send();
        });
        After(hold, LeaveOnce);
    }

    protected void StopListening()
    {
        timers.ForEach(timer => timer.Clear());
        timers.Clear();
        MessageRelay.UnregisterFromAll(this);
        if (cardTap is { } tap)
            MessageRelay.UnregisterFromAll(tap);
        cardTap = null;
    }

    /// <summary>Hears the tap on a result card, apart from whatever else the state hears.</summary>
    private sealed class CardTap(Action dismissed) : IMessageObserver
    {
        public void HandleMessage(Enum message, object[] data)
        {
            if (message is MinigameUIEvents.QualificationDismissed)
                dismissed();
        }
    }
}
