namespace Korvane.Playtest;

/// <summary>The sprinter's screen, opened from the stadium in the finished park: the athlete on stage, the events and the offers.</summary>
internal sealed class AthleteScreenBenchmark() : Benchmark("athlete-screen")
{
    private const SportType Sport = SportType.HundredMeters;

    public override void Prepare(Player player)
    {
        player.StartGame(Scenarios.ParkFullScenario.Finished);
        player.WaitForIdlePark();
        player.PanTo(ZoneManager.Instance.StadiumsPerSportType[Sport].Transform.Position);
    }

    public override void Load(Player player) => player.OpenAthleteScreen(Sport);
}
