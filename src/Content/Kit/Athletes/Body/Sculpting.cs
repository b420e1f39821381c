namespace Korvane.Content.Kit.Athletes;

/// <summary>Pens that draw the parts of a body: each is skinned to its bones and mapped to its panel of the kit.</summary>
internal static class Sculpting
{
    public const int TrunkSides = 12;
    public const int LimbSides = 8;
    public const float TrunkRoundness = 0.88f;

    public static readonly Side[] Sides = [Side.Left, Side.Right];

    /// <summary>A pen in the colour of the renderer's skin. The glow keeps skin warm in the shade.</summary>
    public static MeshBuilder Skin() => new MeshBuilder().Paint(TintSlot.Primary).Glow(0.14f).Smooth();

    /// <summary>Shades the legs and the trunk as one surface where they run into each other, which hides the join.</summary>
    public static Mesh WithSmoothHips(this Mesh mesh)
    {
        foreach (ref var vertex in mesh.EditVertices())
        {
            if ((Bone)vertex.Bone is not (Bone.Hips or Bone.ShinL or Bone.ShinR))
                continue;
            var (point, together) = (
                vertex.Position,
                new Vector3(vertex.Position.X * 0.45f, 0, vertex.Position.Z).Normalized
            );
            var share = Maths.InverseLerp(0.66f, 0.8f, point.Y) * Maths.InverseLerp(1.04f, 0.95f, point.Y);
            vertex.Normal = Vector3.Lerp(vertex.Normal, together, share * 0.85f).Normalized;
        }
        return mesh;
    }

    extension(MeshBuilder pen)
    {
        /// <summary>Joins sections, listed from the bottom up, into one smooth surface.</summary>
        public MeshBuilder Sculpt(IEnumerable<Section> sections, int sides, float roundness = 1) =>
            pen.Rings(
                sections.Select(section =>
                    Enumerable.Range(0, sides).Select(i => section.PointAt(360f * i / sides, roundness)).ToArray()
                )
            );

        public MeshBuilder Rings(IEnumerable<Vector3[]> rings) =>
            new Shell(pen).AddRows([.. rings], closed: true).Draw();

        public MeshBuilder Trunk() =>
            pen.Mapped(KitPanel.Trunk.Around)
                .Chain(Bone.Hips, (Bone.Spine, 0.94f, 1.08f), (Bone.Chest, 1.08f, 1.24f), (Bone.Neck, 1.39f, 1.47f));

        /// <summary>The pen moves onto the limb's axis, with +x outwards on either side.</summary>
        public MeshBuilder Arm(Side side) =>
            pen.Limb(Bone.ArmR, side)
                .Mapped(KitPanel.Arm.Around)
                .Chain(
                    Bone.FingersL.On(side),
                    (Bone.HandL.On(side), 0.72f, 0.78f),
                    (Bone.ForearmL.On(side), 0.8f, 0.88f),
                    (Bone.ArmL.On(side), 1.01f, 1.14f)
                );

        public MeshBuilder Leg(Side side) =>
            pen.Limb(Bone.ThighR, side)
                .Mapped(KitPanel.Leg.Around)
                .Chain(Bone.FootL.On(side), (Bone.ShinL.On(side), 0.04f, 0.15f), (Bone.ThighL.On(side), 0.41f, 0.55f));

        /// <summary>Sections run from heel to toe, and their z is the height of their middle, negated.</summary>
        public MeshBuilder Foot(Side side) =>
            pen.Limb(Bone.ThighR, side)
                .Mapped(point => KitPanel.Shoe.Uv(point.Y * 100, point.Z))
                .Turn(90)
                .Chain(Bone.FootL.On(side), (Bone.ToeL.On(side), 0.07f, 0.15f));

        private MeshBuilder Limb(Bone right, Side side) => pen.Scale((int)side, 1, 1).At(Rig.JointOf(right).X, 0, 0);

        /// <summary>Hands vertices on from bone to bone as they rise, each over a span of heights.</summary>
        private MeshBuilder Chain(Bone lowest, params (Bone Bone, float From, float To)[] links) =>
            pen.Bones(point =>
            {
                var i = Math.Max(0, Array.FindLastIndex(links, link => link.From <= point.Y));
                var share = Maths.SmoothStep(0, 1, Maths.InverseLerp(links[i].From, links[i].To, point.Y));
                return ((int)(i == 0 ? lowest : links[i - 1].Bone), (int)links[i].Bone, share);
            });
    }
}
