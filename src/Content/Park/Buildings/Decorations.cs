/*
 * Draws the park's ornaments and sets two of them moving. The methods that take a MeshBuilder draw
 * what stands still; CarouselRide and BigWheelRide take the finished object and hang a turning
 * child on it, with horses or cars as children of that. The moving meshes and the joined shadow
 * meshes are made on first use and kept in static state, shared by later rides. Constants such as
 * WheelHub and CarouselHorses serve both drawing and placing, which keeps the two aligned.
 */
using Korvane.Content.Park.Screens;
using Korvane.Content.Park.Stadiums;
using Korvane.Content.Park.Visitors;
using Korvane.Game.Utilities;

namespace Korvane.Content.Park.Buildings;

/// <summary>Things that are there only to be looked at.</summary>
internal static class Decorations
{
    public static void FlowerBed(MeshBuilder model)
    {
        var bed = model.White.Cylinder(2.8f, 0.45f, 10).Up(0.45f).Over.Paint(Palette.GrassDark).Disc(2.5f, 10);
        // Five clumps take two colours in turn, 0, 1, 0, 1, 0, so the first and last, which are
        // neighbours, match.
        bed.BlossomTree(2).Radial(5, 1.75f, (clump, i) => clump.Scale(1.5f).Flowers(0.5f, 4, Palette.Festive[i % 2]));
    }

    public static void Fountain(MeshBuilder model)
    {
        model.White.Lathe(Outline.Of((2.9f, 0), (2.9f, 0.7f), (2.5f, 0.7f), (2.5f, 0.4f)), 12);
        model
            .White.Lathe(
                Outline.Of((0.7f, 0.4f), (0.35f, 1.5f), (1.5f, 2.1f), (1.3f, 2.1f), (0.25f, 2), (0.2f, 3.3f)),
                8
            )
            .Up(4)
            .GoldStar(0.95f);
        var water = model.Paint(Palette.Lagoon).Gloss().Glow(0.3f);
        // The lower pool reaches the basin's inner wall at radius 2.5. The upper one lies at 0.5 +
        // 1.58 = 2.08, just under the bowl's lip at 2.1.
        water.Up(0.5f).Disc(2.5f, 12).Up(1.58f).Disc(1.3f, 8);
        // Each jet leaves near the stem at height 2.6 and lands at 0.5, the level of the lower
        // pool, 2.1 from the middle and so inside the basin.
        water
            .Paint(Palette.Lagoon.Lighter(0.4f), Palette.Foam)
            .Radial(
                6,
                0,
                (jet, _) =>
                    jet.Tube(Paths.Arch(new(0, 2.6f, 0.3f), new(0, 0.5f, 2.1f), 1.2f, 4), t => 0.08f + t * 0.1f, 3)
            );
    }

    public static void Statue(MeshBuilder model)
    {
        model
            .White.Block(4.2f, 0.4f, 4.2f, 0.1f)
            .Up(0.4f)
            .Paint(Palette.Navy)
            .Block(2.8f, 1.2f, 2.8f, 0.12f)
            .At(0, 0.6f, 1.45f)
            .GoldStar(0.45f);
        model.Corners(2.4f, 2.4f, corner => corner.Planter(Palette.Leaf));
        // The figure stands at 1.6, the 0.4 step plus the 1.2 plinth. The pen is raised before it
        // is scaled, so that height stays in the model's own units.
        Dovrin.DrawCheering(model.Up(1.6f).Scale(1.4f), sides: 7);
    }

    /// <summary>The plinth; the deck with its horses and roof turns on it, as <see cref="CarouselRide"/>.</summary>
    public static void Carousel(MeshBuilder model) =>
        model.Paint(Palette.Red).Cylinder(2.9f, 0.4f, 12).At(0, 0, 3.05f).White.Block(1.4f, 0.2f, 0.5f, 0.05f);

    /// <summary>
    /// Turns a round every twelve seconds, its horses rising and falling in turn. What turns casts no shadow of its own,
    /// which would be drawn again every frame: the plinth casts the deck's and the roof's, which look the same at rest.
    /// </summary>
    public static void CarouselRide(SceneObject carousel)
    {
        // Needs an object that already has a renderer and a mesh, as Design.Build provides before
        // it calls Ride.
        var plinth = carousel.Get<MeshRenderer>()!;
        // Joined once from the first plinth and reused, which holds because carousels share one
        // drawing. The 0.4 must match both the plinth's height and the ride's position below. The
        // horses are not part of this shadow.
        plinth.ShadowMesh = carouselShadow ??= Joined(plinth.Mesh!, CarouselMesh, new(0, 0.4f, 0));
        var ride = new SceneObject("Ride")
            .At(0, 0.4f, 0)
            .With(new MeshRenderer(CarouselMesh) { CastShadows = false })
            .With(new RotateOnSelf { rotation = new(0, 30, 0) });
        for (var i = 0; i < CarouselHorses; i++)
        {
            // Headings go 0, 60, 120 and so on. The distance of 2.1 is the one at which
            // DrawCarouselDeck sets its poles, so changing one without the other takes the horses
            // off them.
            var heading = 360f * i / CarouselHorses;
            var place = Vector3.Transform(new Vector3(0, 0, 2.1f), Quaternion.Euler(0, heading, 0));
            ride.WithChildren(
                new SceneObject("Horse")
                    .At(place)
                    .Rotated(0, heading, 0)
                    .With(
                        new MeshRenderer(HorseMesh)
                        {
                            CastShadows = false,
                            Tint = Tint.None with { Primary = HorseColor(i) },
                        }
                    )
                    .Playing(i % 2 == 0 ? Rise : Fall)
            );
        }
        carousel.WithChildren(ride);
    }

