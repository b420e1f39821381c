namespace Korvane.Game.Minigames;

/// <summary>Hides a guide that only serves to lay a scene out.</summary>
public sealed class HideOnPlay : Component
{
    protected override void OnFirstFrame() => Object.SetActive(false);
}
