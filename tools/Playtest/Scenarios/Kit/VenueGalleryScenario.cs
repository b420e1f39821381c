using Korvane.Content.Kit.Models;
using Korvane.Content.Kit.Venues;
using Korvane.Content.Minigames.HundredMeter;

namespace Korvane.Playtest;

/// <summary>Looks at the venues at every level from where their cameras stand, and holds each view to its budget.</summary>
internal sealed class VenueGalleryScenario() : Scenario("venue-gallery")
{
    public override IReadOnlyList<Action<Player>> Lives => [Tour];

    private static void Tour(Player player)
    {
        var camera = new SceneObject("Camera").With(new Camera { FieldOfView = 40 }).Spawn();
        VisitLevels(
            "athletics",
            HundredMeterVenue.Design,
            new("race", new(10, 2.2f, 9), new(7, 1.6f, 0)),
            new("start", new(55, 1.8f, 4), new(30, 1.5f, -2)),
            new("blocks", new(43, 1.5f, 5), new(51, 1, 0)),
            new("finish", new(-38, 2.2f, 9), new(-50, 2.2f, -1)),
            new("aerial", new(50, 16, -2), new(-20, 0, 30))
        );
        Visit("podium", PodiumSet.Build(Palette.Purple), new Outlook("front", new(0, 2, 8), new(0, 2.1f, 0)));

        void VisitLevels(string name, Func<int, Venue> design, params Outlook[] outlooks)
        {
            for (var level = 0; level <= Venue.TopLevel; level++)
                Visit($"{name}-{level + 1}", design(level).Build(), level == Venue.TopLevel ? outlooks : outlooks[..2]);
        }

        void Visit(string name, SceneObject venue, params Outlook[] outlooks)
        {
            venue.Spawn();
            CrowdManager.PlayCrowdAction(CrowdReactions.Cheer with { CrowdAudio = AudioID.None });
            player.WaitSeconds(4);
            foreach (var outlook in outlooks)
            {
                camera.At(outlook.From).Facing(outlook.At);
                player.Step();
                player.Shot($"{name}-{outlook.Name}");
                Console.WriteLine($"{name}-{outlook.Name} {RenderStats.Triangles} {RenderStats.DrawCalls}");
            }
            venue.Destroy();
            player.Step();
        }
    }

    private sealed record Outlook(string Name, Vector3 From, Vector3 At);
}
