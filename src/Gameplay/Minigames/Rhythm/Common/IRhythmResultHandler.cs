namespace Korvane.Game.Minigames.Common.Rhythm;

/// <summary>Hears every input given to a track, and every note that the clock resolves.</summary>
public interface IRhythmResultHandler
{
    void HandleResult(ref RhythmHitResult result);
}
