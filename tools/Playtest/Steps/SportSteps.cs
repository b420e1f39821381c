using Korvane.Content.Kit.Athletes;
using Korvane.Content.Kit.Huds;

namespace Korvane.Playtest;

/// <summary>Ways into a competition, and through its pause.</summary>
public static class SportSteps
{
    /// <summary>The joints of an athlete's trunk, which with the head a panel may not hide.</summary>
    private static readonly Bone[] TrunkBones = [Bone.Neck, Bone.Chest, Bone.Hips];

    extension(Player player)
    {
        /// <summary>
        /// Goes in through the sport's stadium to its athlete screen and picks the event, as far as Compete. A level
        /// given is the athlete's before the screen opens, as a prepared save would hold it.
        /// </summary>
        public void ChooseEntry(Entry entry, int? athleteLevel = null)
        {
            if (athleteLevel is { } level)
                player.SetAthleteLevel(entry.Sport, level);
            player.OpenAthleteScreen(entry.Sport);
            player.PickEvent(entry.Event);
        }

        /// <summary>Chooses the entry on the athlete screen and presses its Compete button.</summary>
        public void Enter(Entry entry, int? athleteLevel = null)
        {
            player.ChooseEntry(entry, athleteLevel);
            player.PressCompete();
        }

        /// <summary>Enters a competition and plays it until the park is back.</summary>
        public Outcome Compete(Entry entry, int? athleteLevel = null)
        {
            player.Enter(entry, athleteLevel);
            return new Competition(player, entry).PlayToTheEnd();
        }

        /// <summary>The device that the run plays its sports with (<c>--device</c>), the mouse unless given.</summary>
        public GestureDevice Device => player.Settings.Device ?? GestureDevice.Pointer;

        /// <summary>
        /// Pauses a sport with the device, and waits for the pause menu: Start on a controller, else Escape, or with
        /// the mouse the pause button on the screen where <paramref name="byButton"/> holds.
        /// </summary>
        public void Pause(GestureDevice? device = null, bool byButton = false)
        {
            switch (device ?? player.Device)
            {
                case GestureDevice.Pad:
                    player.PadPress(PadButton.Start);
                    break;
                case GestureDevice.Pointer when byButton:
                    player.Click("Pause");
                    break;
                default:
                    player.Press(Key.Escape);
                    break;
            }
            player.WaitFor<PauseMinigameView>();
        }

        /// <summary>Goes back from the pause menu into the sport by its own key: Escape, or East on a controller.</summary>
        public void PressBack(GestureDevice? device = null)
        {
            if ((device ?? player.Device) == GestureDevice.Pad)
                player.PadPress(PadButton.East);
            else
                player.Press(Key.Escape);
        }

        /// <summary>
        /// Presses the menu's control of that name with the device: a click, the arrow keys to it and Enter, or the
        /// d-pad to it and South.
        /// </summary>
        public void Choose(string name, GestureDevice? device = null) =>
            player.ByDevice(
                device,
                () => player.PadChoose(name),
                () => player.KeyChoose(name),
                () => player.Click(name)
            );

        /// <summary>Presses the control with the device: a click, the arrow keys to it and Enter, or the d-pad to it and South.</summary>
        public void Choose(Control control, GestureDevice? device = null) =>
            player.ByDevice(
                device,
                () => player.PadChoose(control),
                () => player.KeyChoose(control),
                () => player.Click(control)
            );

        /// <summary>The press of whichever device: the run's own where none is named.</summary>
        private void ByDevice(GestureDevice? device, Action pad, Action keys, Action mouse) =>
            (
                (device ?? player.Device) switch
                {
                    GestureDevice.Pad => pad,
                    GestureDevice.Keys => keys,
                    _ => mouse,
                }
            )();

        /// <summary>Chooses Resume in the pause menu with the device, and waits for the sport to go on.</summary>
        public void Resume(GestureDevice? device = null)
        {
            player.WaitFor<PauseMinigameView>();
            player.Choose("Resume", device);
            player.WaitUntilGone<PauseMinigameView>();
        }

