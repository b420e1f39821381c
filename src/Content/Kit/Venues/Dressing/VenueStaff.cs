/*
 * Places judges and a television camera with its operator around a venue. Furniture is drawn
 * through the venue's props, while Person makes each figure a scene object of its own. Every
 * method takes a place and a point to face, and returns the venue so that calls chain.
 */
namespace Korvane.Content.Kit.Venues;

/// <summary>The officials and the television crew around a field of play.</summary>
public static class VenueStaff
{
    extension(Venue venue)
    {
        /// <summary>A judge in the event's blazer.</summary>
        public Venue Official(Vector3 place, Vector3 facing) =>
            venue.Person(place, facing, Palette.Red, CrowdAnimations.Idle);

        /// <summary>A table with two seated judges and their screens.</summary>
        public Venue JudgesTable(Vector3 place, Vector3 facing)
        {
            var pen = venue.Props.Place(place, facing);
            pen.Paint(venue.Accent)
                .Block(2.4f, 0.72f, 0.7f)
                .Up(0.72f)
                .Paint(Palette.White)
                .Block(2.5f, 0.06f, 0.8f, 0.02f);
            // Half the table's depth is 0.35, so at 0.36 the star stands just proud of the front.
            pen.At(0, 0.36f, 0.36f).Paint(Palette.White).Glow(0.5f).Upright().Fill(Outline.Star(0.24f));
            pen.Row(
                2,
                1.1f,
                (seat, _) =>
                {
                    seat.At(0, 0.78f, 0).Turn(x: 12).Paint(Palette.Slate).Block(0.42f, 0.26f, 0.04f);
                    var chair = seat.At(0, 0, -0.75f).Paint(Palette.White).Block(0.5f, 0.4f, 0.5f);
                    // Person wants the venue's coordinates, not the seat's, so the chair's place
                    // is read from its matrix.
                    venue.Person(chair.Matrix.Translation, facing, Palette.Red, CrowdAnimations.SitIdle);
                }
            );
            return venue;
        }

        /// <summary>A television camera on its tripod, with its operator.</summary>
        public Venue TelevisionCamera(Vector3 place, Vector3 facing)
        {
            var pen = venue.Props.Place(place, facing);
            pen.Paint(Palette.Slate).Radial(3, 0, (leg, _) => leg.Rod(new(0, 0, 0.5f), new(0, 1.2f, 0), 0.035f, 3));
            var body = pen.Up(1.2f).Paint(Palette.White).Box(0.34f, 0.38f, 0.7f, 0.05f);
            // The quarter turn lays the pen's up along the lens, so Up(0.33f) puts the glass 0.01
            // beyond the 0.32 barrel.
            body.At(0, 0.19f, 0.35f)
                .Turn(x: 90)
                .Paint(Palette.Slate)
                .Cylinder(0.12f, 0.32f, 8, 0.18f)
                .Up(0.33f)
                .Paint(Palette.Glass)
                .Glow()
                .Disc(0.14f, 8);
            body.At(0, 0.38f, 0.2f).Paint(Palette.Red).Glow().Block(0.08f, 0.07f, 0.08f);
            return venue.Person(
                pen.At(0.1f, 0, -0.85f).Matrix.Translation,
                facing,
                Palette.Orange,
                CrowdAnimations.Idle
            );
        }

        private Venue Person(Vector3 place, Vector3 facing, Color clothes, CrowdAnimations clip)
        {
            // The place alone decides figure, look and speed, so a rebuilt venue gets the same
            // staff. At x 2, z -5 the seed is |14 - 65| = 51: odd, so a woman, at speed 0.45. Abs
            // keeps the index into the looks from going negative.
            var seed = (int)MathF.Abs(place.X * 7 + place.Z * 13);
            var figure = seed % 2 == 0 ? SpectatorFigure.Man : SpectatorFigure.Woman;
            var player = new VertexAnimationPlayer(figure.Close)
            {
                FarMesh = figure.Near,
                FarDistance = 22,
                Tint = CrowdLooks.All[seed % CrowdLooks.All.Length] with { Primary = clothes },
                Speed = 0.4f + seed % 5 * 0.05f,
            };
            player.Play(SpectatorClips.All[clip]);
            venue.Scenery.At(place).Up(0.03f).Shade(0.45f);
            // The target is brought to the figure's own height, so that it turns without leaning.
            return venue.Add(
                new SceneObject("Staff").At(place).Facing(facing.WithY(place.Y)).Scaled(1.08f).With(player)
            );
        }
    }
}
