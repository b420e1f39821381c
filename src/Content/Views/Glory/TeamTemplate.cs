/*
 * Builds the team tab: a horizontal list and a TeamTab that receives the list's content, the card
 * template and an athlete model address for each sport. A card is built with an empty pivot on a
 * live stage, and AthleteSport gets that pivot along with the card's texts and icons. Athlete
 * builds the model itself, and AthleteAddress forms the address under which a sport's athlete is
 * listed.
 */
using Korvane.Content.Kit.Athletes;
using Korvane.Content.Presentation;
using Korvane.Game.AthleteModule;
using Korvane.Game.PathToGlory;

namespace Korvane.Content.Views.Glory;

/// <summary>The team tab: a row of cards, each with the athlete of a sport standing on a plinth.</summary>
internal static class TeamTemplate
{
    /// <summary>
    /// Card gives this scale to the stage and also divides by it to place the pivot, so the feet
    /// stay on the plinth when it changes.
    /// </summary>
    private const float UnitsPerMetre = 250;
    private const float FeetBelowMiddle = 245;

    private static readonly AnimatorController Standing = new AnimatorController(fade: 0.2f).State("Idle", Idles.Proud);

    /// <summary>
    /// The sport's enum name is part of the address, so renaming a SportType member changes the
    /// address of its model.
    /// </summary>
    public static string AthleteAddress(SportType sport) => $"PathToGlory/Athletes/{sport}";

    public static SceneObject Build()
    {
        var list = Ui.ScrollList(out var view, Axis.Horizontal, 30).Stretch(60, 30, 60, 60);
        view.Content.Object.Padding(new Edges(20, 0));
        // A team that fits stands in the middle rather than against the left edge.
        view.Content.Pivot = new Vector2(0.5f, view.Content.Pivot.Y);
        return Ui.Node("Team", list)
            .With(
                new TeamTab
                {
                    content = view.Content,
                    cardTemplate = new(Card),
                    athleteModels = EnumLinker.Sports.ToDictionary(
                        sport => sport,
                        sport => new TeamTab.AthleteModelAddress(AthleteAddress(sport))
                    ),
                }
            );
    }

    /// <summary>A sport's athlete, undressed until the card dresses it.</summary>
    public static SceneObject Athlete() => AthleteModel.Build(Standing, out _, out _);

    private static SceneObject Card()
    {
        // The picture's middle is the stage's origin; the athlete's feet go a metre below it, facing the player.
        var pivot = new SceneObject("Pivot");
        // 245 / 250 puts the feet 0.98 metres below the origin, which matches the 245 units by
        // which the plinth is lowered.
        pivot.Transform.LocalPosition = new Vector3(0, -FeetBelowMiddle / UnitsPerMetre, 0);
        // 162 degrees is 18 short of a half turn, so the athlete stands at a slight angle.
        pivot.Transform.LocalRotation = Quaternion.Euler(0, 162, 0);
        var stage = ModelPictures.Live(new SceneObject("Model").WithChildren(pivot), UnitsPerMetre, out _);

        // The stage is 580 high and starts 206 above the card's bottom, so its middle is at 496
        // and the feet at 496 - 245 = 251. The texts stay below that: the level row takes 40 to
        // 112 and the sport 130 to 186. PersonalBestController is attached first because
        // AthleteSport needs the instance that its With call hands out.
        return Ui.Node(
                "AthleteCard",
                Ui.Box(Theme.Shadow, Ui.PanelRadius).Offset(0, -12),
                Ui.Box(Theme.Paper, Ui.PanelRadius),
                Ui.Shape(Shapes.RoundedTop(Ui.PanelRadius), Theme.Well).Stretch(0, 0, 0, 210),
                // The athlete's feet stand on the plinth, whatever the height of the card.
                Ui.Node(
                        "Stage",
                        Ui.Sunburst(560).As(out var maxed),
                        ModelPictures.Plinth(240).CenterOn(Align.Center, 0, -FeetBelowMiddle - 6),
                        stage
                    )
                    .Size(400, 580)
                    .Anchor(Align.Bottom, 0, 206),
                Ui.Row(
                        10,
                        Ui.Icon(out var glyph, 44),
                        Ui.Text(out var sport, TextStyle.Heading with { Size = 36 })
                            .OneLine()
                            .Aligned(Align.Left)
                            .Flex()
                    )
                    .Stretch(24, 0, 24, 0)
                    .DockBottom(56, new Edges(24, 0, 24, 130)),
                Ui.Row(
                        12,
                        Ui.Text(LocID.PathToGlory__AthleteLevel, TextStyle.Caption).OneLine().FitWidth(),
                        Ui.LevelStar(out var level, 64),
                        Ui.Spacer(),
                        Ui.Text(LocID.PathToGlory__PersonalBest, TextStyle.Caption).OneLine().FitWidth(),
                        Ui.Label(out var best, TextStyle.Heading with { Size = 40 }).OneLine().FitWidth()
                    )
                    .DockBottom(72, new Edges(24, 0, 24, 40))
            )
            .Size(400, 820)
            .With(new PersonalBestController { personalBestValue = best }, out var bests)
            .With(
                new AthleteSport
                {
                    sportNameText = sport,
                    athleteLevel = level,
                    maxLevelVfx = maxed,
                    athletePivot = pivot.Transform,
                    uiSportData = SportAesthetics.Data,
                    sportIcon = glyph,
                    personalBestController = bests,
                }
            );
    }
}
