namespace Korvane.Content.Kit.Athletes;

/// <summary>Shows a mood on whichever face the athlete has, and blinks while calm.</summary>
public sealed class AthleteFace : Component
{
    private const float BlinkSeconds = 0.12f;

    public required Renderer face;

    /// <summary>Not the game's generator: a blink must not change who wins.</summary>
    private readonly Random random = new(Rng.Range(0, int.MaxValue));
    private float untilBlink = 1;

    public Mood Mood { get; set; }

    protected override void OnCreate() => untilBlink += random.NextSingle() * 3;

    protected override void OnLateUpdate()
    {
        untilBlink -= Frame.UnscaledDeltaTime;
        if (untilBlink < -BlinkSeconds)
            untilBlink = 1.5f + random.NextSingle() * 3;
        if (FaceMaterials.Of(face.Material) is { } moods)
            face.Material = moods.Get(Mood, untilBlink < 0 && Mood == Mood.Calm);
    }
}
