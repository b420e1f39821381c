namespace Korvane.Game.UI;

/// <summary>Small steps that the park's panels share.</summary>
internal static class PanelExtensions
{
    public static void SetActive(this SceneObject[] objects, bool active)
    {
        foreach (var each in objects)
            each.SetActive(active);
    }

    /// <summary>Fires one of two opposed triggers, and withdraws the other if it is still pending.</summary>
    public static void Switch(this Animator animator, AnimatorId from, AnimatorId to)
    {
        animator.ResetTrigger(from);
        animator.SetTrigger(to);
    }

    /// <summary>Hides the image until the sprite arrives. The owner releases it.</summary>
    public static void LoadInto(this Component owner, Image image, string? address)
    {
        image.Enabled = false;
        if (string.IsNullOrEmpty(address))
            return;
        AssetLoader.Load<Sprite>(
            owner,
            address,
            sprite =>
            {
                if (image.IsAlive)
                    (image.Sprite, image.Enabled) = (sprite, sprite is not null);
            }
        );
    }

    /// <summary>
    /// Where an element that reaches out from its point by <paramref name="reach"/> must stand so that it stays inside
    /// the screen and clear of its bands given by <paramref name="clearance"/>.
    /// </summary>
    public static Vector3 KeptClear(Vector3 point, Edges reach, Edges clearance, Vector2 screen)
    {
        var half = screen / 2;
        var (low, high) = (-half + reach.Min(clearance, left: true), half - reach.Min(clearance, left: false));
        return new Vector3(
            Math.Clamp(point.X, low.X, MathF.Max(low.X, high.X)),
            Math.Clamp(point.Y, low.Y, MathF.Max(low.Y, high.Y)),
            point.Z
        );
    }

    private static Vector2 Min(this Edges reach, Edges clearance, bool left) =>
        left
            ? new(reach.Left + clearance.Left, reach.Bottom + clearance.Bottom)
            : new(reach.Right + clearance.Right, reach.Top + clearance.Top);

    /// <summary>Lays an element of the interface over a point of the park.</summary>
    public static void PlaceOver(this Component element, Camera camera, Vector3 worldPosition) =>
        element.Transform.Position = UICamera.WorldToScreenPoint(camera, worldPosition);

    public static void ShowNumber(this LocalizedText text, string number)
    {
        text.SetID(LocID.Shared__Generic_Number, display: false);
        text.SetParameter("0", number);
        text.Object.SetActive(true);
    }

    /// <summary>A finishing position, of which 0 is none.</summary>
    public static string AsPosition(this int position) => position == 0 ? "--" : position.ToString();
}
