/*
 * Spawns one venue after another, photographs each from fixed outlooks and fails when a drawn view
 * costs too many triangles or draw calls. Tour spawns one camera for the whole run and hands each
 * design to VisitLevels, which builds it at every level and passes it to Visit; the podium goes to
 * Visit directly. Visit does the work in a fixed order: spawn, cheer, wait, then draw, count,
 * photograph and check each outlook, and destroy the venue before the next one comes.
 */
using Korvane.Content.Kit.Models;
using Korvane.Content.Kit.Venues;
using Korvane.Content.Minigames.Archery;
using Korvane.Content.Minigames.Basketball;
using Korvane.Content.Minigames.Breaking;
using Korvane.Content.Minigames.Cycling;
using Korvane.Content.Minigames.Fencing;
using Korvane.Content.Minigames.HundredMeter;
using Korvane.Content.Minigames.Skateboard;
using Korvane.Content.Minigames.Skeet;
using Korvane.Content.Minigames.Swimming;

namespace Korvane.Playtest;

/// <summary>Looks at the venues at every level from where their cameras stand, and holds each drawn view to its budget.</summary>
internal sealed class VenueGalleryScenario() : Scenario("venue-gallery")
{
    /// <summary>Half of a view's budget; the rest is for the athletes, their shadows and the interface.</summary>
    private const int MaxTriangles = 40_000;
    /// <summary>
    /// Like MaxTriangles, this limit is inclusive: a view of exactly 100 calls passes and one of
    /// 101 fails.
    /// </summary>
    private const int MaxDrawCalls = 100;

    public override IReadOnlyList<Action<Player>> Lives => [Tour];

