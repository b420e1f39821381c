using Korvane.Game.AthleteModule;

namespace Korvane.Content.Kit.Athletes;

/// <summary>
/// The pictures of the options, rendered from their meshes. Skin and hair are white, for the interface to tint, and the
/// layers of one tile share a framing so that they stack.
/// </summary>
internal static class AthletePictures
{
    private static readonly Bounds HeadFrame = new(Rig.HeadCentre + new Vector3(0, 0.03f, 0), new(0.52f, 0.56f, 0));

    /// <summary>From the shoes to over the tallest hairdo.</summary>
    internal static readonly Bounds FigureFrame = new(new(0, 1, 0), new(0.8f, 2, 0));
    private static readonly Bounds BustFrame = new(new(0, 1.35f, 0), new(0.8f, 1.1f, 0));

    /// <summary>
    /// From the hips to over the tallest hairdo or hat, in the shape of a body tile: one framed at the crown showed a bun
    /// or spikes as a short crop.
    /// </summary>
    internal static readonly Bounds PortraitFrame = new(new(0, 1.42f, 0), new(0.892f, 1.16f, 0));

    public static Sprite Head(BodyType bodyType) => Portrait(() => [new(HeadMesh.Build(bodyType), Material.Lit)]);

    public static Sprite Features(FaceDesign design, BodyType bodyType) =>
        Portrait(() =>
            [
                new(
                    HeadMesh.Build(bodyType),
                    new()
                    {
                        Texture = FacePainter.Paint(design, bodyType),
                        Shading = Shading.Unlit,
                        Blend = BlendMode.Alpha,
                    }
                ),
            ]
        );

    public static Sprite Hair(string name) =>
        Portrait(() =>
            [
                new(Hairdos.Build(name), AthleteContent.HairMaterial),
                new(Masking(HeadMesh.Build(BodyType.Female)), Material.Lit),
            ]
        );

    /// <summary>The bare figure that an outfit's picture is laid over.</summary>
    public static Sprite Silhouette(BodyType bodyType) =>
        Figure(
            FigureFrame,
            () =>
                [
                    new(Anatomy.Of(bodyType).BuildBody(), Material.Lit),
                    new(Garments.Build(new() { Barefoot = true }, bodyType), Material.Lit),
                    .. Portrayed(bodyType, Color.White),
                ]
        );

    public static Sprite Outfit(SportType sport, BodyType bodyType, Colorway colors) =>
        Figure(
            FigureFrame,
            () =>
                [
                    .. Dressed(
                        sport,
                        bodyType,
                        new() { Texture = KitPainter.Paint(sport, bodyType, colors), Cutout = true },
                        Color.White
                    ),
                    new(Masking(HeadMesh.Build(bodyType)), Material.Lit),
                ]
        );

    public static Sprite Body(BodyType bodyType)
    {
        var skin = Color.Hex("#E6AC7C");
        return Figure(
            BustFrame,
            () =>
                [
                    .. Dressed(
                        SportType.HundredMeters,
                        bodyType,
                        AthleteContent.KitMaterial(SportType.HundredMeters, bodyType, Colorway.All[2]),
                        skin
                    ),
                    .. Portrayed(bodyType, skin),
                ]
        );
    }

    /// <summary>An athlete as the model wears the options: the hairdo rather than any headgear, which would hide the face.</summary>
    public static Sprite Athlete(
        BodyType bodyType,
        IReadOnlyDictionary<AthleteCustomizationType, CustomizationElementData> looks
    ) => Athlete(bodyType, looks, 320, 416, PortraitFrame);

    /// <summary>
    /// The athlete as the stage shows them, in the outfit's headgear where it has some: the picture of a question about
    /// the looks just chosen must not take the hat off.
    /// </summary>
    public static Sprite AthleteAsOnStage(
        BodyType bodyType,
        IReadOnlyDictionary<AthleteCustomizationType, CustomizationElementData> looks
    ) => Athlete(bodyType, looks, 320, 416, PortraitFrame, headgear: true);

    /// <summary>The athlete from head to shoes in the options, as an outfit's tile shows it worn.</summary>
    public static Sprite AthleteInOutfit(
        BodyType bodyType,
        IReadOnlyDictionary<AthleteCustomizationType, CustomizationElementData> looks
    ) => Athlete(bodyType, looks, 288, 512, FigureFrame);

