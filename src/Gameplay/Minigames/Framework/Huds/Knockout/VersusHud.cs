/*
 * Shows the player's and the opponent's cards, using either the single or the team pair of panels
 * as the sport requires. OnCreate switches the unused pair off and attaches the sport's score
 * displays to the chosen one. SetData then fills the cards, shows or hides the scores, and titles
 * the card with the round's name. OnCreate has to run first, because SetData uses the displays it
 * makes.
 */
namespace Korvane.Game.Minigames;

using Utils = Korvane.Game.Utilities.Utils;

/// <summary>The player against the opponent: what is at stake before a match, and the scores after it.</summary>
public sealed class VersusHud : CardHud
{
    public required EventInfoPanel infoPanel;
    public required AthletePanel player;
    public required AthletePanel opponent;
    public required AthletePanel playerTeam;
    public required AthletePanel opponentTeam;
    public required RectTransform scoreDisplayHeaderAnchor;

    /// <summary>
    /// Assigned in OnCreate, and attached to the panel chosen for the sport selected at that time.
    /// </summary>
    private ScoreDisplay playerScore = null!;
    private ScoreDisplay opponentScore = null!;
    /// <summary>
    /// Stays null for a sport whose handler has no header.
    /// </summary>
    private ScoreDisplayHeader? scoreHeader;

    /// <summary>
    /// Looked up on each use, so the sport must not change between OnCreate and SetData: the data
    /// would go to a panel that is switched off.
    /// </summary>
    private AthletePanel PlayerPanel => SelectedSport.IsTeamSport ? playerTeam : player;
    private AthletePanel OpponentPanel => SelectedSport.IsTeamSport ? opponentTeam : opponent;

    public override void SetData(object data, Action? callback)
    {
        if (!this.Accepts(data, out VersusHudData match))
            return;

        PlayerPanel.SetAthlete(match.playerAthlete, isScoreboard: false, isFinalRound: false, match.isPersonalBest);
        OpponentPanel.SetAthlete(
            match.opponentAthlete,
            isScoreboard: false,
            isFinalRound: false,
            isPersonalBest: false
        );
        ShowScores(match);

        var isFinal = match.roundsBeforeFinal == 0;
        var round = isFinal
            ? Services.MinigameService.GetFinalBracketNameID(SelectedSport.Handler.IsPlayingForGold)
            : SelectedSport.BracketRoundName(match.roundsBeforeFinal);
        // The condition names the round that a win leads to, one nearer the final: with 2 rounds
        // before the final it asks for the name of 1.
        var subtitle = match.showWinCondition
            ? infoPanel.PrepareWinCondition(SelectedSport.BracketRoundName(match.roundsBeforeFinal - 1), isFinal)
            : null;
        infoPanel.Setup(EventInfoPanelData.Current(round, subtitle), callback);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var panel in (AthletePanel[])[player, opponent, playerTeam, opponentTeam])
            panel.Object.SetActive(panel == PlayerPanel || panel == OpponentPanel);

        var handler = SelectedSport.Handler;
        if (handler.scoreDisplayHeader is { } header)
            scoreHeader = Utils.InstantiateAndCopy(header, scoreDisplayHeaderAnchor).Require<ScoreDisplayHeader>();
        playerScore = PlayerPanel.AddScoreDisplay(handler);
        opponentScore = OpponentPanel.AddScoreDisplay(handler);
    }

    private void ShowScores(VersusHudData match)
    {
        scoreHeader?.Object.SetActive(match.showScores);
        playerScore.Object.SetActive(match.showScores);
        opponentScore.Object.SetActive(match.showScores);
        // Hidden displays are not set up, so before a match no score is read.
        if (!match.showScores)
            return;

        var handler = SelectedSport.Handler;
        scoreHeader?.Setup(handler);
        playerScore.Setup(handler, match.playerAthlete, match.isPersonalBest);
        opponentScore.Setup(handler, match.opponentAthlete, match.isPersonalBest);
    }
}
