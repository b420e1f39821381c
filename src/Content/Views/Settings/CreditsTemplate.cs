using Korvane.Game.Credits;

namespace Korvane.Content.Views.Settings;

/// <summary>The credits: a column that scrolls up by itself over the wallpaper.</summary>
internal static class CreditsTemplate
{
    public const string EmblemAddress = "Credits/Emblem";

    private static readonly Color Wall = Theme.Ink.Lighter(0.12f);
    private static readonly Color Bottom = Color.Lerp(Wall, Theme.Ink, 0.42f);

    public static SceneObject Build()
    {
        // The roll starts with the emblem in view and ends once the last line has gone by.
        var list = Ui.ScrollList(out var view, Axis.Vertical, 18).Stretch(360, 150, 360, 0);
        // Room above the emblem for the rays behind it, which the list would otherwise cut.
        view.Content.Object.Padding(new Edges(0, 200, 0, 700));
        var group = new CanvasGroup { Alpha = 0 };
        return Ui.Node(
                "Credits",
                Ui.Wallpaper(Wall),
                list.With(group),
                // The lines fade out at the foot of the screen rather than being cut off there.
                Ui.Shape(null, Color.White).Shaded(Bottom.WithAlpha(0), Bottom).DockBottom(220),
                Ui.BackButton(out var back).Anchor(Align.TopLeft, 40, -26),
                Ui.Text(LocID.Setting__General_Credits, TextStyle.Title with { Size = 68 })
                    .OneLine()
                    .Aligned(Align.Left)
                    .Size(720, 96)
                    .Anchor(Align.TopLeft, 164, -24)
            )
            .With(new PlaySFXOnEnable(AudioID.SFX_UI_PopupOpen))
            .With(
                new CreditsView
                {
                    scrollRect = view,
                    contentRectTransform = view.Content,
                    backButton = back,
                    group = group,
                    templates = new Dictionary<CreditsUIType, Template<CreditsUI>>
                    {
                        [CreditsUIType.TeamMember] = new(() => Line(TextStyle.Light with { Size = 38 }, 56, raw: true)),
                        [CreditsUIType.Department] = new(() =>
                            Line(TextStyle.Number with { Size = 46, Color = Theme.Gold }, 70)
                        ),
                        [CreditsUIType.DefaultSpace] = new(() => Ui.Node("Space").Height(80).With(new CreditsUI())),
                        [CreditsUIType.CompanyImage] = new(() => Picture(160)),
                        [CreditsUIType.CenteredImage] = new(() => Picture(300, rays: true)),
                        [CreditsUIType.CenteredText] = new(() =>
                            Line(TextStyle.Light with { Size = 36, Color = Theme.Mist }, 110)
                        ),
                        [CreditsUIType.Title] = new(() => Line(TextStyle.Title with { Size = 96 }, 130)),
                    },
                }
            );
    }

    private static SceneObject Line(TextStyle style, float height, bool raw = false)
    {
        var label = Ui.Text(out var text, style).Height(height);
        if (raw)
            label.PlainText();
        return label.Named("CreditLine").With(new CreditsUI { localizedText = text });
    }

    /// <param name="rays">Lights the picture from behind, as the emblem at the head of the roll.</param>
    private static SceneObject Picture(float size, bool rays = false) =>
        Ui.Node(
                "CreditPicture",
                [
                    .. rays ? [Ui.Sunburst(size * 2.2f, Color.White.WithAlpha(0.35f))] : Array.Empty<SceneObject>(),
                    Ui.Icon(out var image, size),
                ]
            )
            .Height(size)
            .With(new CreditsUI { mainImage = image });
}
