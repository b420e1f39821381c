using Korvane.Game.Minigames.Breaking;

namespace Korvane.Content.Minigames.Breaking;

/// <summary>
/// Flashes the stage's groups of lights in turn, one a beat: on the song's own beat while a battle plays, so that they
/// pulse with its notes, and at the music's tempo between battles.
/// </summary>
internal sealed class BeatLights : Component
{
    /// <summary>Of each beat, the part for which a group stays lit.</summary>
    private const float Lit = 0.55f;

    public required SceneObject[] groups;

    protected override void OnUpdate()
    {
        var clock = Services.MinigameService.CurrentHandler is BreakingMinigameHandler { Hud.IsPlaying: true } battle
            ? battle.HighwayPosition
            : Frame.Time;
        var beats = clock / BreakingSounds.BeatSeconds;
        var beat = (int)MathF.Floor(beats);
        var on = beats - beat < Lit;
        for (var i = 0; i < groups.Length; i++)
        {
            var shown = on && beat % groups.Length == i;
            if (groups[i].ActiveSelf != shown)
                groups[i].SetActive(shown);
        }
    }
}
