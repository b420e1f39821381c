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

    /// <summary>Frames between two looks for the battle, while the stage has none.</summary>
    private const int LookEvery = 30;

    public required SceneObject[] groups;

    private BreakingMinigameHandler? battle;

    protected override void OnUpdate()
    {
        // The stage stands without a battle too, as in the gallery of venues.
        if (battle is not { IsAlive: true } && Frame.Count % LookEvery == 0)
            battle = Scenes.Find<BreakingMinigameHandler>();
        var clock = battle is { IsAlive: true, Hud.IsPlaying: true } ? battle.HighwayPosition : Frame.Time;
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