        /// <summary>
        /// Pauses every way that the run's device has, and resumes by the menu and by the back key, checking each time
        /// with the sport's own checks; ends paused. The mouse pauses by the button and by Escape, the keys by Escape
        /// twice, a controller by Start twice, going back by Escape or East; then the window loses the focus and has it
        /// back.
        /// </summary>
        public void PauseEveryWay(Action<Player> checkPaused, Action<Player> checkRunning)
        {
            player.Pause(byButton: true);
            checkPaused(player);
            player.Shot("paused");
            player.Resume();
            checkRunning(player);

            player.Pause();
            checkPaused(player);
            player.PressBack();
            checkRunning(player);

            player.SetFocus(false);
            player.SetFocus(true);
            checkPaused(player);
        }

        /// <summary>
        /// Pauses every way there is, as above, with the checks that most sports make: <paramref name="progress"/>
        /// (the song's place, the race's clock) holds while paused, even as a direction is pressed, and moves on after.
        /// </summary>
        public void PauseEveryWay(Func<float> progress) =>
            player.PauseEveryWay(
                paused =>
                {
                    paused.WaitFor<PauseMinigameView>();
                    var at = progress();
                    if (paused.Device == GestureDevice.Pad)
                        paused.PadPress(PadButton.Up);
                    else
                        paused.Press(Key.Up);
                    paused.WaitSeconds(0.5f);
                    paused.CheckEqual(at, progress());
                },
                running =>
                {
                    running.WaitUntilGone<PauseMinigameView>();
                    var at = progress();
                    running.WaitSeconds(0.3f);
                    running.Check(progress() > at, "play to go on after the pause");
                }
            );

        /// <summary>Leaves the sport by the pause menu's Leave, chosen with the device, back to a park at normal speed.</summary>
        public void LeaveForThePark(GestureDevice? device = null)
        {
            player.WaitFor<PauseMinigameView>();
            player.Choose("Leave", device);
            player.WaitForPark();
            player.SitThroughCeremonies();
            player.Check(Frame.TimeScale == 1 && Services.MinigameService.CurrentHandler is null);
        }

        /// <summary>
        /// Checks that <paramref name="panel"/> covers none of the athletes in view at <paramref name="moment"/>: it may
        /// not lie on the middle of the head or on the trunk of any (a hand, a foot or the crown of a head reaching past
        /// its edge is not hidden). An athlete
        /// seen far off, less than a tenth of the screen tall, is part of the scenery; one faded out is not seen.
        /// </summary>
        public void CheckAthletesClearOf(RectTransform panel, string moment)
        {
            if (Camera.Main is not { } camera)
                return;
            var covers = panel.ScreenRect;
            var under = Services
                .CharacterService.Athletes.Index()
                .Where(each => each.Item.Object.ActiveInHierarchy)
                .Where(each => OnScreen(camera, each.Item.Transform) is { } body && body.Any(covers.Contains))
                .Select(each => $"{each.Item.Object.Name} {each.Index + 1}")
                .ToList();
            player.Check(
                under.Count == 0,
                $"the athletes clear of {panel.Object.Name} {moment}, not {string.Join(", ", under)} under it"
            );

            // The middle of the head, the neck, the chest and the hips on the screen (the feet and the top of the head
            // only measure the athlete); none for an athlete behind the camera or too small to count.
            static Vector2[]? OnScreen(Camera camera, Transform athlete)
            {
                if (athlete.FindDescendant(nameof(Socket.Skull)) is not { } head || !Drawn(athlete))
                    return null;
                Vector3 At(Bone bone) => athlete.FindDescendant($"{bone}")!.Position;
                var body = TrunkBones.Select(At).Prepend(head.Position).Select(camera.WorldToScreenPoint).ToList();
                var ends = ((Vector3[])[head.Position + Vector3.UnitY * 0.18f, At(Bone.FootL), At(Bone.FootR)])
                    .Select(camera.WorldToScreenPoint)
                    .ToList();
                if (body.Concat(ends).Any(point => point.Z <= 0))
                    return null;
                var tall = ends.Max(point => point.Y) - ends.Min(point => point.Y);
                return tall < 0.1f * Display.Height ? null : [.. body.Select(point => point.XY)];
            }
        }

