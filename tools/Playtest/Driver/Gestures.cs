namespace Korvane.Playtest;

/// <summary>All that the player can do to the game: pointer and key events, aimed at what is on screen.</summary>
public static class Gestures
{
    private const int PressFrames = 3;
    private const float Patience = 15;

    // A pulsing button never stands quite still.
    private const float SteadyPixels = 1.5f;

    extension(Player player)
    {
        /// <summary>Takes effect in the next frame, like every call here that steps none itself.</summary>
        public void MoveTo(Vector2 point) => RawInput.Enqueue(InputEvent.ForMouseMove(player.Pointer = point));

        public void MouseDown() =>
            RawInput.Enqueue(InputEvent.ForMouseButton(MouseButton.Left, down: true, player.Pointer));

        public void MouseUp() =>
            RawInput.Enqueue(InputEvent.ForMouseButton(MouseButton.Left, down: false, player.Pointer));

        public void KeyDown(Key key) => RawInput.Enqueue(InputEvent.ForKey(key, down: true));

        public void KeyUp(Key key) => RawInput.Enqueue(InputEvent.ForKey(key, down: false));

        public void Press(Key key)
        {
            player.KeyDown(key);
            player.Step(PressFrames);
            player.KeyUp(key);
            player.Step();
        }

        public void Type(string text)
        {
            foreach (char letter in text)
            {
                RawInput.Enqueue(InputEvent.ForText($"{letter}"));
                player.Step();
            }
        }

        public void ClickAt(Vector2 point)
        {
            player.MoveTo(point);
            player.Step();
            player.MouseDown();
            player.Step(PressFrames);
            player.MouseUp();
            player.Step();
        }

        /// <summary>A click whose press and release come at the same moment, as some mice and tools make them.</summary>
        public void QuickClick(Vector2 point)
        {
            player.MoveTo(point);
            player.Step();
            player.MouseDown();
            player.MouseUp();
            player.Step(2);
        }

        /// <summary>Clicks the interface object of that name (see <see cref="Sight.Named"/>) once it is within reach.</summary>
        public void Click(string name, float seconds = Patience) =>
            player.ClickAt(player.Aim(() => Sight.Named(name), $"\"{name}\"", seconds));

        public void Click(Component target, float seconds = Patience) => player.Click(target.Object, seconds);

        public void Click(SceneObject target, float seconds = Patience) =>
            player.ClickAt(player.Aim(() => [target], $"{target}", seconds));

        public void ClickText(string text, float seconds = Patience) =>
            player.ClickAt(player.Aim(() => Sight.Labelled(text), $"a control labelled \"{text}\"", seconds));

        /// <summary>Waits until one of the candidates can be clicked and has stopped sliding, and says where.</summary>
        public Vector2 Aim(Func<IEnumerable<SceneObject>> candidates, string what, float seconds = Patience)
        {
            Vector2? point = null;
            player.WaitUntil(IsSteady, seconds, $"{what} to come within reach");
            return point!.Value;

            bool IsSteady()
            {
                Vector2? before = point;
                point = candidates().Select(Sight.Reach).FirstOrDefault(found => found is not null);
                return (point - before)?.Length() < SteadyPixels;
            }
        }

        public void Drag(Vector2 from, Vector2 to, float seconds = 0.4f)
        {
            player.MoveTo(from);
            player.Step();
            player.MouseDown();
            player.Step();
            player.Glide(to, seconds);
            player.Step(PressFrames);
            player.MouseUp();
            player.Step();
        }

        /// <summary>Moves the mouse at an even speed.</summary>
        public void Glide(Vector2 to, float seconds)
        {
            Vector2 from = player.Pointer;
            int frames = Math.Max(Maths.RoundToInt(seconds * Frame.Rate), 1);
            for (int i = 1; i <= frames; i++)
            {
                player.MoveTo(Vector2.Lerp(from, to, (float)i / frames));
                player.Step();
            }
        }

        /// <summary>Turns the wheel where the mouse is; positive is away from the player.</summary>
        public void Wheel(int notches)
        {
            for (int i = 0; i < Math.Abs(notches); i++)
            {
                RawInput.Enqueue(InputEvent.ForWheel(new(0, Math.Sign(notches)), player.Pointer));
                player.Step(PressFrames);
            }
        }
    }
}
