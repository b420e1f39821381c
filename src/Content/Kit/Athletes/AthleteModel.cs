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
        customizer = new AthleteCustomizer
        {
            BodyMesh = AddPart("Body"),
            GarmentMesh = AddPart("Garments"),
            FaceMesh = AddPart("Face"),
            HairMesh = AddPart("Hair"),
        };
        animator = new Animator { Controller = controller };
        skeleton.Bones[(int)Bone.Tail].Object.Add(new HairSwing());
        return model.With(customizer).With(animator).With(new AthleteFace { face = customizer.FaceMesh });

        SkinnedMeshRenderer AddPart(string name)
        {
            model.WithChildren(new SceneObject(name).With(new SkinnedMeshRenderer(skeleton), out var part));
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
