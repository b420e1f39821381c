/*
 * Builds the panel for changing an athlete's looks, with one page each for body, face and hair.
 * Page creates a scrolling grid and its CustomizationTab, plus a row of colours where a second
 * type is given. The pages share one area and one heading. Tiles are passed as factory methods, so
 * a tab can make as many as it has items; the tile methods wire the toggle, pictures and lock to
 * the matching item component.
 */
using Korvane.Content.Kit.Athletes;
using Korvane.Content.Presentation;
using Korvane.Game.AthleteModule;

namespace Korvane.Content.Views;

/// <summary>The appearance panel: tabs for the body, the face with the skin colours, and the hair with its colours.</summary>
internal sealed class LooksPanel
{
    /// <summary>
    /// In the order body, face, hair, which the screen template relies on when it picks them by
    /// index.
    /// </summary>
    public readonly Toggle[] Toggles;

    /// <summary>
    /// Created by the field initializer, so it is ready when the constructor puts it into the card
    /// and Page adds to it. In a panel of 980 by 762 it measures 916 by 552.
    /// </summary>
    private readonly SceneObject pages = Ui.Node("Pages").Stretch(32, 186, 32, 24);
    /// <summary>
    /// One heading serves the three tabs; each holds its own prompt to put there, so it must be
    /// assigned before the first call to Page.
    /// </summary>
    private readonly LocalizedText title;

    public LooksPanel()
    {
        var tabs = Ui.Tabs(
            out Toggles,
            LocID.AthleteModule__CustomizationTab_Body_Title,
            LocID.AthleteModule__CustomizationTab_Face_Title,
            LocID.AthleteModule__CustomizationTab_Hair_Title
        );
        foreach (var toggle in Toggles)
            toggle.Object.Sound(null);

        var heading = Ui.Text(out title, TextStyle.Heading).DockTop(56, new Edges(32, 122, 32, 0));
        Root = AthleteScreenTemplate
            .Card("LooksPanel", tabs.DockTop(88, 24), heading, pages)
            .ForTutorial("LOOKS_PANEL");
        // Two columns of 400 with a gap of 16 take 816 of the 916 units available. The face and
        // hair pages fit four of 210 with three gaps, 888 in all, so wider cells would need fewer
        // columns.
        Body = Page(
            AthleteCustomizationType.BodyType,
            LocID.AthleteModule__CustomizationTab_Body_Prompt,
            BodyTile,
            new(400, 520),
            2
        );
        Face = Page(
            AthleteCustomizationType.Face,
            LocID.AthleteModule__CustomizationTab_Face_Prompt,
            FaceTile,
            new(210, 204),
            4,
            AthleteCustomizationType.SkinColor
        );
        Hair = Page(
            AthleteCustomizationType.Hairdo,
            LocID.AthleteModule__CustomizationTab_Hair_Prompt,
            HairTile,
            new(210, 204),
            4,
            AthleteCustomizationType.HairColor
        );
    }

    public SceneObject Root { get; }
    public CustomizationTab Body { get; }
    public CustomizationTab Face { get; }
    public CustomizationTab Hair { get; }

    /// <summary>A silent toggle around the layers of a miniature; the tile plays the click itself.</summary>
    public static SceneObject Tile(out Toggle toggle, out Image selected, params IEnumerable<SceneObject> layers) =>
        Ui.Box(Theme.Well)
            .WithChildren(
                Ui.Node("Miniature", layers).Stretch(6),
                Ui.Selection()
                    .Inactive()
                    .Expose(out selected)
                    .WithChildren(SportWidgets.Marker(Icons.Check, Theme.Green, 44).CenterOn(Align.TopRight, -26, -26))
            )
            .Controlled(toggle = new Toggle())
            .Sound(null)
            .With(new SwellLook());

    /// <summary>
    /// Layers fill the same miniature, so pictures given to Tile one after another stack up in that
    /// order.
    /// </summary>
    public static SceneObject Layer(out Image image) => Ui.Picture().Expose(out image);

    public static SceneObject Padlock(out Image image) =>
        Ui.Shape(Shapes.Circle, Theme.Glass)
            .Named("Lock")
            .Size(48)
            .CenterOn(Align.TopLeft, 30, -30)
            .Expose(out image)
            .WithChildren(Ui.Icon(Icons.Lock, 28));

