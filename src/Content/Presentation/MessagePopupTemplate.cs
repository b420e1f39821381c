/*
 * Builds one popup holding a hidden layout for each message type, over a common backdrop. For each
 * type a new collector creates the texts, picture and buttons as the panel is described, then
 * packs them into the record the popup uses to fill that layout. The order in which texts are
 * created is the order of the message list, so moving a line in a layout also changes which text
 * it shows.
 */
namespace Korvane.Content.Presentation;

/// <summary>The message popup and its layouts.</summary>
internal static class MessagePopupTemplate
{
    private const float Width = 900;

    private static readonly TextStyle Question = TextStyle.Body with { Size = 40 };
    private static readonly TextStyle Detail = TextStyle.Body with { Size = 34 };

    public static SceneObject Build()
    {
        // ConvertAll builds the layouts at once and only once, so the children and the popup's
        // records refer to the same objects.
        var layouts = Array.ConvertAll(Enum.GetValues<MessagePopupVisualType>(), Layout);
        return Ui.Node("Popup", [Ui.Backdrop(), .. layouts.Select(layout => layout.Layout)])
            .With(new PlaySFXOnEnable(AudioID.SFX_UI_PopupOpen))
            .With(new MessagePopup { layoutElements = layouts });
    }

    /// <summary>
    /// Only the matching arm runs, so the collector holds the parts of a single layout. An enum
    /// value without an arm of its own gets the gift layout at the end.
    /// </summary>
    private static MessagePopup.LayoutElements Layout(MessagePopupVisualType type)
    {
        var parts = new Parts();
        var panel = type switch
        {
            MessagePopupVisualType.Small => Crowned(
                Ui.Icon(Icons.Emblem, 152),
                parts.Line(Question),
                parts.Line(Detail),
                parts.Buttons()
            ),
            MessagePopupVisualType.Shop => Ui.Panel(
                parts.Title(Theme.Purple),
                parts.Picture(Theme.Purple),
                parts.Line(Detail),
                parts.Buttons()
            ),
            // After a competition: the sport's emblem, or the guide when a lesson speaks.
            MessagePopupVisualType.AthleteModule => Ui.Panel(
                parts.Title(Theme.Orange),
                parts.Picture(Theme.Orange),
                parts.Line(Detail),
                parts.Buttons()
            ),
            MessagePopupVisualType.Purchase => Ui.Panel(
                parts.Title(Theme.Purple),
                parts.Line(Detail),
                parts.Picture(Theme.Purple, 300, subject: 460),
                parts.Line(TextStyle.Heading with { Size = 60 }),
                parts.Buttons(ButtonStyle.Spend)
            ),
            // Warnings: an update that is needed, a server that does not answer, an account about to go.
            MessagePopupVisualType.ForceUpdateAndConnexionTimeout => Ui.Panel(
                parts.Title(Theme.Red),
                Ui.Icon(Icons.Colored("warning"), 130),
                parts.Line(Detail),
                parts.Buttons()
            ),
            // The whole athlete, head to feet, inside the frame.
            MessagePopupVisualType.Outfit => Ui.Sheet(
                parts.Picture(Theme.Purple, 400, subject: 360),
                parts.Line(Question),
                parts.Buttons(ButtonStyle.Spend)
            ),
            MessagePopupVisualType.GooglePlayNotConnected => Crowned(
                Ui.Icon(Icons.Colored("locked-with-key"), 112),
                parts.Line(Detail),
                parts.Buttons()
            ),
            _ => Ui.Panel(
                parts.Title(Theme.Red),
                Spotlit(Theme.Blue, Ui.Icon(Icons.Gift, 190)),
                parts.Line(Question),
                parts.Line(Detail with { Color = Theme.Muted }),
                parts.Buttons()
            ),
        };
        // Finish comes last because the switch above is what fills the collector. Each layout
        // starts inactive, ready for the popup to show the one it needs.
        return parts.Finish(panel.Width(Width).Named($"{type}").PopIn().Inactive());
    }

    /// <summary>A sheet with a medallion on its top edge, for messages that have no title.</summary>
    private static SceneObject Crowned(SceneObject icon, params SceneObject[] content) =>
        Ui.Sheet([Ui.Node("Clearance").Height(48), .. content])
            .WithChildren(
                Ui.Shape(Shapes.Circle, Theme.Paper).Size(184).CenterOn(Align.Top).Floating().WithChildren(icon)
            );

    /// <summary>
    /// The stage is given 3.4 times the height, which is 816 for the default of 240. Used directly,
    /// as in the gift layout, it records no picture, so that layout's frame and images stay null.
    /// </summary>
    private static SceneObject Spotlit(Color color, SceneObject subject, float height = 240) =>
        Ui.Stage(color, height * 3.4f, subject).Height(height);

    /// <summary>Makes the pieces of one layout, and remembers them for the popup.</summary>
    private sealed class Parts
    {
        /// <summary>
        /// Titles count as lines as well. In the purchase layout the title is entry 0, the detail 1
        /// and the large heading 2, while the small layout has no title and begins with its
        /// question.
        /// </summary>
        private readonly List<LocalizedText> lines = [];
        private (Button Button, LocalizedText Label) ok;
        private (Button Button, LocalizedText Label) cancel;
        private (SceneObject? Frame, Image? Main, Image? Behind) picture;

        /// <summary>
        /// A title is recorded like any other line, so it must be created in its place in the
        /// message order.
        /// </summary>
        public SceneObject Title(Color color) => Ui.Header(Slot(TextStyle.Title), color);

        public SceneObject Line(TextStyle style) => Slot(style).FitHeight();

        /// <param name="subject">The size of the picture, which may overflow its frame: the shop's are drawn with room around them.</param>
        public SceneObject Picture(Color color, float height = 240, float? subject = null) =>
            picture.Frame = Spotlit(
                color,
                Ui.Node(
                    "Subject",
                    Ui.Icon(out picture.Behind, subject ?? height - 40),
                    Ui.Icon(out picture.Main, subject ?? height - 40)
                ),
                height
            );

        /// <summary>
        /// Two buttons of 360 and a gap of 32 take 752 of the panel's 900. Cancel is the first in
        /// the row. A null confirm style leaves the Ok button with the default look, while cancel
        /// keeps the same style in each layout.
        /// </summary>
        public SceneObject Buttons(ButtonStyle? confirm = null) =>
            Ui.Row(
                    32,
                    Ui.Button(out cancel.Button, Ui.Text(out cancel.Label), ButtonStyle.Other)
                        .Named("Cancel")
                        .Width(360),
                    Ui.Button(out ok.Button, Ui.Text(out ok.Label), confirm).Named("Ok").Width(360)
                )
                .Height(Ui.ButtonHeight + 12)
                .Aligned(Align.Bottom);

        /// <summary>
        /// Hands over the list itself, so it has to follow the last line created. In layouts that
        /// never call Picture, the frame and both images are null.
        /// </summary>
        public MessagePopup.LayoutElements Finish(SceneObject layout) =>
            new()
            {
                Layout = layout,
                Message = lines,
                OkButton = ok.Button,
                OkMessage = ok.Label,
                CancelButton = cancel.Button,
                CancelMessage = cancel.Label,
                PictureFrame = picture.Frame,
                MainImage = picture.Main,
                SecondaryImage = picture.Behind,
            };

        /// <summary>
        /// The one place where texts are recorded; a label made without it would be drawn but never
        /// reach the popup's list.
        /// </summary>
        private SceneObject Slot(TextStyle style)
        {
            var label = Ui.Text(out var line, style);
            lines.Add(line);
            return label;
        }
    }
}
