namespace Korvane.Game.Minigames;

/// <summary>
/// The handler of one sport, typed by its data, the tuning of one of its rounds, the stats of one athlete level and
/// what its states share. It knows the round count, the final, the qualifying place and the athlete's stats, runs the
/// state machine, and shows the scoreboard and the card of its competition format.
/// </summary>
/// <typeparam name="TData">The sport's data, which gives the rounds of each event and the table of levels.</typeparam>
/// <typeparam name="TRound">One round's tuning.</typeparam>
/// <typeparam name="TStats">What the athlete can do at one level.</typeparam>
/// <typeparam name="TState">What the sport's states share; its handler is bound before the first frame's set-up.</typeparam>
public abstract class MinigameHandler<TData, TRound, TStats, TState> : BaseMinigameHandler
    where TData : BaseMinigameData, ISportTables<TRound, TStats>
    where TRound : RoundData
    where TStats : class
    where TState : SportStateData
{
    public StateMachine<TState> StateMachine { get; } = new();

    public sealed override TData Data => field ??= MainDatabase.Instance.SportsDatabase.GetMinigameData<TData>();

    /// <summary>The selected event's round entries, as the data lists them.</summary>
    public IReadOnlyList<TRound> RoundsData => Data.GetRoundsData(CurrentSportEvent);

    public sealed override int RoundCount => Format.RoundCount(RoundsData.Count);
    public sealed override bool IsFinalRound => CurrentRoundId + 1 == RoundCount;
    public sealed override int QualificationPosition => CurrentRoundData.QualificationPosition;

    /// <summary>The current round's entry: in a knock-out's final, the gold match's or the bronze match's.</summary>
    public TRound CurrentRoundData =>
        RoundsData[Format.RoundEntry(CurrentRoundId, RoundCount, bracket?.IsPlayingForGold ?? false)];

    /// <summary>
    /// The player's athlete at its level, buffs included, taken on the first frame so that a buff that runs out does
    /// not change the competition. A level past the table's end takes its last entry.
    /// </summary>
    public TStats Stats { get; private set; } = null!;

    protected TState Parameters => StateMachine.ParameterData;

    /// <summary>The state that the round is in.</summary>
    protected BaseState<TState>? CurrentState => StateMachine.CurrentState;

    /// <summary>The table's entry for an athlete level; most sports count from level 1, at entry 0.</summary>
    protected virtual int StatsEntry(int athleteLevel) => athleteLevel - 1;

    /// <summary>Whether the round is under way, so that the card shows how it goes rather than what is at stake.</summary>
    protected abstract bool IsRoundUnderWay { get; }

    public override void ShowScoreboardHud(bool fadeIn) => Format.ShowScoreboard(this, fadeIn);

    public override void ShowQualificationHud(bool fadeIn) => ShowQualificationHud(fadeIn, null);

    /// <summary>The format's card, and what to do once it is up.</summary>
    public void ShowQualificationHud(bool fadeIn, Action? shown) =>
        Format.ShowResultCard(this, IsRoundUnderWay, fadeIn, shown);

    protected override void OnFirstFrame()
    {
        Stats = Data.StatsFor(StatsEntry(Services.MinigameService.GetAthleteForCurrentSport().LevelWithBuff));
        Parameters.Bind(this);
        Parameters.TimingData = Data.TimingData;
        base.OnFirstFrame();
    }

    protected sealed override void UpdateStateMachine() => StateMachine.Update();

    protected sealed override void DestroyStateMachine() => StateMachine.Dispose();

    /// <summary>Pairs the athletes' records, in their order, for a knock-out of best-of series.</summary>
    protected void DrawBracket(int bestOf) =>
        bracket = new Bracket(Characters.AthletesData, RoundCount, bestOf, ScoreboardType, Rivals);

    /// <summary>Moves a knock-out on to a round: the bracket's next column, nobody's scores of it yet and nobody through.</summary>
    protected void AdvanceBracket(int roundId)
    {
        CurrentRoundId = roundId;
        bracket.StartNextRound();
        foreach (var athlete in bracket.Athletes)
        {
            athlete.Score.ClearCurrentScores();
            athlete.Data.SetQualification(false, false);
        }
    }

    /// <summary>Records for the rivals that are only names on the boards, from this index on to the field's size.</summary>
    protected static void AddRivalRecords(int firstIndex, int fieldSize)
    {
        for (var index = firstIndex; index < fieldSize; index++)
            Characters.CreateCharacterData(new CharacterCreationData { index = index }, isHiddenAthlete: false);
    }
}
