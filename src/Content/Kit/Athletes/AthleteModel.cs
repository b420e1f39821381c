using Korvane.Game.AthleteModule;

namespace Korvane.Content.Kit.Athletes;

/// <summary>Builds the athlete's model, which shows nothing until its customizer dresses it.</summary>
public static class AthleteModel
{
    public static SceneObject Build(
        AnimatorController? controller,
        out AthleteCustomizer customizer,
        out Animator animator
    )
    {
        var model = new SceneObject("Athlete");
        var skeleton = Rig.Build(model);
        // The body goes after what it wears, which covers most of what it would shade.
        customizer = new AthleteCustomizer
        {
            BodyMesh = AddPart("Body", beneath: 1),
            GarmentMesh = AddPart("Garments"),
            FaceMesh = AddPart("Face"),
            HairMesh = AddPart("Hair"),
        };
        animator = new Animator { Controller = controller };
        skeleton.Bones[(int)Bone.Tail].Object.Add(new HairSwing());
        return model.With(customizer).With(animator).With(new AthleteFace { face = customizer.FaceMesh });

        SkinnedMeshRenderer AddPart(string name, int beneath = 0)
        {
            model.WithChildren(
                new SceneObject(name).With(new SkinnedMeshRenderer(skeleton) { Beneath = beneath }, out var part)
            );
            return part;
        }
    }

    /// <summary>Attaches a piece of equipment to a model.</summary>
    public static SceneObject Holding(this SceneObject model, Socket socket, SceneObject equipment)
    {
        model.Transform.FindDescendant(socket.ToString())!.Object.WithChildren(equipment);
        return model;
    }
}
