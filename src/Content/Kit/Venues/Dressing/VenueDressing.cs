/*
 * Adds boards, flags, banners, floodlights and screens to a venue, and gives mesh pens a few props
 * of their own. The Venue methods draw into the shared Props and Scenery pens and return the
 * venue, so that calls can be chained. RecordBoard also makes a separate renderer, because the
 * material of its face can change later. The MeshBuilder methods draw at the pen's current place,
 * and Planter and Tent end by going back to the pen they were given.
 */
namespace Korvane.Content.Kit.Venues;

/// <summary>Boards, flags, screens and lights. A path has the field on its right; a thing faces a point.</summary>
public static class VenueDressing
{
    extension(Venue venue)
    {
        public Venue Boards(Vector3[] path, float height = 0.9f)
        {
            // The wall stands 0.1 behind the path and the adverts on the path itself, so the
            // pictures are not buried in it. Its top is 3 centimetres above theirs: 0.95 against
            // 0.92 at the default height.
            venue.Props.Paint(Palette.Navy).Wall(path.Behind(0.1f), height + 0.05f, 0.14f);
            venue.Scenery.Adverts(venue.Adverts, path.Behind(0, 0.02f), height);
            return venue;
        }

        /// <summary>The flags of the nations, on poles.</summary>
        /// <param name="first">The nation of the first flag, so that two rows can show different ones.</param>
        public Venue Flags(Vector3[] path, float spacing = 5, float height = 6, float width = 1.8f, int first = 0)
        {
            venue.Scenery.Along(
                path,
                spacing,
                (pole, i) =>
                {
                    // Where the nation's flag starts on the sheet, as a fraction of its width.
                    // With first = 14, the pole with i = 3 gets 17 % 16 = 1, the second flag, at
                    // 0.0625.
                    var left = (float)((first + i) % Signs.NationCount) / Signs.NationCount;
                    // The picture is mapped from the point's position: as X goes from 0 to -width,
                    // it runs from 1 to 99 percent of the flag's own share, which keeps slivers of
                    // neighbouring flags out. Downwards it starts 0.15 below the top of the pole
                    // and covers width / 1.5, or 1.2 metres for a width of 1.8.
                    pole.Turn(y: 90)
                        .Using(Signs.Nations)
                        .Glow(0.5f)
                        .Mapped(point =>
                            new(
                                left + (0.01f - 0.98f * point.X / width) / Signs.NationCount,
                                (height - 0.15f - point.Y) * 1.5f / width
                            )
                        )
                        .Paint(Color.White)
                        .Flag(height, width);
                }
            );
            return venue;
        }

        /// <summary>Tall banners in the sport's colour and the event's.</summary>
        public Venue Banners(Vector3[] path, float spacing = 8, float height = 4.5f)
        {
            Color[] colors = [venue.Accent, Palette.Blue, Palette.Gold];
            venue.Props.Along(
                path,
                spacing,
                (pole, i) => pole.Turn(y: 90).Paint(colors[i % colors.Length]).Glow(0.4f).Banner(height)
            );
            return venue;
        }

        /// <summary>Masts at every level but the first.</summary>
        public Venue Floodlights(Vector3 aim, params Vector3[] places)
        {
            // Level 0 gets an empty list, so the 0 passed to ByLevel is never used as a height.
            foreach (var place in venue.Level > 0 ? places : [])
                venue.Scenery.Place(place, aim).Glow(0.3f).Floodlight(venue.ByLevel(0, 22, 32));
            return venue;
        }

        /// <summary>A screen whose lower edge is centred on a place, on legs down to the ground unless it hangs.</summary>
        public Venue BigScreen(Vector3 place, Vector3 facing, float width = 12, bool hanging = false)
        {
            // The height keeps the 16:9 of the poster: a width of 12 gives 6.75, with a rim of
            // 0.36.
            var (pen, height, rim) = (venue.Scenery.Place(place, facing), width * 9 / 16, width * 0.03f);
            pen.Paint(Palette.White).Glow(0.4f).Box(width + 2 * rim, height + 2 * rim, 2 * rim, rim / 2);
            // Centred in the frame and 5 centimetres in front of it, so that the two surfaces do
            // not flicker through each other.
            pen.At(0, rim + height / 2, rim + 0.05f).Using(venue.Poster).Panel(width, height);
            // Standing legs start at -place.Y, which is ground level if the ground is at 0, and
            // end at the lower edge of the screen. Hanging ones start behind the picture, at its
            // height, and go up by the screen's width.
            pen.Paint(Palette.Steel)
                .MirrorX(side =>
                    side.At(width * 0.3f, hanging ? height : -place.Y, 0)
                        .Block(rim * 1.2f, hanging ? width : place.Y, rim * 1.2f)
                );
            return venue;
        }

