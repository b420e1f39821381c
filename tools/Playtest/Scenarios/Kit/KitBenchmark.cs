/*
 * Holds the gallery sheet still on screen and checks that the interface does no new layout, text
 * layout or mesh work in that time.
 */
using Korvane.Content.Kit.UI;

namespace Korvane.Playtest.Scenarios.Kit;

/// <summary>A full screen of interface that does not change.</summary>
internal sealed class KitBenchmark() : Benchmark("interface")
{
    public override void Load(Player player)
    {
        KitGalleryScenario.Show(GallerySheet.Build());
        player.Step();
    }

    public override float StretchSeconds => 3;

    public override void Play(Player player)
    {
        // These steps let start-up work finish before the counters are read.
        player.Step(2);
        var before = (UIStats.Layouts, UIStats.TextLayouts, UIStats.Meshes);
        player.WaitSeconds(StretchSeconds);
        player.CheckEqual(before, (UIStats.Layouts, UIStats.TextLayouts, UIStats.Meshes));
    }
}
