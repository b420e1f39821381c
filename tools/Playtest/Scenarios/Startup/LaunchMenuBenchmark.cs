using Korvane.Game.Boot;

namespace Korvane.Playtest.Scenarios;

/// <summary>From launch to the first picture of the title screen.</summary>
internal sealed class LaunchMenuBenchmark() : Benchmark("launch-menu")
{
    public override void Prepare(Player player) => Preferences.SetInt(TermsOfServiceInitializer.PREFERENCE_KEY_SHOW, 1);

    public override void Load(Player player)
    {
        player.Boot();
        player.WaitFor<LaunchMenu>();
    }
}
