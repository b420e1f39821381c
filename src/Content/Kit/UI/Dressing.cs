using Korvane.Game.UI.Animations;

namespace Korvane.Content.Kit.UI;

/// <summary>Chained calls that colour interface objects and give them behaviour.</summary>
public static class Dressing
{
    extension(SceneObject target)
    {
        public SceneObject Tinted(Color color)
        {
            target.Require<Graphic>().Color = color;
            return target;
        }

        /// <summary>Runs the object's colour from top to bottom.</summary>
        public SceneObject Shaded(Color top, Color bottom)
        {
            target.Require<Graphic>().Gradient = CornerColors.Vertical(top, bottom);
            return target.Tinted(Color.White);
        }

        public SceneObject FontSize(float size)
        {
            target.Require<Label>().FontSize = size;
            return target;
        }

        /// <summary>Keeps a label to one line, which shrinks rather than wraps.</summary>
        public SceneObject OneLine()
        {
            target.Require<Label>().Wrap = false;
            return target;
        }

        /// <summary>Shows tags in a label as they are written; for anything a player typed.</summary>
        public SceneObject PlainText()
        {
            target.Require<Label>().IsRichText = false;
            return target;
        }

        public SceneObject Masked() => target.With(new RectMask());

        /// <summary>Stops pointers from reaching what lies behind the object's rectangle.</summary>
        public SceneObject Blocking()
        {
            (target.Get<Graphic>() ?? target.Add(new HitArea())).RaycastTarget = true;
            return target;
        }

        /// <summary>Makes any object a button that clicks, swells under the pointer and shrinks when pressed.</summary>
        public SceneObject Clickable(out Button button) =>
            target.Controlled(button = new Button()).With(new SwellLook());

        public SceneObject Clickable() => target.Clickable(out _);

        /// <summary>Makes the object the hit area of a control, with the click sound and no look.</summary>
        public SceneObject Controlled(Control control) => target.Blocking().With(new ClickSound()).With(control);

        /// <summary>Changes a control's click; null silences one whose handler plays a sound of its own.</summary>
        public SceneObject Sound(AudioID? sound)
        {
            target.Require<ClickSound>().Sound = sound;
            return target;
        }

        /// <summary>Pops in with a little overshoot each time it is shown.</summary>
        /// <param name="delay">Staggers a list: the object stays out of sight until then, and grows from nothing.</param>
        public SceneObject PopIn(float delay = 0) =>
            target.With(
                new ScaleUpOnEnable
                {
                    scaleFrom = new Vector3(delay > 0 ? 0 : 0.7f),
                    Ease = Ease.OutBack,
                    Delay = delay,
                }
            );

        public SceneObject Spinning(float degreesPerSecond) =>
            target.With(new Spin { DegreesPerSecond = degreesPerSecond });

        /// <summary>Swells and shrinks to draw the eye.</summary>
        public SceneObject Pulsing(float amount = 0.06f) => target.With(new Pulse { Amount = amount });
    }
}
