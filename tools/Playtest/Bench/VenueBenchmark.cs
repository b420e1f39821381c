using Korvane.Content.Kit.Venues;
using Korvane.Content.Minigames.HundredMeter;

namespace Korvane.Playtest;

/// <summary>The largest venue without its athletes, seen down the whole length of a cheering crowd.</summary>
internal sealed class VenueBenchmark() : Benchmark("venue")
{
    public override void Load(Player player)
    {
        HundredMeterVenue.Design(Venue.TopLevel).Build().Spawn();
        new SceneObject("Camera")
            .With(new Camera { FieldOfView = 40 })
            .At(55, 1.8f, 4)
            .Facing(new(30, 1.5f, -2))
            .Spawn();
        CrowdManager.PlayCrowdAction(CrowdReactions.Cheer with { CrowdAudio = AudioID.None });
        player.Step();
    }
}
