/*
 * Keeps the slide's progress in the knob's own anchor, from 0 for off to 1 for on, and blends the
 * track's colour from that same number.
 */
namespace Korvane.Content.Kit.UI;

/// <summary>Slides a switch's knob and colours its track after the toggle beside it.</summary>
public sealed class SwitchLook : Component
{
    /// <summary>
    /// Travel per second, so a full slide takes 0.125 seconds.
    /// </summary>
    private const float Rate = 8;

    private Toggle? toggle;

    public required Image Track { get; init; }
    public required RectTransform Knob { get; init; }

    protected override void OnEnable()
    {
        toggle = Require<Toggle>();
        // A step of 1 covers the whole travel, so the knob appears in place.
        Slide(1);
    }

    protected override void OnLateUpdate() => Slide(Rate * Frame.UnscaledDeltaTime);

    private void Slide(float step)
    {
        var place = Maths.MoveTowards(Knob.AnchorMin.X, toggle!.IsOn ? 1 : 0, step);
        Knob.AnchorMin = Knob.AnchorMax = new Vector2(place, 0.5f);
        Track.Color = Color.Lerp(Theme.Grey, Theme.Green, place).WithAlpha(toggle.Interactable ? 1 : 0.5f);
    }
}