    /// <summary>
    /// Counts both the poles and the horses. It must stay even for neighbours to move in opposition
    /// all the way round, and HorseColor needs a festive colour for each odd index below it.
    /// </summary>
    private const int CarouselHorses = 6;

    /// <summary>Every other horse is up while its neighbours are down.</summary>
    private static Clip Rise => new Clip("Rise").MoveY((0, 0), (1.2f, 0.35f), (2.4f, 0)).Loop();
    /// <summary>
    /// Rise shifted by half of the 2.4 second loop: at 1.2 one is at 0.35 and the other at 0. First
    /// and last keys are equal, so the loop closes without a jump.
    /// </summary>
    private static Clip Fall => new Clip("Fall").MoveY((0, 0.35f), (1.2f, 0), (2.4f, 0.35f)).Loop();

    /// <summary>
    /// Drawn on first access and then kept in the property's backing field, so carousels share one
    /// mesh and changing it in place would change them all.
    /// </summary>
    private static Mesh CarouselMesh => field ??= MeshBuilder.Drawn(DrawCarouselDeck).ToMesh();
    private static Mesh HorseMesh => field ??= MeshBuilder.Drawn(DrawHorse).ToMesh();

    private static Color HorseColor(int horse) => horse % 2 == 0 ? Palette.White : Palette.Festive[horse];

    private static void DrawCarouselDeck(MeshBuilder deck)
    {
        deck.Over.Paint(Palette.Cream).Disc(2.6f, 12).Paint(Palette.Teal).Lathe(Outline.Of((0.7f, 0), (0.7f, 3.4f)), 6);
        // The poles are 3.2 tall and the canopy starts at 3, so their tops end behind its rim.
        deck.Radial(CarouselHorses, 2.1f, (mount, _) => mount.Paint(Palette.Gold).Post(3.2f, 0.08f));
        deck.Up(3)
            .Flat()
            .Stripes(Palette.Gold, Palette.Teal)
            .Lathe(Outline.Of((3.1f, 0), (3.1f, 0.55f)), 12)
            .Stripes(Palette.Red, Palette.White)
            .Lathe(Outline.Of((3.1f, 0.55f), (1.2f, 1.4f), (0, 2.7f)), 12)
            .Up(3.1f)
            .GoldStar(0.6f);
    }

    /// <summary>A horse on its pole, facing the way that the ride turns.</summary>
    private static void DrawHorse(MeshBuilder mount)
    {
        // The horse is drawn lengthwise along x, and the quarter turn sets it along the circle
        // instead of across it. The primary slot leaves its coat to the renderer's Tint, so one
        // mesh serves all the colours, while the saddle stays red.
        var horse = mount.Up(0.8f).Turn(y: -90).Paint(TintSlot.Primary);
        horse.Box(1.2f, 0.5f, 0.42f, 0.1f).At(0.5f, 0.3f, 0).Turn(z: -25).Block(0.4f, 0.75f, 0.32f, 0.08f);
        horse.At(-0.1f, 0.5f, 0).Paint(Palette.Red).Box(0.45f, 0.06f, 0.46f);
    }

