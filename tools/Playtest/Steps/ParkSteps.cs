namespace Korvane.Playtest;

/// <summary>Getting about in the park with the pointer.</summary>
public static class ParkSteps
{
    private const int MostDrags = 20;

    public static HUDView? Hud => ViewManager.Instance.GetView<HUDView>(View.HUDView);

    internal static bool IsIdle =>
        Hud is { IsShown: true }
        && !Services.LoadingService.IsCurrentlyLoading
        && !Services.CeremonyService.IsCeremonyRunning
        && !BuilderCamera.FirstEntrance
        && BuilderCamera.Instance is { IsFocusing: false }
        && !BuilderCamera.StopInput
        && ParkManager.Instance is { IsRevealingStadiums: false, AcceptsSelection: true };

    /// <summary>What <see cref="IsIdle"/> is made of, for a failure to tell which part held it up.</summary>
    internal static string DescribeIdle() =>
        $"HUD shown: {Hud?.IsShown}, loading: {Services.LoadingService.IsCurrentlyLoading}, "
        + $"ceremony: {Services.CeremonyService.IsCeremonyRunning}, first entrance: {BuilderCamera.FirstEntrance}, "
        + $"camera focusing: {BuilderCamera.Instance?.IsFocusing}, camera stopped by: [{string.Join(", ", BuilderCamera.InputHolders)}], "
        + $"revealing: {ParkManager.Instance?.IsRevealingStadiums}, selection: {ParkManager.Instance?.AcceptsSelection}";

    /// <summary>Null when nothing on the spot can be reached on the screen.</summary>
    public static Vector2? TryAimAt(ParkBuildingAnchor spot)
    {
        var building = spot.CurrentController;
        var centre = building.Collider.Bounds.Center;
        return building
            .Corners.Select(corner => Vector3.Lerp(centre, corner, 0.6f))
            .Prepend(centre)
            .Select(point => BuilderCamera.Instance.Camera.WorldToScreenPoint(point).XY)
            // The world takes a press anywhere, but a player's pointer is within the window.
            .Where(point => point.X >= 0 && point.Y >= 0 && point.X < Display.Width && point.Y < Display.Height)
            .Where(point => Pointers.TopHit(point)?.Object == building.Object)
            .Select(point => (Vector2?)point)
            .FirstOrDefault();
    }

    extension(Player player)
    {
        /// <summary>Dismisses whatever plays over the park, until the HUD is up and the camera is the player's.</summary>
        public void WaitForIdlePark()
        {
            for (var round = 0; round < 100 && !player.TryWaitUntil(() => IsIdle, 1); round++)
                player.SitThroughCeremonies();
            player.WaitSeconds(0.4f);
            player.SitThroughCeremonies();
            player.WaitUntil(() => IsIdle);
        }

        /// <summary>Drags the park until a point of it is near the middle of the screen.</summary>
        public void PanTo(Vector3 point)
        {
            var size = new Vector2(Display.Width, Display.Height);
            for (var drag = 0; drag < MostDrags; drag++)
            {
                var offset = (point - BuilderCamera.Instance.cameraTarget.Transform.Position).XZ;
                if (offset.Length() < 22)
                    return;
                var grip = Enumerable
                    .Range(0, 9)
                    .Select(i => size * new Vector2(0.3f + i * 0.05f, 0.36f))
                    .First(spot => !Pointers.IsOverInterface(spot));
                player.Drag(grip, grip - (offset * size.Y / 150).ClampLength(size.Y * 0.3f));
                player.WaitSeconds(0.3f);
            }
        }

        /// <summary>Clicks a stadium until it opens its athlete's screen: a first click may only collect its coins.</summary>
        public void ClickStadium(SportType sport)
        {
            player.WaitForIdlePark();
            var stadium = ZoneManager.Instance.StadiumsPerSportType[sport];
            player.PanTo(stadium.Transform.Position);
            player.ClickBuilding(stadium);
            if (Hud is { IsShown: true } && ParkManager.IsZoneOpen(stadium.Zone))
                player.ClickBuilding(stadium);
        }

        public void ClickBuilding(ParkBuildingAnchor spot)
        {
            player.WaitUntil(() => ParkManager.Instance.AcceptsSelection);
            player.ClickAt(player.AimAt(spot));
            player.Step(2);
        }

        /// <summary>A point of the screen at which the pointer reaches what stands on a spot.</summary>
        public Vector2 AimAt(ParkBuildingAnchor spot)
        {
            var point = TryAimAt(spot);
            player.Check(point is not null, $"the spot {spot.AnchorID} to be within reach");
            return point!.Value;
        }

        /// <summary>Holds a zone's stadium until its close-up opens.</summary>
        public ZoomAreaView EnterZone(ZoneEnum zone)
        {
            player.WaitForIdlePark();
            var stadium = ZoneManager.Instance.Stadiums[zone];
            player.PanTo(stadium.Transform.Position);
            player.MoveTo(player.AimAt(stadium));
            player.MouseDown();
            player.WaitUntil(() => ZoneManager.Instance.InZone);
            player.MouseUp();
            var view = player.WaitFor<ZoomAreaView>();
            player.WaitSeconds(0.5f);
            return view;
        }

        public void LeaveZone()
        {
            player.Click(player.WaitFor<ZoomAreaView>().header.closeButton);
            player.WaitForIdlePark();
        }

        /// <summary>Leaves the close-up with the back key, which closes the screen on top rather than the game.</summary>
        public void EscapeZone()
        {
            player.WaitFor<ZoomAreaView>();
            player.Press(Key.Escape);
            player.WaitSeconds(0.5f);
            player.Check(
                !ViewManager.Instance.IsViewActive(View.MessagePopup),
                "Escape to leave the close-up, not to ask whether to quit"
            );
            player.WaitForIdlePark();
        }
    }
}
