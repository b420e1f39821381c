namespace Korvane.Game.Minigames.Fencing;

/// <summary>A fencer's badge in the HUD: matches won, country, flag, and the lamp of the last hit.</summary>
public sealed class FencingHudScore : HudScoreBase
{
    public required SceneObject hitLight;

    public void SetHit(bool on) => hitLight.SetActive(on);
}