    public static void Topiary(MeshBuilder model)
    {
        var lawn = model.White.Cylinder(3.1f, 0.3f, 12).Up(0.3f).Over.Paint(Palette.Grass).Disc(2.9f, 12);
        lawn.Hedge(Outline.Circle(2.6f, 12).AtHeight(), 0.4f, 0.4f, closed: true);
        var trunk = lawn.Paint(Palette.WoodDark).Post(1.2f, 0.15f).Smooth().Paint(Palette.LeafDark, Palette.Leaf);
        // Each Up counts from the ball before, which puts the balls at 1.3, 2.75 and 3.85 above
        // the lawn and the star at 4.8.
        trunk.Up(1.3f).Sphere(1.05f, 8).Up(1.45f).Sphere(0.78f, 7).Up(1.1f).Sphere(0.52f, 6).Up(0.95f).GoldStar(0.5f);
        lawn.Radial(
            5,
            1.75f,
            (shrub, i) =>
            {
                var pot = shrub.Paint(Palette.Festive[i]).Cylinder(0.42f, 0.5f, 6, 0.5f).Up(0.5f);
                // Even shrubs have a 0.5 stem and odd ones a 1.0 stem; the ball sits 0.4 above the
                // top of either. Only the short ones get a second ball.
                pot.Paint(Palette.WoodDark).Post(0.5f + i % 2 * 0.5f, 0.08f);
                var ball = pot.Up(0.9f + i % 2 * 0.5f).Smooth().Paint(Palette.LeafDark, Palette.Leaf).Sphere(0.55f, 6);
                if (i % 2 == 0)
                    ball.Up(0.7f).Sphere(0.35f, 5);
            }
        );
    }

    public static void Bandstand(MeshBuilder model)
    {
        var deck = model.White.Cylinder(3.1f, 0.7f, 8, bevel: 0.1f).Up(0.7f);
        deck.Over.Paint(Palette.Wood).Disc(2.95f, 8);
        model.At(0, 0, 3).Paint(Palette.Stone).Box(1.4f, 0.35f, 0.6f);
        deck.Radial(8, 2.7f, (post, i) => post.Paint(Palette.Red).Post(3, 0.12f));
        deck.Radial(
            8,
            2.75f,
            (rail, i) =>
            {
                // Skipping rail 0 leaves one side open. The turn of 22.5 degrees is half the 45
                // between posts, and shifting by 1.05, half the rail's length, makes it start at
                // its own post and reach the next.
                if (i != 0)
                    rail.Turn(y: 22.5f).At(1.05f, 0.55f, 0).White.Box(2.1f, 0.12f, 0.12f);
            }
        );
        var roof = deck.Up(3);
        // The eaves hang 0.3 below the tops of the posts. The gold profile runs in to radius 0 at
        // that height, which closes the roof from below.
        roof.Flat()
            .Stripes(Palette.Red, Palette.White)
            .Lathe(Outline.Of((3.35f, -0.3f), (3.35f, 0.1f), (2.2f, 0.9f), (0.5f, 1.9f), (0.2f, 2.4f)), 8)
            .Paint(Palette.Gold)
            .Lathe(Outline.Of((3.4f, -0.4f), (3.4f, -0.3f), (0, -0.3f)), 8);
        roof.Up(2.9f).GoldStar(0.55f);
        roof.Bunting(new(-2.6f, -0.35f, 1.1f), new(2.6f, -0.35f, 1.1f), 0.4f);
        deck.At(-0.8f, 0, -0.6f)
            .Paint(Palette.Gold)
            .Gloss()
            .Smooth()
            .Lathe(Outline.Of((0.12f, 0), (0.12f, 0.8f), (0.3f, 1.2f), (0.6f, 1.7f)), 7);
        deck.At(0.9f, 0, -0.4f).Paint(Palette.Blue).Cylinder(0.5f, 0.7f, 8).Up(0.7f).White.Disc(0.45f, 8);
    }

    /// <summary>The base and the legs; the wheel that turns on them is <see cref="BigWheelRide"/>.</summary>
    public static void BigWheel(MeshBuilder model)
    {
        model.Paint(Palette.Slate).Block(5.6f, 0.5f, 3, 0.15f).Up(0.5f).Over.Paint(Palette.Stone).Floor(5.3f, 2.7f);
        model.At(0, 0, 2.1f).White.Block(2, 0.25f, 1.2f, 0.06f);
        // The legs stand at 0.95 on either side, outside the wheel's widest parts at about 0.7, so
        // it can turn between them. They start on top of the base at 0.5 and meet at the hub.
        model.MirrorZ(side =>
            side.Paint(Palette.White)
                .Rod(new(-2.1f, 0.5f, 0.95f), new(0, WheelHub, 0.95f), 0.16f, 5)
                .Rod(new(2.1f, 0.5f, 0.95f), new(0, WheelHub, 0.95f), 0.16f, 5)
                .Rod(new(-1.2f, 2.2f, 0.95f), new(1.2f, 2.2f, 0.95f), 0.09f, 4)
        );
        model.Paint(Palette.Slate).Rod(new(0, WheelHub, -1.15f), new(0, WheelHub, 1.15f), 0.16f, 6);
        model.At(2.35f, 0.5f, 0).Paint(Palette.Red).Box(0.8f, 0.9f, 0.8f, 0.1f).Up(0.9f).White.Box(1, 0.14f, 1);
    }