    private static void Tour(Player player)
    {
        var camera = new SceneObject("Camera").With(new Camera { FieldOfView = 40 }).Spawn();
        // The order of the outlooks matters, because the levels below the top show only the first
        // two. Here race and start are checked at every level, while blocks, finish and aerial are
        // checked at the top one alone.
        VisitLevels(
            "athletics",
            HundredMeterVenue.Design,
            new("race", new(10, 2.2f, 9), new(7, 1.6f, 0)),
            new("start", new(55, 1.8f, 4), new(30, 1.5f, -2)),
            new("blocks", new(43, 1.5f, 5), new(51, 1, 0)),
            new("finish", new(-38, 2.2f, 9), new(-50, 2.2f, -1)),
            new("aerial", new(50, 16, -2), new(-20, 0, 30))
        );
        VisitLevels(
            "archery",
            ArcheryVenue.Design,
            new("line", new(1, 1.8f, -4), ArcheryVenue.TargetCentre),
            new("target", new(1.5f, 1.6f, 39), ArcheryVenue.TargetCentre),
            new("archer", new(3, 1.5f, 7), new(0, 1.4f, 0))
        );
        VisitLevels(
            "fencing",
            FencingVenue.Design,
            new("bout", new(7, 1.8f, 0), new(0, 1.2f, 0)),
            new("hall", new(7, 3, 12), new(0, 3.5f, -4)),
            new("end", new(3, 1.5f, -10), new(0, 4, 10))
        );
        VisitLevels(
            "breaking",
            BreakingVenue.Design,
            new("battle", new(0.5f, 1.7f, -5.4f), new(0, 1.15f, 0)),
            new("plaza", new(-16, 10, -22), new(0, 2, 1)),
            new("judges", new(4, 1.6f, 2), new(0, 1, -7))
        );
        // The line and baseline cameras are measured from the court's own LineZ and Length, so
        // they follow when those change; the court camera stands at fixed coordinates.
        VisitLevels(
            "basketball",
            BasketballVenue.Design,
            new("line", new(0, 1.9f, BasketballCourt.LineZ - 0.6f), BasketballCourt.Rim),
            new("court", new(-11, 6, -9), new(0, 1, 4)),
            new("baseline", new(6, 2.2f, BasketballCourt.Length / 2 - 0.5f), new(-2, 1.5f, -4))
        );
        VisitLevels(
            "velodrome",
            VelodromeVenue.Design,
            new(
                "straight",
                VelodromeTrack.Surface(-12, 1.1f) + new Vector3(0, 2.1f, 0),
                VelodromeTrack.Surface(14, 1.6f)
            ),
            new("bend", new(-8, 2.4f, -3), VelodromeTrack.Surface(VelodromeTrack.SecondBend.Start + 20, 3)),
            new("aerial", new(-60, 30, -55), new(0, 0, 0))
        );
        VisitLevels(
            "skeet",
            SkeetVenue.Design,
            new("middle", SkeetVenue.Station(2).WithY(1.7f), SkeetVenue.Crossing),
            new("side", SkeetVenue.Station(4).WithY(1.7f), new(-12, 3, -2)),
            new("field", new(14, 7, 18), new(-4, 1, -16))
        );
        // The cameras of lanes and blocks are set off from WallZ and that of under from -WallZ, so
        // these three keep their distance from the ends if the pool's length changes.
        VisitLevels(
            "pool",
            SwimmingVenue.Design,
            new("lanes", new(6, 3.4f, SwimmingVenue.WallZ + 2), new(0, -0.3f, -4)),
            new("blocks", new(-11.5f, 2, SwimmingVenue.WallZ - 4), new(1, 0.8f, SwimmingVenue.WallZ)),
            new("under", new(2.8f, -1, -SwimmingVenue.WallZ + 1.2f), new(1.2f, -0.5f, -6)),
            new("aerial", new(-18, 10, -20), new(0, -1, 2))
        );
        VisitLevels(
            "skatepark",
            SkateparkVenue.Design,
            new("stairs", new(-5.5f, 2.1f, -5.5f), new(-3, 1.2f, 0)),
            new("park", new(-30, 20, -36), new(0, 0, 0)),
            new("rail", new(-1.5f, 1.8f, 3.5f), new(0, 0.6f, 9))
        );
        // There are no levels to go through here and only one outlook, so VisitLevels would not
        // do: its slice of two would throw.
        Visit(
            "podium",
            PodiumSet.Build(Palette.Purple, PodiumSetting.Lawn, beaconsByDate: false),
            new Outlook("front", new(0, 2, 8), new(0, 2.1f, 0))
        );

        void VisitLevels(string name, Func<int, Venue> design, params Outlook[] outlooks)
        {
            // Levels count from 0 up to and including TopLevel, but the names count from 1, so
            // level 0 of the pool gives pool-1-lanes. The slice below the top level needs at least
            // two outlooks and throws with fewer.
            for (var level = 0; level <= Venue.TopLevel; level++)
                Visit($"{name}-{level + 1}", design(level).Build(), level == Venue.TopLevel ? outlooks : outlooks[..2]);
        }

        void Visit(string name, SceneObject venue, params Outlook[] outlooks)
        {
            venue.Spawn();
            // The crowd is set cheering without its sound before anything is measured, so the
            // counts are taken with the crowd having been told to move, not on a venue just
            // spawned.
            CrowdManager.PlayCrowdAction(CrowdReactions.Cheer with { CrowdAudio = AudioID.None });
            player.WaitSeconds(4);
            foreach (var outlook in outlooks)
            {
                camera.At(outlook.From).Facing(outlook.At);
                player.Step();
                // A run draws no frame of its own, with pictures or without, so the view is drawn here, twice: the first
                // also draws the still casters' shadow map for the new view, kept while the camera stays within it; the
                // second is what each frame of play costs.
                player.Window.Draw();
                player.Window.Draw();
                // Both counts are copied before the shot is taken, so the check below judges the
                // second draw whatever the shot itself does to the statistics.
                var (triangles, calls) = (RenderStats.Triangles, RenderStats.DrawCalls);
                player.Shot($"{name}-{outlook.Name}");
                player.Check(
                    triangles <= MaxTriangles && calls <= MaxDrawCalls,
                    $"the view {name}-{outlook.Name} within {MaxTriangles} triangles and {MaxDrawCalls} calls, not {triangles} and {calls}"
                );
            }
            // The camera stays for the next venue but this one must go, or its triangles and calls
            // would be counted in the next one's views. The step lets a frame pass between the
            // two.
            venue.Destroy();
            player.Step();
        }
    }

    /// <summary>
    /// A named camera position and the point it faces; the name ends the picture's name and appears
    /// in the message of a failed check.
    /// </summary>
    private sealed record Outlook(string Name, Vector3 From, Vector3 At);
}