    private static Sprite Athlete(
        BodyType bodyType,
        IReadOnlyDictionary<AthleteCustomizationType, CustomizationElementData> looks,
        int width,
        int height,
        Bounds frame,
        bool headgear = false
    )
    {
        var (skin, hair) = (
            looks[AthleteCustomizationType.SkinColor].Color,
            looks[AthleteCustomizationType.HairColor].Color
        );
        var (face, hairdo, outfit) = (
            looks[AthleteCustomizationType.Face],
            looks[AthleteCustomizationType.Hairdo],
            looks[AthleteCustomizationType.Outfit]
        );
        return Render(
            width,
            height,
            frame,
            () =>
            {
                // Borrowed, not kept: a kit's picture is 1.3 MB, and the outfits' tiles would otherwise keep every
                // colourway of every sport that the athlete screen has shown, for good.
                var kit = Assets.Borrow<Material>(outfit.MaterialPath);
                Part[] worn = outfit.Mesh == "" ? [] : [new(Assets.Load<Mesh>(outfit.Mesh), kit, skin)];
                return
                [
                    new(Assets.Load<Mesh>($"Athletes/Bodies/{bodyType}"), kit, skin),
                    .. worn,
                    new(Assets.Load<Mesh>(face.Mesh), Assets.Borrow<Material>(face.MaterialPath), skin),
                    headgear && outfit is { AlternateMesh.Length: > 0, AlternateMaterialPath.Length: > 0 }
                        ? new(
                            Assets.Load<Mesh>(outfit.AlternateMesh),
                            Assets.Borrow<Material>(outfit.AlternateMaterialPath),
                            hair
                        )
                        : new(Assets.Load<Mesh>(hairdo.Mesh), Assets.Borrow<Material>(hairdo.MaterialPath), hair),
                ];
            }
        );
    }

    private static Part[] Dressed(SportType sport, BodyType bodyType, Material kit, Color skin) =>
        [
            new(Anatomy.Of(bodyType).BuildBody(), kit, skin),
            new(Garments.Build(Cut.Of(sport, bodyType), bodyType), kit, skin),
        ];

    private static Part[] Portrayed(BodyType bodyType, Color skin) =>
        [
            new(HeadMesh.Build(bodyType), FaceMaterials.Create(FaceDesign.All[1], bodyType), skin),
            new(
                Hairdos.Build(bodyType == BodyType.Male ? "Crop" : "Bob"),
                AthleteContent.HairMaterial,
                Color.Hex("#5A3A2A")
            ),
        ];

    /// <summary>Hides what is behind it, and leaves the picture clear there.</summary>
    private static Mesh Masking(Mesh mesh)
    {
        foreach (ref var vertex in mesh.EditVertices())
            vertex.Color = Color.Clear;
        return mesh;
    }

    private static Sprite Portrait(Func<Part[]> parts) => Render(256, 256, HeadFrame, parts);

    private static Sprite Figure(Bounds frame, Func<Part[]> parts) =>
        Render(frame == BustFrame ? 256 : 288, frame == BustFrame ? 256 : 512, frame, parts);

    private static Sprite Render(int width, int height, Bounds frame, Func<Part[]> parts) =>
        new(
            new Thumbnail(width, height, () => Assemble(parts()))
            {
                Yaw = 194,
                Pitch = 3,
                FieldOfView = 12,
                Zoom = 1,
                Focus = frame,
                Lighting = Lighting.Studio(194) with { ShadowStrength = 0 },
            }
        );

    private static SceneObject Assemble(Part[] parts)
    {
        var model = new SceneObject("Athlete");
        var skeleton = Rig.Build(model);
        Rig.Apply(Stances.Mannequin, skeleton);
        return model.WithChildren([
            .. parts.Select(part =>
                new SceneObject("Part").With(
                    new SkinnedMeshRenderer(skeleton, part.Mesh, part.Material)
                    {
                        Tint = Tint.None with { Primary = part.Color ?? Color.White },
                    }
                )
            ),
        ]);
    }

    private sealed record Part(Mesh Mesh, Material Material, Color? Color = null);
}
