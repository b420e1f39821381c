namespace Korvane.Game.DailyRewards;

/// <summary>A sport's name in the daily bonus list, which fades and is struck through once won today.</summary>
public sealed class DailyBonusSportLabel : Component
{
    public const float WON_ALPHA = 0.4f;

    public required LocalizedText label;
    public required CanvasGroup group;
    public required SceneObject strike;

    public void ShowWon()
    {
        group.Alpha = WON_ALPHA;
        strike.SetActive(true);
    }
}
