namespace Korvane.Playtest;

/// <summary>Getting about in the park with the pointer, the keys or a controller.</summary>
public static class ParkSteps
{
    private const int MostDrags = 20;
    private const int MostArrows = 60;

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

    /// <summary>What opens a venue from the park: its sign, or a bubble of coins waiting, whichever shows.</summary>
    public static Button? Door(ZoneEnum zone) =>
        Scenes
            .FindAll<ZoneIconUI>()
            .Where(each => each.Zone == zone)
            .Select(each => each.selectZoneButton)
            .Concat(
                Scenes.FindAll<ZoneCoinCollectButton>().Where(each => each.Zone == zone).Select(each => each.button)
            )
            .FirstOrDefault(each => Sight.Reach(each.Object) is not null);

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

        /// <summary>
        /// Opens a sport's athlete screen from the park with the run's device: the mouse clicks the stadium; a
        /// controller moves the park with the right stick until the venue is in the middle, and the keys or the d-pad
        /// bring its sign or its bubble of coins into sight, steer the focus to it and press Enter or South.
        /// </summary>
        public void EnterVenue(SportType sport, GestureDevice? device = null)
        {
            var by = device ?? player.Device;
            if (by == GestureDevice.Pointer)
            {
                player.ClickStadium(sport);
                return;
            }
            player.WaitForIdlePark();
            var zone = ZoneManager.Instance.StadiumsPerSportType[sport].Zone;
            // A first direction shows the focus, and with it every venue's sign.
            if (!UIFocus.IsShown)
            {
                player.PressTowards(by, -Vector2.UnitY);
                player.WaitSeconds(0.5f);
            }
            if (by == GestureDevice.Pad)
                player.LeanToVenue(zone);
            player.SteerIntoVenue(zone, by);
        }

        /// <summary>Moves the park with the right stick until the venue is in the middle, or as near as the park's bounds let it.</summary>
        public void LeanToVenue(ZoneEnum zone)
        {
            var target = player.WaitFor<BuilderCameraTarget>();
            var venue = ZoneManager.Instance.Stadiums[zone].Transform.Position;
            var last = Vector3.NaN;
            for (var leans = 0; ; leans++)
            {
                // A venue at the park's edge stays off the middle once the camera is held by its bounds.
                var offset = (venue - target.Transform.Position).XZ;
                var isHeld = Vector3.Distance(last, target.Transform.Position) < 0.5f;
                last = target.Transform.Position;
                if ((offset.Length() < 22 || isHeld) && Door(zone) is not null)
                    return;
                player.Check(leans < 20, $"the right stick to bring {zone} into sight");
                player.Lean(PadStick.Right, Vector2.Normalize(offset), seconds: 0.2f);
                player.WaitSeconds(0.3f);
            }
        }

        /// <summary>
        /// Brings the venue's sign or bubble into sight with the arrow keys or the d-pad, steers the focus onto it and
        /// presses it, until its athlete screen opens: one press at a time, looking again after each, since a press on
        /// a bubble only collects its coins, and the card of the venue under the focus may cover a neighbour's sign.
        /// Towards a venue out of sight the focus goes from control to control, and past the last one the park moves.
        /// </summary>
        public void SteerIntoVenue(ZoneEnum zone, GestureDevice device)
        {
            var target = player.WaitFor<BuilderCameraTarget>();
            var venue = ZoneManager.Instance.Stadiums[zone].Transform.Position;
            var tried = new Dictionary<Control, HashSet<Vector2>>();
            for (var presses = 0; !ViewManager.Instance.IsViewActive(View.AthleteModuleView); presses++)
            {
                player.Check(presses < MostArrows, $"the {RunOptions.DeviceName(device)} to open {zone}");
                for (var (at, waits) = (Vector3.NaN, 0); at != target.Transform.Position && waits < 20; waits++)
                {
                    at = target.Transform.Position;
                    player.WaitSeconds(0.1f);
                }
                if (Door(zone) is not { } door)
                {
                    var offset = (venue - target.Transform.Position).XZ;
                    player.PressTowards(device, MainWay(offset));
                }
                else if (UIFocus.IsShown && UIFocus.Current == door)
                {
                    if (device == GestureDevice.Pad)
                        player.PadPress(PadButton.South);
                    else
                        player.Press(Key.Enter);
                    player.WaitSeconds(1.5f);
                }
                else if (UIFocus.Current is { } from)
                {
                    // Towards it along the way that it lies farther, or else along the other, where the first has been
                    // tried from here before: two neighbours can each lie that way of the other.
                    var gap = door.RectTransform.WorldRect.Center - from.RectTransform.WorldRect.Center;
                    var across = MathF.Abs(gap.X) >= MathF.Abs(gap.Y) ? new Vector2(0, gap.Y) : new Vector2(gap.X, 0);
                    var ways = tried.TryGetValue(from, out var before) ? before : tried[from] = [];
                    var way =
                        ways.Contains(MainWay(gap)) && across.Length() >= 1 && !ways.Contains(MainWay(across))
                            ? MainWay(across)
                            : MainWay(gap);
                    if (!ways.Add(way))
                        ways.Clear();
                    player.PressTowards(device, way);
                }
                else
                    player.PressTowards(device, -Vector2.UnitY);
            }

            // The way along the axis on which it goes farther, as a unit vector (y up); none for no way.
            static Vector2 MainWay(Vector2 way) =>
                way == Vector2.Zero ? Vector2.Zero
                : MathF.Abs(way.X) >= MathF.Abs(way.Y) ? Vector2.UnitX * MathF.Sign(way.X)
                : Vector2.UnitY * MathF.Sign(way.Y);
        }

        /// <summary>Presses the arrow key, or the d-pad's button, of a direction (y up).</summary>
        public void PressTowards(GestureDevice device, Vector2 way)
        {
            if (device == GestureDevice.Pad)
                player.PadPress(
                    way.X > 0 ? PadButton.Right
                    : way.X < 0 ? PadButton.Left
                    : way.Y > 0 ? PadButton.Up
                    : PadButton.Down
                );
            else
                player.Press(
                    way.X > 0 ? Key.Right
                    : way.X < 0 ? Key.Left
                    : way.Y > 0 ? Key.Up
                    : Key.Down
                );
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
