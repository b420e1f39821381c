namespace Korvane.Playtest.Scenarios;

/// <summary>
/// A stadium clicked just before a long absence: the game restarts on the player's return in the very frame that the
/// camera lands at the close-up, which must then not open over the park that the restart takes away.
/// </summary>
internal sealed class CloseUpDuringRestartScenario() : Scenario("close-up-during-restart")
{
    public override IReadOnlyList<Action<Player>> Lives => [ClickAndLeave];

    private static void ClickAndLeave(Player player)
    {
        player.StartGame(PreparedSave.EverythingUnlocked);
        // How long the flight takes, to the frame.
        ClickStadium(player);
        var flight = 0;
        for (; !ViewManager.Instance.IsViewActive(View.ZoomAreaView); flight++)
            player.Step();
        player.LeaveZone();

        // The return from the absence takes a frame, and the restart one more: one of these lands with the flight.
        for (var early = 1; early <= 3; early++)
        {
            ClickStadium(player);
            player.Step(flight - early);
            player.StayAway(TimeSpan.FromHours(1));
            player.ReturnToPark();
        }
        player.CheckParkWorks();
    }

    private static void ClickStadium(Player player)
    {
        player.WaitForIdlePark();
        var stadium = ZoneManager.Instance.Stadiums[ZoneEnum.Z1_BigStadium];
        player.PanTo(stadium.Transform.Position);
        player.MoveTo(player.AimAt(stadium));
        player.MouseDown();
        player.WaitUntil(() => ZoneManager.Instance.InZone);
        player.MouseUp();
    }
}
