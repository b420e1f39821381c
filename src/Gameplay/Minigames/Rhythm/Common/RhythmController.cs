namespace Korvane.Game.Minigames.Common.Rhythm;

/// <summary>The song's clock, which the sport moves on every frame by its own scaled frame time.</summary>
public sealed class RhythmController(RhythmSong song)
{
    private float position;

    public event Action<float>? Updated;

    public float Position => position;
    public RhythmSong Song => song;

    public void Initialize() => song.Initialize();

    public void Update(float dt)
    {
        position += dt;
        song.Update(position);
        Updated?.Invoke(position);
    }

    public void Reset()
    {
        position = 0;
        song.Reset();
    }
}
