/*
 * Models occupied ground as a growing list of discs, filled from the park map on construction and
 * extended by whoever places something. Callers either claim a spot outright or ask for it, and a
 * granted request is recorded at once, so earlier callers win. Ground that would block the view is
 * kept in a separate list that matters only to tall things. Stadiums are tested as turned
 * rectangles and the shore by sampling points.
 */
using Korvane.Content.Park.Layout;
using static Korvane.Content.Park.Layout.ParkMap;

namespace Korvane.Content.Park.Grounds;

/// <summary>Keeps track of where something can still be planted: on land, off the paving, and clear of what stands there.</summary>
internal sealed class FreeGround
{
    private readonly List<(Vector2 Centre, float Radius)> taken =
    [
        (Plaza.XZ, PlazaRadius + 0.5f),
        (Maze.XZ, 15),
        (Gate.XZ + new Vector2(0, 6), 16),
    ];

    /// <summary>Ground just south of a street or a spot, where a tree would hide it from the camera.</summary>
    private readonly List<(Vector2 Centre, float Radius)> sightLines = [];

    public FreeGround()
    {
        // Discs laid every 2 units along a walk stand in for the whole strip of paving.
        foreach (var (place, _) in Walks.SelectMany(walk => walk.Every(2)))
            Take(place.XZ, PathWidth / 2 + 0.5f);
        foreach (var (centre, _) in Bridges)
            Take(centre.XZ, 10);
        foreach (var site in Sites.All)
        {
            Take(site.Square.XZ, Site.SquareRadius + 0.5f);
            foreach (
                var place in new[] { site.West, site.East }.Every(3).Select(stop => stop.Position).Append(site.Square)
            )
            {
                Take(place.XZ, Site.StreetWidth / 2 + 0.5f);
                sightLines.Add((place.XZ - new Vector2(0, 5), 4));
            }
            foreach (var spot in site.ToPlan().Spots)
            {
                Take(spot.Position.XZ, 5.2f);
                // A disc of radius 5 centred 6 to the south covers the ground from 1 to 11 in
                // front of the spot.
                sightLines.Add((spot.Position.XZ - new Vector2(0, 6), 5));
            }
        }
    }

    public void Take(Vector2 centre, float radius) => taken.Add((centre, radius));

    /// <summary>
    /// Records the disc only on success, so a refusal leaves the ground unchanged and the caller
    /// can try elsewhere.
    /// </summary>
    public bool TryTake(Vector2 centre, float radius, bool isTall = false)
    {
        var isFree =
            !Touches(taken, centre, radius)
            && !(isTall && Touches(sightLines, centre, radius))
            && !Sites.All.Any(site => IsUnderStadium(site, centre, radius))
            && Outline.Circle(radius + 0.8f, 4).All(offset => IsLand(centre + offset));
        if (isFree)
            Take(centre, radius);
        return isFree;
    }

    /// <summary>
    /// Discs that just touch do not clash: radii of 2 and 3 fit at a distance of exactly 5.
    /// </summary>
    private static bool Touches(List<(Vector2 Centre, float Radius)> discs, Vector2 centre, float radius) =>
        discs.Exists(disc => Vector2.Distance(disc.Centre, centre) < disc.Radius + radius);

    private static bool IsUnderStadium(Site site, Vector2 centre, float radius)
    {
        // Undoes the site's turn, so the stadium can be tested as a plain rectangle about its
        // centre. The extent is compared with absolute offsets and so counts as half the size.
        var local = Quaternion.Euler(0, -site.Turn, 0) * new Vector3(centre.X - site.X, 0, centre.Y - site.Z);
        return Vector2.LessThanAll(Vector2.Abs(local.XZ), site.Extent + new Vector2(radius + 0.5f));
    }
}
