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
