using SkiaSharp;

namespace Korvane.Content.Kit.Venues;

/// <summary>
/// The cloths of the ceremony's flagpoles, one for each place: each ceremony paints the medallists' flags over them,
/// and the event's own flag for a place that nobody takes.
/// </summary>
internal sealed class PodiumFlags : Component
{
    private const int Width = 128;
    private const int Height = 96;

    // The flags' pictures have rounded corners and an edge, as they stand in lists; a cloth is cut square inside them.
    private const float Crop = 0.1f;

    /// <summary>The cloth of each place, first to third, shared by every ceremony, which paints it anew.</summary>
    public static IReadOnlyList<Material> Cloths { get; } =
    [.. Enumerable.Range(0, 3).Select(_ => new Material { Texture = new Texture(Width, Height) { Mipmaps = true } })];

    protected override void OnCreate()
    {
        // The set is also shown on its own, in the gallery of venues, where nobody has won anything.
        var medallists = ServiceHub.FindService<PodiumService>()?.PodiumAthletesData ?? [];
        for (var place = 1; place <= Cloths.Count; place++)
        {
            var country = medallists.Find(athlete => athlete.Position == place)?.Country;
            var flag = country is { } code ? Assets.Load<Sprite>($"Flags/{code}") : null;
            Paint(Cloths[place - 1].Texture!, flag ?? Icons.Flag(""));
        }
    }

    private static void Paint(Texture cloth, Sprite flag) =>
        cloth.Draw(
            0,
            0,
            Width,
            Height,
            canvas =>
            {
                canvas.Clear(SKColors.White);
                var (left, top) = (-Width * Crop, -Height * Crop);
                flag.Paint(canvas, SKRect.Create(left, top, Width - 2 * left, Height - 2 * top));
            }
        );
}
