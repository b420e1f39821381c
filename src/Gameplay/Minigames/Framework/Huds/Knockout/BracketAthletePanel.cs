/*
 * Shows one athlete in a bracket and leaves all movement to an animator. SetVisual writes the
 * texts, flag and outcome flags first; the Play methods then only fire triggers, so the animator
 * picks its state from flags already set. The medal is worked out in SetVisual but held back until
 * PlayRevealMedal, which lets the result be seen before it.
 */
namespace Korvane.Game.Minigames;

/// <summary>
/// One athlete's cell in a bracket; its animator shows them waiting, the winner of their match, through without a win
/// (a final's runner-up) or out.
/// </summary>
public sealed class BracketAthletePanel : Component
{
    public const string IsPlayerParam = "IsPlayer";
    public const string HasLostParam = "HasLost";
    public const string HasWonParam = "HasWon";
    public const string RevealNextRoundTrigger = "RevealNextRound";
    public const string ShowBeforeResultTrigger = "ShowBeforeResult";
    public const string ShowRoundResultTrigger = "ShowRoundResult";

    public required Label countryName;
    public required Image flag;
    public required Animator animator;
    public Image? medalImage;
    public float medalScaleUpSize = 1.2f;
    public float medalScaleUpDuration = 0.5f;

    /// <summary>
    /// Carries the medal from SetVisual to PlayRevealMedal; None outside the final round or for an
    /// athlete who has not qualified.
    /// </summary>
    private Medals medal;

    public void SetVisual(BracketPair pair, BracketAthlete athlete, bool isRoundOver, bool isFinalRound)
    {
        var data = athlete.Data;
        countryName.Text = data.IsPlayer ? Localization.GetText(LocID.Shared__All_Player_You) : data.Country.ToString();
        flag.ShowFlag(data.Country);
        medal = isFinalRound && data.IsQualified ? data.GetMedal() : Medals.None;
        // Hides the medal of an earlier showing until the reveal.
        medalImage?.ShowMedal(Medals.None);

        // Starting afresh also drops what the last showing left pending.
        animator.Restart();
        animator.SetBool(IsPlayerParam, data.IsPlayer);
        // In a finished final a loser with a medal gets neither flag: HasLost is false because of
        // the medal, HasWon because the other athlete won.
        animator.SetBool(HasLostParam, isRoundOver && athlete == pair.GetRoundLoser() && medal == Medals.None);
        animator.SetBool(HasWonParam, isRoundOver && athlete == pair.GetRoundWinner());
    }

    public void PlayShowBeforeResult() => animator.SetTrigger(ShowBeforeResultTrigger);

    public void PlayShowRoundResult() => animator.SetTrigger(ShowRoundResultTrigger);

    public void PlayRevealNextRound() => animator.SetTrigger(RevealNextRoundTrigger);

    public void PlayRevealMedal()
    {
        medalImage?.ShowMedal(medal);
        medalImage?.Transform.PunchScale(
            new Vector3(medalScaleUpSize),
            medalScaleUpDuration,
            vibrato: 0,
            elasticity: 0
        );
    }
}
