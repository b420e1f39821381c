namespace Korvane.Content.Kit.Huds;

/// <summary>Marks a big title while it shows in mid-screen, so that what floats over the athletes stands aside.</summary>
public sealed class LargeTitle : Component
{
    private static int shown;

    public static bool AnyShown => shown > 0;

    protected override void OnEnable() => shown++;

    protected override void OnDisable() => shown--;
}

/// <summary>
/// Fades a marker that floats over an athlete while a big title shows, since the title would sit on it: the title
/// says where the player is in the competition, the marker which athlete is the player, and one reads after the other.
/// </summary>
public sealed class ClearOfTitles(CanvasGroup group) : Component
{
    private const float FadeSeconds = 0.15f;

    protected override void OnUpdate() =>
        group.Alpha = Maths.MoveTowards(group.Alpha, LargeTitle.AnyShown ? 0 : 1, Frame.DeltaTime / FadeSeconds);
}