    private CustomizationTab Page(
        AthleteCustomizationType type,
        string prompt,
        Func<SceneObject> tile,
        Vector2 cell,
        int columns,
        AthleteCustomizationType? colors = null
    )
    {
        // A page with colours gives up 104 units at the bottom: 88 for the colour row docked there
        // and 16 as a gap. Without colours the grid keeps the full height.
        pages.WithChildren(Ui.ScrollGrid(out var scroll, cell, 16).Stretch(0, 0, 0, colors is null ? 0 : 104));
        var grid = scroll.Content.Object.Padding(0, 8);
        grid.Require<GridLayout>().Columns = columns;
        // The tab and its toggle group live on the grid's content node, next to the layout that
        // arranges the tiles.
        var tab = grid.Add(
            new CustomizationTab
            {
                customizationType = type,
                itemTemplate = new(tile),
                toggleGroup = grid.Add(new ToggleGroup()),
                scrollView = scroll,
                tabTitleText = title,
                tabTitleLocID = prompt,
            }
        );
        // The colour type, the colour template and the picker's toggle group are set together or
        // not at all; the body page leaves them unset.
        if (colors is { } subType)
        {
            pages.WithChildren(
                Ui.Row(8).Named("Colors").DockBottom(88).With(tab.colorPickerToggle = new ToggleGroup())
            );
            (tab.customizationSubType, tab.colorTemplate) = (subType, new(ColorTile));
        }
        return tab;
    }

    private static SceneObject BodyTile() =>
        Tile(out var toggle, out var selected, Layer(out var body))
            .With(
                new BodyCustomizationItem
                {
                    selectionToggle = toggle,
                    selectedImage = selected,
                    displayedImage = body,
                    portray = AthletePictures.Athlete,
                }
            );

    /// <summary>
    /// Same head as the hair tile, but here the face is the picture on offer, while eyes and hair
    /// complete it.
    /// </summary>
    private static SceneObject FaceTile() =>
        HeadTile(
            (toggle, selected, face, eyes, hair, padlock) =>
                new FaceCustomizationItem
                {
                    selectionToggle = toggle,
                    selectedImage = selected,
                    lockImage = padlock,
                    displayedImage = face,
                    eyeImage = eyes,
                    hairImage = hair,
                }
        );

    /// <summary>
    /// Here the hair is on offer and the face becomes a supporting layer, so displayedImage and
    /// faceImage must not be swapped.
    /// </summary>
    private static SceneObject HairTile() =>
        HeadTile(
            (toggle, selected, face, eyes, hair, padlock) =>
                new HairCustomizationItem
                {
                    selectionToggle = toggle,
                    selectedImage = selected,
                    lockImage = padlock,
                    displayedImage = hair,
                    eyeImage = eyes,
                    faceImage = face,
                }
        );

    /// <summary>A head drawn as face, eyes and hair over one another, with a padlock; the item says which it offers.</summary>
    private static SceneObject HeadTile(Func<Toggle, Image, Image, Image, Image, Image, CustomizationItem> item) =>
        Tile(
                out var toggle,
                out var selected,
                Layer(out var face),
                Layer(out var eyes),
                Layer(out var hair),
                Padlock(out var padlock)
            )
            .With(item(toggle, selected, face, eyes, hair, padlock));

    /// <summary>
    /// The swatch is white so that a colour set on it shows unaltered. It is inset by 6 in a tile
    /// of 68, leaving a disc of 56, while the selection ring reaches 3 beyond the edge, 74 across,
    /// and so never covers the colour.
    /// </summary>
    private static SceneObject ColorTile() =>
        Ui.Node(
                "Color",
                Ui.Shape(Shapes.Ring(0.08f), Theme.Blue).Stretch(-3).Inactive().Expose(out Image selected),
                Ui.Shape(Shapes.Circle, Color.White).Stretch(6).Expose(out Image swatch),
                Ui.Shape(Shapes.Ring(0.05f), Theme.Shadow).Stretch(6)
            )
            .Size(68)
            .Controlled(new Toggle())
            .Sound(null)
            .Expose(out Toggle toggle)
            .With(new SwellLook())
            .With(
                new CustomizationItem
                {
                    selectionToggle = toggle,
                    selectedImage = selected,
                    displayedImage = swatch,
                }
            );
}