        /// <summary>
        /// Checks that <paramref name="panel"/> hides no part of a marker that floats over an athlete, such as the
        /// player's tag, while the marker shows at <paramref name="moment"/>: the whole of the tag and its pointer, as
        /// the camera sees them, lies outside the panel.
        /// </summary>
        public void CheckMarkersClearOf(RectTransform panel, string moment)
        {
            if (Camera.Main is not { } camera)
                return;
            var covers = panel.ScreenRect;
            Span<Vector3> corners = stackalloc Vector3[4];
            foreach (var marker in Scenes.FindAll<ClearOfTitles>())
            {
                if (!marker.IsActiveAndEnabled || marker.Object.Get<CanvasGroup>() is not { Alpha: > 0.5f })
                    continue;
                var points = new List<Vector2>();
                foreach (var rect in Below(marker.Transform).OfType<RectTransform>())
                {
                    rect.GetWorldCorners(corners);
                    foreach (var corner in corners)
                        if (camera.WorldToScreenPoint(corner) is { Z: > 0 } point)
                            points.Add(point.XY);
                }
                if (points.Count == 0)
                    continue;
                var min = points.Aggregate(Vector2.Min);
                var max = points.Aggregate(Vector2.Max);
                var seen = new Rect(min, max - min);
                player.Check(!seen.Overlaps(covers), $"the player's marker clear of {panel.Object.Name} {moment}");
            }

            static IEnumerable<Transform> Below(Transform root) => root.Children.SelectMany(Below).Prepend(root);
        }

        /// <summary>
        /// Checks that <paramref name="panel"/> lies on no title that is shown large in the middle of the screen or
        /// is flying to its corner at <paramref name="moment"/>, such as the round's name.
        /// </summary>
        public void CheckClearOfTitles(RectTransform panel, string moment)
        {
            var covers = panel.ScreenRect;
            var under = TransformToTargetAnimator
                .TitlesAloft.Where(title => title.ScreenRect.Overlaps(covers))
                .Select(title => $"\"{title.Object.Get<Label>()?.PlainText}\"")
                .ToList();
            player.Check(
                under.Count == 0,
                $"{panel.Object.Name} clear of the titles {moment}, not on {string.Join(", ", under)}"
            );
        }

        /// <summary>
        /// Checks that no panel or text of the interface lies on the player's athlete at <paramref name="moment"/>, at
        /// the points given in metres below the middle of the head (0 is the face): the HUD may frame the athlete that
        /// it describes, not hide them. A marker that floats over an athlete in the world, a shade across the whole
        /// width of the screen and a faint glow are no panels.
        /// </summary>
        public void CheckAthleteInView(string moment, params float[] below) =>
            player.CheckAthleteInView(moment, _ => true, below);

        /// <summary>As above, for only the graphics that <paramref name="among"/> takes.</summary>
        public void CheckAthleteInView(string moment, Func<Graphic, bool> among, params float[] below)
        {
            var athlete = Services.CharacterService.PlayerAthleteController;
            player.Check(athlete is not null && Camera.Main is not null, $"an athlete in view {moment}");
            if (!Drawn(athlete!.Transform))
                return;
            var head = athlete!.Transform.FindDescendant(nameof(Socket.Skull))!.Position;
            var points = below
                .Select(drop => Camera.Main!.WorldToScreenPoint(head - Vector3.UnitY * drop))
                .Where(point => point.Z > 0)
                .Select(point => point.XY)
                .ToList();
            var over = UIQuery
                .VisibleGraphics()
                .Where(graphic =>
                    among(graphic)
                    && graphic.Color.A >= 0.3f
                    && graphic.Object.GetInParent<Canvas>()?.Root.InWorld != true
                    && Shown(graphic.RectTransform) is var rect
                    && rect.Width < 0.95f * Display.Width
                    && points.Any(rect.Contains)
                )
                .Select(graphic =>
                    graphic is Label label
                        ? $"\"{label.PlainText}\""
                        : $"{graphic.Transform.Parent?.Object.Name}/{graphic.Object.Name}"
                )
                .Distinct()
                .ToList();
            player.Check(
                over.Count == 0,
                $"the athlete clear of the HUD {moment}, not under {string.Join(", ", over)}"
            );

            // Where a graphic shows on the screen, within the masks that it lies in.
            static Rect Shown(RectTransform rect)
            {
                var shown = rect.WorldRect;
                for (var parent = rect.Parent; parent is not null; parent = parent.Parent)
                    if (parent is RectTransform masked && masked.Object.Get<RectMask>() is not null)
                        shown = shown.Intersect(masked.WorldRect);
                return UISpace.WorldToScreen(shown);
            }
        }
    }

    /// <summary>Whether any of the athlete is drawn: one faded out of sight, as golf's golfer while the player aims, is not.</summary>
    private static bool Drawn(Transform athlete) =>
        athlete.Object.GetAllInChildren<Renderer>().Any(each => each.IsActiveAndEnabled && each.Opacity > 0);
}
