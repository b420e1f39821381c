using Korvane.Content.Kit.Models;

namespace Korvane.Content.Startup;

/// <summary>A stadium by the sea on opening day, seen from a camera that circles it slowly.</summary>
internal static class TitleScene
{
    private const float Straight = 30;
    private const float TrackRadius = 18;
    private const float StandRadius = TrackRadius + 2;

    public static SceneObject Build() =>
        new SceneObject("Title")
            .With(new SceneLighting(Lighting.Day))
            .WithChildren(
                new Backdrop
                {
                    Clearing = 105,
                    SeaHeading = 40,
                    CityHeading = 290,
                }.Build(),
                Stadium(),
                Grounds(),
                Balloon(Palette.Red, Palette.White).At(30, 30, 50),
                Balloon(Palette.Yellow, Palette.Blue).At(90, 44, 110),
                Balloon(Palette.Teal, Palette.White).At(85, 36, -10),
                Balloon(Palette.Purple, Palette.Yellow).At(-95, 34, 20),
                new SceneObject("Turntable")
                    .With(new RotateOnSelf { rotation = new Vector3(0, -1.5f, 0) })
                    .Rotated(0, 35, 0)
                    .WithChildren(
                        // Aimed to the left of the stadium, which leaves room for the menu.
                        new SceneObject("Camera")
                            .At(0, 43, -108)
                            .Rotated(14, -15, 0)
                            .With(
                                new Camera
                                {
                                    IsMain = true,
                                    FieldOfView = 42,
                                    FarClip = 3000,
                                }
                            )
                    )
            );

    private static Vector2[] Lap(float radius) => Outline.Oval(Straight, radius);

    private static SceneObject Stadium()
    {
        var model = new MeshBuilder();
        model.Up(0.04f).Paint(Palette.Paving).Fill(Lap(42));
        model.Up(0.1f).Paint(Palette.Track).Fill(Lap(StandRadius));
        model.Up(0.16f).Paint(Palette.Grass).Fill(Lap(TrackRadius - 6));
        for (var lane = 0; lane <= 4; lane++)
            model.Up(0.22f).Paint(Palette.White).Border(Lap(TrackRadius - 1.5f * lane), 0.2f);
        model.Up(0.22f).Paint(Palette.Gold).Fill(Outline.Star(7));

        var stand = new Stand(Lap(StandRadius).AtHeight(), Rows: 8, Closed: true)
        {
            SeatColors = [Palette.Blue, Palette.White, Palette.Red, Palette.Yellow],
        };
        stand.Draw(model);

        var rim = Lap(StandRadius + stand.Depth).AtHeight(stand.Height);
        model.Along(
            rim,
            9,
            (pen, i) => pen.Paint(Palette.Festive[i % Palette.Festive.Length]).Flag(5, 2.6f),
            closed: true
        );
        model.Radial(4, 44, (pen, _) => pen.Turn(y: 180).Floodlight(17));
        return model.ToObject("Stadium");
    }

    private static SceneObject Grounds()
    {
        var model = new MeshBuilder();
        model.Up(0.02f).Paint(Palette.Paving).Ring(74, 80, 48);
        model.Radial(8, 58, (pen, _) => pen.Up(0.03f).Paint(Palette.Paving).Floor(6, 36));
        model.Turn(y: 7.5f).Radial(24, 68, (pen, i) => Tree(pen.Scale(1.5f), i));
        model.Turn(y: 4).Radial(30, 88, (pen, i) => Tree(pen.At(0, 0, i * 7 % 11).Scale(1.7f), i + 1));
        model.Along(
            Lap(39).AtHeight(),
            13,
            (pen, i) => pen.Scale(1.7f).Parasol(Palette.Festive[i % Palette.Festive.Length]),
            closed: true
        );
        return model.ToObject("Grounds");
    }

    private static void Tree(MeshBuilder pen, int index) =>
        _ = (index % 4) switch
        {
            0 => pen.BlossomTree(index),
            1 => pen.PalmTree(index),
            _ => pen.RoundTree(index),
        };

    private static SceneObject Balloon(Color first, Color second)
    {
        var model = new MeshBuilder();
        model
            .Stripes(first, second)
            .Lathe(
                Outline.Of((1, 2), (3.2f, 5), (4.6f, 7.5f), (4.9f, 9.5f), (4.2f, 11.6f), (2.4f, 13.2f), (0, 13.8f)),
                sides: 16
            );
        model.Paint(Palette.Wood).Block(1.6f, 1.1f, 1.6f, bevel: 0.15f);
        model.Corners(0.7f, 0.7f, pen => pen.Paint(Palette.WoodDark).Cylinder(0.06f, 2.2f, sides: 4));
        return model.ToObject("Balloon", castShadows: false).With(new RotateOnSelf { rotation = new Vector3(0, 6, 0) });
    }
}
