namespace Korvane.Engine;

/// <summary>Colours blended between stops in rising order; it holds its end colours outside them.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    public Gradient(Color from, Color to)
        : this((0, from), (1, to)) { }

    public IReadOnlyList<(float At, Color Color)> Stops => stops;

    public Color Evaluate(float at)
    {
        for (int i = 1; i < stops.Length; i++)
            if (at < stops[i].At)
                return Color.Lerp(
                    stops[i - 1].Color,
                    stops[i].Color,
                    Maths.InverseLerp(stops[i - 1].At, stops[i].At, at)
                );
        return stops.Length == 0 ? Color.White : stops[^1].Color;
    }
}
