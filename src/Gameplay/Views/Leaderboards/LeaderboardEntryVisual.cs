namespace Korvane.Game.Leaderboards;

using Utils = Korvane.Game.Utilities.Utils;

/// <summary>One row of a board: rank, flag and country, name and score.</summary>
public sealed class LeaderboardEntryVisual : Component
{
    public required Label rankText;
    public required Label countryCode;
    public required Label nameText;
    public required Label scoreText;
    public required Image flagImage;
    public required Image highlight;

    /// <summary>A disc behind the rank of the first places, in the colour of their medals.</summary>
    public Image? rankBadge;
    public Color[] podiumColors = [];

    public void Initialize(int rank, CountryCode countryCode, string displayName, string playfabId, int score)
    {
        rankText.Text = $"{rank}";
        if (rankBadge is not null)
        {
            rankBadge.Enabled = rank >= 1 && rank <= podiumColors.Length;
            if (rankBadge.Enabled)
                rankBadge.Color = podiumColors[rank - 1];
        }
        this.countryCode.Text = countryCode.ToString();
        nameText.Text = PlayerService.Shown(displayName);
        scoreText.Text = Utils.FormatNumber(score);
        flagImage.Sprite = Services.SpriteLoaderService.GetCountryFlagSprite(countryCode);
    }

    public void Initialize(LeaderboardEntry entry) =>
        Initialize(entry.rank, entry.countryCode, entry.displayName, entry.playfabId, entry.score);

    public void SetHighlight(bool on) => highlight.Enabled = on;
}