    /// <summary>
    /// The wheel and its cars, which turn the wheel's way and keep hanging straight down. As on the carousel, the
    /// stand casts the wheel's shadow.
    /// </summary>
    public static void BigWheelRide(SceneObject bigWheel)
    {
        var stand = bigWheel.Get<MeshRenderer>()!;
        // The offset must equal the wheel's position below, or the shadow parts from the wheel.
        // The cars are left out of it.
        stand.ShadowMesh = wheelShadow ??= Joined(stand.Mesh!, WheelMesh, new(0, WheelHub, 0));
        var wheel = new SceneObject("Wheel")
            .At(0, WheelHub, 0)
            .With(new MeshRenderer(WheelMesh) { CastShadows = false })
            .With(new RotateOnSelf { rotation = new(0, 0, WheelSpeed) });
        // A car is a child of the wheel, so its opposite spin of equal speed cancels the wheel's
        // and it stays upright. Its colour index wraps, so there may be more cars than festive
        // colours.
        for (var i = 0; i < WheelCars; i++)
            wheel.WithChildren(
                new SceneObject("Car")
                    .At(RimPoint(i))
                    .With(
                        new MeshRenderer(CarMesh)
                        {
                            CastShadows = false,
                            Tint = Tint.None with { Primary = Palette.Festive[i % Palette.Festive.Length] },
                        }
                    )
                    .With(new RotateOnSelf { rotation = new(0, 0, -WheelSpeed) })
            );
        bigWheel.WithChildren(wheel);
    }

    private const float WheelHub = 5;
    /// <summary>
    /// Together with WheelHub this sets the clearance: a car's tub hangs 1.15 below the rim, so at
    /// the bottom it is at 5 - 3.1 - 1.15 = 0.75, above the base's top at 0.5.
    /// </summary>
    private const float WheelRadius = 3.1f;
    private const int WheelCars = 8;

    /// <summary>Degrees a second: a turn takes half a minute.</summary>
    private const float WheelSpeed = 12;

    private static Mesh WheelMesh => field ??= MeshBuilder.Drawn(DrawWheel).ToMesh();
    private static Mesh? wheelShadow;
    private static Mesh? carouselShadow;

    /// <summary>A model with what moves on it, where it stands at rest: the shadow that the model casts for both.</summary>
    private static Mesh Joined(Mesh model, Mesh part, Vector3 at)
    {
        var joined = new Mesh();
        joined.Append(model, Matrix4x4.Identity);
        joined.Append(part, Matrix4x4.CreateTranslation(at));
        return joined;
    }

    private static Mesh CarMesh => field ??= MeshBuilder.Drawn(DrawCar).ToMesh();

    private static Vector3 RimPoint(int car)
    {
        // Sine gives x and cosine y, so car 0 is at the top, (0, 3.1), and car 2, a quarter turn
        // on, is at (3.1, 0).
        var angle = car * MathF.Tau / WheelCars;
        return new(MathF.Sin(angle) * WheelRadius, MathF.Cos(angle) * WheelRadius, 0);
    }

    /// <summary>Two lit rims on spokes about a golden hub, in the plane of x and y.</summary>
    private static void DrawWheel(MeshBuilder pen)
    {
        pen.MirrorZ(face =>
        {
            face.At(0, 0, 0.55f).Turn(x: 90).Paint(Palette.Pink).Glow(0.3f).Torus(WheelRadius, 0.12f, 16, 4);
            for (var i = 0; i < WheelCars; i++)
                face.White.Rod(new(0, 0, 0.3f), RimPoint(i).WithZ(0.55f), 0.06f, 3);
        });
        // These bars join the two rims at the points where the cars are placed, so each car hangs
        // from the middle of one.
        for (var i = 0; i < WheelCars; i++)
            pen.White.Rod(RimPoint(i).WithZ(-0.62f), RimPoint(i).WithZ(0.62f), 0.06f, 3);
        pen.Paint(Palette.Gold).Gloss().Rod(new(0, 0, -0.7f), new(0, 0, 0.7f), 0.45f, 8);
        pen.At(0, 0, 0.72f).GoldStar(0.5f);
    }

    /// <summary>An open gondola that hangs from where the pen is.</summary>
    private static void DrawCar(MeshBuilder pen)
    {
        // The origin is the pivot on the rim, so everything is drawn downwards from it. The rod
        // ends at -0.3, the top of the canopy, and the posts run from the tub's top at -0.7 to
        // just inside the canopy.
        pen.Paint(Palette.Slate).Rod(Vector3.Zero, new(0, -0.3f, 0), 0.05f, 3);
        pen.At(0, -0.42f, 0).Paint(TintSlot.Primary).Box(1.05f, 0.12f, 0.9f);
        var tub = pen.At(0, -1.15f, 0);
        tub.Paint(TintSlot.Primary).Box(0.95f, 0.45f, 0.8f, 0.12f);
        tub.Up(0.45f).MirrorX(post => post.At(0.42f, 0, 0).White.Box(0.06f, 0.3f, 0.5f));
    }
}
