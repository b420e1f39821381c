using Korvane.Game.Boot;

namespace Korvane.Playtest.Scenarios;

/// <summary>From launch until Play can be pressed, for a player who has accepted the terms.</summary>
internal sealed class PlayEnabledBenchmark() : Benchmark("play-enabled")
{
    public override void Prepare(Player player) => Preferences.SetInt(TermsOfServiceInitializer.PREFERENCE_KEY_SHOW, 1);

    public override void Load(Player player) => player.StartToMenu();
}
