namespace Korvane.Game.Minigames.Fencing;

/// <summary>A fencer's badge in the HUD: matches won, country, flag, and the lamp of the last hit.</summary>
public sealed class FencingHudScore : HudScoreBase
{
    public required SceneObject hitLight;

    public override void Setup(AthleteControllerData athlete, int score)
    {
        scoreText?.Text = $"{score}";
        countryTag?.Text = athlete.IsPlayer
            ? Localization.GetText(LocID.Shared__All_Player_You)
            : athlete.Country.ToString();
        countryFlag?.ShowFlag(athlete.Country);
    }

    public void SetHit(bool on) => hitLight.SetActive(on);
}