        /// <summary>A low board with the record, which the scene changes to that of the player's category.</summary>
        public Venue RecordBoard(Vector3 place, Vector3 facing, string men, string women)
        {
            var pen = venue.Props.Place(place, facing);
            pen.Paint(Palette.Slate).MirrorX(side => side.At(0.7f, 0, 0).Block(0.12f, 0.6f, 0.4f));
            // Starts at 0.55, just below the top of the 0.6 legs, so that no gap shows between
            // them.
            pen.Up(0.55f).Paint(Palette.Yellow).Box(2.3f, 0.9f, 0.3f, 0.06f);

            var look = SportLook.Of(venue.Sport);
            // Painted for the first board only and then shared by the whole venue; the marks
            // passed with later boards are not used.
            venue.RecordLooks ??= (
                Signs.Record(look, men, "gender-male-bold", "gender-female-bold"),
                Signs.Record(look, men, "gender-male-bold"),
                Signs.Record(look, women, "gender-female-bold")
            );
            // The face is centred on the yellow box, at 0.55 + 0.45 = 1, and its 0.17 puts it 2
            // centimetres in front. It starts with the mixed look.
            var face = new MeshRenderer(
                new MeshBuilder().At(0, 1, 0.17f).Panel(2.1f, 0.7f).ToMesh(),
                venue.RecordLooks.Value.Mixed
            )
            {
                CastShadows = false,
            };
            // Keeps the renderer within reach, so that its material can be changed once the scene
            // is built.
            venue.RecordBoards.Add(face);
            // The face was modelled around the origin, as the object itself carries the place.
            // Giving the target the height of the place keeps the face upright, in line with the
            // legs and box drawn by Place.
            return venue.Add(new SceneObject("RecordBoard").At(place).Facing(facing.WithY(place.Y)).With(face));
        }
    }

    extension(MeshBuilder pen)
    {
        /// <summary>Moves to a place and turns, upright, towards a point.</summary>
        public MeshBuilder Place(Vector3 place, Vector3 facing) => pen.At(place).Facing((facing - place).WithY(0));

        /// <summary>A white trough of flowers along x.</summary>
        public MeshBuilder Planter(float length, Color flowers)
        {
            pen.Paint(Palette.White).Block(length, 0.24f, 0.5f, 0.04f);
            pen.Up(0.22f).Paint(Palette.LeafDark, Palette.Leaf).Block(length - 0.08f, 0.16f, 0.42f, 0.12f);
            // Flowers stand 0.2 apart and stop short of the ends: a length of 2 gives 10 - 1 = 9.
            return pen.Up(0.4f)
                .Row(
                    (int)(length / 0.2f) - 1,
                    0.2f,
                    (stem, i) =>
                    {
                        // Even flowers stand in front at 0.17; odd ones stand at -0.03 and 6
                        // centimetres higher, so that they show over the front row. The sideways
                        // turn cycles through -14, 0 and 14 degrees.
                        var bloom = stem.At(0, i % 2 * 0.06f, 0.17f - i % 2 * 0.2f)
                            .Turn(x: 50, y: i % 3 * 14 - 14)
                            .Glow(0.6f);
                        bloom.Paint(i % 3 == 1 ? Palette.White : flowers).Fill(Outline.Star(0.12f, 0.68f));
                        // Raised by a centimetre, so that the yellow centre does not coincide with
                        // the petals.
                        bloom.Up(0.01f).Paint(Palette.Yellow).Disc(0.04f, 5);
                    }
                )
                .Then(pen);
        }

        /// <summary>A pointed tent on four legs.</summary>
        public MeshBuilder Tent(float size, Color color)
        {
            pen.Paint(Palette.White).Corners(size * 0.47f, size * 0.47f, leg => leg.Block(0.08f, 2.4f, 0.08f));
            // Starts at 2.2, so that the skirt hides the tops of the 2.4 metre legs. The cloth is
            // two-sided because it is also seen from below.
            var cloth = pen.Up(2.2f).Turn(y: 45).Flat().TwoSided().Glow(0.45f);
            // A four-sided lathe has its corners at the radius, so 0.71 × size, about size / √2,
            // makes a square with sides of size. The turn of 45 degrees lines it up with the legs.
            cloth.Paint(color).Lathe(Outline.Of((size * 0.71f, 0), (size * 0.71f, 0.3f)), 4);
            // The roof begins on the skirt's upper ring, with the same radius and height, to leave
            // no seam. For a size of 4 the peak is at 2.2 + 0.3 + 1.92 = 4.42 metres.
            return cloth
                .Paint(Palette.White)
                .Lathe(
                    Outline.Of((size * 0.71f, 0.3f), (size * 0.25f, 0.3f + size * 0.2f), (0, 0.3f + size * 0.48f)),
                    4
                )
                .Then(pen);
        }
    }
}
