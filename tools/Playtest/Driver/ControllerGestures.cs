namespace Korvane.Playtest;

/// <summary>
/// What a player holding a game controller can do: the d-pad, the sticks and the face buttons; and the arrow keys and
/// Enter, which move and press the same focus.
/// </summary>
public static class ControllerGestures
{
    private const int PressFrames = 3;
    private const int MostPresses = 40;
    private const float Patience = 15;

    extension(Player player)
    {
        /// <summary>Takes effect in the next frame, as <see cref="PadUp"/> does.</summary>
        public void PadDown(PadButton button) => RawInput.Enqueue(InputEvent.ForPadButton(button, down: true));

        public void PadUp(PadButton button) => RawInput.Enqueue(InputEvent.ForPadButton(button, down: false));

        public void PadPress(PadButton button)
        {
            RawInput.Enqueue(InputEvent.ForPadButton(button, down: true));
            player.Step(PressFrames);
            RawInput.Enqueue(InputEvent.ForPadButton(button, down: false));
            player.Step();
        }

        /// <summary>Leans a stick for a while and lets it go back to the middle.</summary>
        public void Lean(PadStick stick, Vector2 deflection, float seconds)
        {
            RawInput.Enqueue(InputEvent.ForPadStick(stick, deflection));
            player.WaitSeconds(seconds);
            RawInput.Enqueue(InputEvent.ForPadStick(stick, Vector2.Zero));
            player.Step(PressFrames);
        }

        /// <summary>
        /// Walks the focus to a control with the d-pad, as a player does who sees both on screen: towards it along the
        /// way that it lies farther, and along the other way when that brings the focus no nearer, or back where it has
        /// been, as between two ends of a row that lies below the target.
        /// </summary>
        public void Steer(Control target, float seconds = Patience) =>
            player.Steer(target, seconds, way => player.PadPress(way));

        /// <summary>Walks the focus to a control as above, with the arrow keys, which move the same focus.</summary>
        public void SteerByKeys(Control target, float seconds = Patience) =>
            player.Steer(target, seconds, way => player.Press(ArrowOf(way)));

        private void Steer(Control target, float seconds, Action<PadButton> press)
        {
            player.WaitUntil(() => target.IsActiveAndEnabled && target.IsInteractable, seconds, $"{target} to show");
            if (!UIFocus.IsShown)
                press(PadButton.Down);
            var visited = new HashSet<Control>();
            for (var presses = 0; UIFocus.Current != target; presses++)
            {
                player.Check(
                    presses < MostPresses,
                    $"the focus reaches {target} by its directions, not to stay on {UIFocus.Current}"
                );
                var from = UIFocus.Current;
                var gap = Centre(target) - (from is null ? Vector2.Zero : Centre(from));
                PadButton? across = Way(gap.X, PadButton.Right, PadButton.Left),
                    upright = Way(gap.Y, PadButton.Up, PadButton.Down);
                var (first, second) = MathF.Abs(gap.X) >= MathF.Abs(gap.Y) ? (across, upright) : (upright, across);
                if (from is not null)
                    visited.Add(from);
                press(first ?? second ?? PadButton.Down);
                if (
                    (UIFocus.Current == from || UIFocus.Current is { } back && visited.Contains(back))
                    && second is { } other
                )
                    press(other);
            }
        }

        /// <summary>Steers to the control of that name with the arrow keys, and presses Enter on it.</summary>
        public void KeyChoose(string name, float seconds = Patience) =>
            player.KeyChoose(player.Within(() => Sight.Named(name), $"\"{name}\"", seconds), seconds);

        /// <summary>Steers to the control with the arrow keys, and presses Enter on it.</summary>
        public void KeyChoose(Control target, float seconds = Patience)
        {
            player.SteerByKeys(target, seconds);
            player.Press(Key.Enter);
        }

        /// <summary>Steers to the control of that name (see <see cref="Sight.Named"/>) that shows, and presses South on it.</summary>
        public void PadChoose(string name, float seconds = Patience) =>
            player.PadChoose(player.Within(() => Sight.Named(name), $"\"{name}\"", seconds), seconds);

        /// <summary>Steers to a control labelled with the text, and presses South on it.</summary>
        public void PadChooseText(string text, float seconds = Patience) =>
            player.PadChoose(
                player.Within(() => Sight.Labelled(text), $"a control labelled \"{text}\"", seconds),
                seconds
            );

        /// <summary>The first of the candidates' controls that a pointer could reach, once there is one.</summary>
        private Control Within(Func<IEnumerable<SceneObject>> candidates, string what, float seconds)
        {
            Control? found = null;
            player.WaitUntil(
                () =>
                    (
                        found = candidates()
                            .Where(each => Sight.Reach(each) is not null)
                            .Select(each => each.GetInParent<Control>())
                            .FirstOrDefault(control => control is { IsInteractable: true })
                    )
                        is not null,
                seconds,
                $"{what} to come within reach"
            );
            return found!;
        }

        /// <summary>Steers to the control and presses South on it.</summary>
        public void PadChoose(Control target, float seconds = Patience)
        {
            player.Steer(target, seconds);
            player.PadPress(PadButton.South);
        }
    }

    private static Key ArrowOf(PadButton way) =>
        way switch
        {
            PadButton.Up => Key.Up,
            PadButton.Left => Key.Left,
            PadButton.Right => Key.Right,
            _ => Key.Down,
        };

    private static Vector2 Centre(Control control) => control.RectTransform.WorldRect.Center;

    private static PadButton? Way(float gap, PadButton ahead, PadButton back) =>
        MathF.Abs(gap) < 1 ? null
        : gap > 0 ? ahead
        : back;
}
