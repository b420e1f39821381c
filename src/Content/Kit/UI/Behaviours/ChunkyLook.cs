/*
 * Turns the hover, press and disabled values eased by ControlLook into the colours, opacity and
 * offset of a button's parts.
 */
namespace Korvane.Content.Kit.UI;

/// <summary>A button's face on its lip: it lightens under the pointer, sinks when pressed and greys when switched off.</summary>
public sealed class ChunkyLook : ControlLook
{
    public required Image Face { get; init; }
    public required Image Lip { get; init; }
    public required CanvasGroup Content { get; init; }
    public required float Depth { get; init; }

    public required ButtonStyle Style
    {
        get;
        set
        {
            field = value;
            // An object initializer sets Style before the component is attached; OnAttach then
            // does the first refresh.
            if (Object is not null)
                Refresh();
        }
    }

    protected override void OnAttach() => Refresh();

    protected override void Show(float hover, float press, bool isOff)
    {
        var style = isOff ? ButtonStyle.Off : Style;
        var isPale = style == ButtonStyle.White;
        // White cannot get lighter, so a pale face takes a hint of blue instead.
        Face.Color = isPale
            ? Color.Lerp(style.Face, Theme.Blue, 0.1f * hover)
            : style.Face.Lighter(0.16f * hover * (1 - press));
        Lip.Color = style.Lip;
        Content.Alpha = isOff ? 0.6f : 1;
        // With a Depth of 10 the face rests at 5 and sinks to -3 at full press.
        Face.RectTransform.AnchoredPosition = new Vector2(0, Depth * (0.5f - 0.8f * press));
    }
}
