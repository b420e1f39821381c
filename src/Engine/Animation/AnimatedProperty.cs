/*
 * Turns each animatable aspect of an object into a getter and setter over Vector4, so positions,
 * rotations, colours and flags can be mixed alike. Bind captures one target and returns that pair,
 * or null where the target has nothing to key. Move and Rotate also capture the rest pose at that
 * moment, so binding has to come before any animation moves the object.
 */
using Korvane.Engine.UI;

namespace Korvane.Engine.Animation;

/// <summary>Something of an object that clips can key. Two with one name are the same property.</summary>
internal sealed record AnimatedProperty(string Name, Func<Transform, PropertyAccess?> Bind)
{
    public static readonly AnimatedProperty Move = new(
        nameof(Move),
        target =>
        {
            if (target is RectTransform rect)
            {
                var anchored = rect.AnchoredPosition;
                // The getter gives zero, not the current place, because keys are offsets: with
                // rest at (10, 5), a value of (3, 0) writes (13, 5).
                return new(() => Vector4.Zero, value => rect.AnchoredPosition = anchored + value.AsVector2());
            }
            var rest = target.LocalPosition;
            return new(() => Vector4.Zero, value => target.LocalPosition = rest + value.AsVector3());
        }
    )
    {
        IsRelative = true,
    };

    public static readonly AnimatedProperty Rotate = new(
        nameof(Rotate),
        target =>
        {
            var rest = target.LocalRotation;
            // UnitW is the identity quaternion, meaning no departure from rest.
            return new(() => Vector4.UnitW, value => target.LocalRotation = rest * value.AsQuaternion());
        }
    )
    {
        IsRelative = true,
        IsRotation = true,
    };

    public static readonly AnimatedProperty Position = new(
        nameof(Position),
        target =>
            target is RectTransform rect
                ? new(() => rect.AnchoredPosition.AsVector4(), value => rect.AnchoredPosition = value.AsVector2())
                : new(() => target.LocalPosition.AsVector4(), value => target.LocalPosition = value.AsVector3())
    );

    public static readonly AnimatedProperty Scale = new(
        nameof(Scale),
        target => new(() => target.LocalScale.AsVector4(), value => target.LocalScale = value.AsVector3())
    );

    public static readonly AnimatedProperty Alpha = new(
        nameof(Alpha),
        target =>
        {
            // Binding alone adds the missing group, even if the clip never plays.
            var group = target.Object.Get<CanvasGroup>() ?? target.Object.Add(new CanvasGroup());
            // Clamped because an ease or blend can overshoot: 1.2 is written as 1.
            return new(() => new(group.Alpha), value => group.Alpha = Maths.Clamp01(value.X));
        }
    );

    /// <summary>
    /// Without a Graphic there is nothing to tint, so Bind gives null.
    /// </summary>
    public static readonly AnimatedProperty Color = new(
        nameof(Color),
        target =>
            target.Object.Get<Graphic>() is { } graphic
                ? new(() => Pack(graphic.Color), value => graphic.Color = new Color(value.X, value.Y, value.Z, value.W))
                : null
    );

    /// <summary>
    /// A flag cannot be half on, so a mixed value switches at the midpoint: 0.4 deactivates, 0.5
    /// activates.
    /// </summary>
    public static readonly AnimatedProperty Active = new(
        nameof(Active),
        target => new(() => new(target.Object.ActiveSelf ? 1 : 0), value => target.Object.SetActive(value.X >= 0.5f))
    );

    /// <summary>Keyed as a departure from the rest pose, to which it returns under a clip that does not key it.</summary>
    public bool IsRelative { get; private init; }

    /// <summary>Keyed in Euler angles, so that it can spin, but blended and written as a quaternion.</summary>
    public bool IsRotation { get; private init; }

    public static Vector4 Pack(Color color) => new(color.R, color.G, color.B, color.A);
}
