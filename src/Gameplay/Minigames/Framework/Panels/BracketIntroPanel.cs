namespace Korvane.Game.Minigames;

/// <summary>The pairs of the current round, left and right in turn.</summary>
public sealed class BracketIntroPanel : MinigamePanel
{
    public required Template<BracketPairPanel> bracketPairPanelTemplate;
    public required Transform leftParent;
    public required Transform rightParent;

    public override void SetPanelData(object? data)
    {
        if (!this.Accepts(data, out MinigamePanelData panel))
            return;

        // The cells' animators forget what they are told while inactive.
        Object.SetActive(true);
        leftParent.DestroyChildren();
        rightParent.DestroyChildren();
        foreach (var (index, pair) in panel.bracket.CurrentRound.Pairs.Index())
        {
            var pairPanel = bracketPairPanelTemplate.Instantiate(index % 2 == 0 ? leftParent : rightParent);
            pairPanel.CreatePair(pair, panel.bracket.RoundOver, isFinalRound: false);
            pairPanel.PlayShowAnimation();
        }
    }
}
