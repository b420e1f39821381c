namespace Korvane.Game.Minigames;

/// <summary>
/// How a competition goes from round to round: heats, in which the best placed go on, or a knock-out of pairs. A
/// handler takes its format from its data's <c>competitionFormat</c>, and with it the scoreboard, the result card and
/// the end of a round, so that the data and the scene cannot disagree.
/// </summary>
public abstract class CompetitionFormat
{
    public static readonly HeatsFormat Heats = new();
    public static readonly KnockoutFormat Knockout = new();

    /// <summary>The address of the scoreboard, and the card between rounds, that the HUD kit gives this format.</summary>
    public string ScoreboardHud { get; private set; } = "";

    public Template<BaseHud> ResultCard { get; private set; } = null!;

    public static CompetitionFormat For(CompetitionScoreType type) =>
        type == CompetitionScoreType.Bracket ? Knockout : Heats;

    /// <summary>Called once by the HUD kit.</summary>
    public void UseHuds(string scoreboardHud, Template<BaseHud> resultCard) =>
        (ScoreboardHud, ResultCard) = (scoreboardHud, resultCard);

    /// <summary>How many rounds an event of this many round entries plays.</summary>
    public abstract int RoundCount(int roundEntries);

    /// <summary>Which round entry the round plays.</summary>
    public abstract int RoundEntry(int roundId, int roundCount, bool isPlayingForGold);

    /// <summary>Orders the athletes' records best first; <paramref name="byScore"/> is the sport's order of scores.</summary>
    public abstract void Sort(List<AthleteControllerData> athletes, Comparison<float> byScore);

    internal abstract void ShowScoreboard(BaseMinigameHandler handler, bool fadeIn);

    /// <summary>The card between rounds: what is at stake before a round, and how it went once it is under way.</summary>
    internal abstract void ShowResultCard(BaseMinigameHandler handler, bool roundUnderWay, bool fadeIn, Action? shown);

    /// <summary>Once the round's results are in and the sport is ready to move on.</summary>
    internal abstract void EndRound(BaseMinigameHandler handler);

    /// <summary>Once the scoreboard that ends the round is dismissed.</summary>
    internal virtual void LeaveRound(BaseMinigameHandler handler)
    {
        if (!handler.IsPlayerQualified)
            MinigameMessages.QuitMinigame.Send(true);
        else if (handler.IsFinalRound)
            handler.TransitionToPodium(null);
        else
            MinigameMessages.NextRound.Send();
    }
}

/// <summary>Everybody competes in each round, and the best placed go on; the final's first three reach the podium.</summary>
public sealed class HeatsFormat : CompetitionFormat
{
    public override int RoundCount(int roundEntries) => roundEntries;

    public override int RoundEntry(int roundId, int roundCount, bool isPlayingForGold) => roundId;

    /// <summary>By score; among equals the player first, then by the place held before, so that the order is stable.</summary>
    public override void Sort(List<AthleteControllerData> athletes, Comparison<float> byScore) =>
        athletes.Sort(
            (a, b) =>
                byScore(a.Score.CurrentTotalScore, b.Score.CurrentTotalScore) is not 0 and var scored ? scored
                : b.IsPlayer.CompareTo(a.IsPlayer) is not 0 and var player ? player
                : a.Position.CompareTo(b.Position)
        );

    /// <summary>
    /// Gives the athletes, already sorted best first, their places, and qualifies those placed at or above the line.
    /// A locked place or qualification stays.
    /// </summary>
    public static void Place(IEnumerable<AthleteControllerData> sorted, int qualificationPosition)
    {
        foreach (var (index, athlete) in sorted.Index())
        {
            athlete.SetPosition(index + 1, false);
            athlete.SetQualification(athlete.Position <= qualificationPosition, false);
        }
    }

    internal override void ShowScoreboard(BaseMinigameHandler handler, bool fadeIn) =>
        handler.ShowAthleteList(handler.RoundCount, fadeIn);

    internal override void ShowResultCard(
        BaseMinigameHandler handler,
        bool roundUnderWay,
        bool fadeIn,
        Action? shown
    ) => handler.ShowQualificationCard(handler.RoundCount, roundUnderWay, fadeIn, shown);

    /// <summary>The round's end is the sport's own moment; it shows the scoreboard when the athletes are done.</summary>
    internal override void EndRound(BaseMinigameHandler handler) => handler.ShowScoreboardHud(fadeIn: false);
}

/// <summary>
/// One against one, knock-out: the winners go on, the semi-finals' losers meet for bronze, and the final's winners
/// take gold and bronze. A data's round entries list the final twice, the bronze match's before the gold's.
/// </summary>
public sealed class KnockoutFormat : CompetitionFormat
{
    public override int RoundCount(int roundEntries) => roundEntries - 1;

    public override int RoundEntry(int roundId, int roundCount, bool isPlayingForGold) =>
        roundId + 1 == roundCount && isPlayingForGold ? roundId + 1 : roundId;

    /// <summary>By the place that the bracket gave, those without one last.</summary>
    public override void Sort(List<AthleteControllerData> athletes, Comparison<float> byScore) =>
        athletes.Sort(
            (a, b) =>
                (a.Position == 0).CompareTo(b.Position == 0) is not 0 and var placed
                    ? placed
                    : a.Position.CompareTo(b.Position)
        );

    internal override void ShowScoreboard(BaseMinigameHandler handler, bool fadeIn) => handler.ShowBracket(fadeIn);

    internal override void ShowResultCard(
        BaseMinigameHandler handler,
        bool roundUnderWay,
        bool fadeIn,
        Action? shown
    ) => handler.ShowVersusCard(showScores: roundUnderWay, fadeIn, shown);

    /// <summary>Out for a player who lost; the final's bracket before the podium; else on to the next round.</summary>
    internal override void EndRound(BaseMinigameHandler handler)
    {
        MinigameMessages.RoundOver.Send();
        if (!handler.IsPlayerQualified)
            MinigameMessages.QuitMinigame.Send(true);
        else if (handler.IsFinalRound)
            handler.ShowScoreboardHud(fadeIn: false);
        else
            MinigameMessages.NextRound.Send();
    }

    /// <summary>Only the final's bracket is dismissed: the other rounds move on by themselves.</summary>
    internal override void LeaveRound(BaseMinigameHandler handler) => handler.TransitionToPodium(null);
}
