namespace Korvane.Playtest.Scenarios;

/// <summary>
/// The lit, shadowed and moving park under the interface, then an athlete lit in the interface, at the narrowest, the
/// usual and the widest shape of window that the game supports, drawn by the real renderer.
/// </summary>
internal sealed class ScreenSizesScenario() : Scenario("screen-sizes")
{
    public override IReadOnlyList<Action<Player>> Lives => [Look];

    public override IReadOnlyList<RunSettings> Variants =>
        [new(), RunSettings.FrenchAtFourToThree, new() { Size = new(2560, 1080) }];

    private static void Look(Player player)
    {
        player.StartGame(ParkFullScenario.Finished);
        player.WaitForIdlePark();
        player.PanTo(ZoneManager.Instance.Stadiums[ZoneEnum.Z1_BigStadium].Transform.Position);
        player.CheckEqual((player.Settings.Size.Width, player.Settings.Size.Height), (Display.Width, Display.Height));
        player.Shot($"park-{player.Settings.Size}");

        player.ClickStadium(SportType.HundredMeters);
        player.WaitSeconds(1);
        player.Shot($"athlete-{player.Settings.Size}");

        // Dragged to another shape, the window is laid out and drawn whole at once.
        var (width, height) =
            player.Settings.Size.Width * 9 < player.Settings.Size.Height * 16 ? (1280, 720) : (1024, 768);
        Display.Resize(width, height);
        player.WaitSeconds(1);
        player.Shot($"athlete-resized-{width}x{height}");
    }
}
