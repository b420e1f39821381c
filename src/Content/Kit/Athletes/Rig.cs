namespace Korvane.Content.Kit.Athletes;

/// <summary>
/// The skeleton that both body types share. At rest it stands on y = 0 facing +z, limbs hanging straight and palms
/// inwards, and no bone is turned: its axes are the model's.
/// </summary>
public static class Rig
{
    public const float AnkleHeight = 0.1f;

    /// <summary>From the wrist to the middle of a closed fist, for the right hand.</summary>
    private static readonly Vector3 Grip = new(-0.03f, -0.085f, 0);

    /// <summary>The middle of the skull.</summary>
    public static Vector3 HeadCentre { get; } = new(0, 1.64f, 0.01f);

    public static Bone? ParentOf(Bone bone) => Describe(bone).Parent;

    /// <summary>Where a joint is at rest.</summary>
    public static Vector3 JointOf(Bone bone) => Describe(bone).Joint;

    /// <summary>From a joint's parent to the joint, at rest.</summary>
    public static Vector3 OffsetOf(Bone bone) =>
        JointOf(bone) - (ParentOf(bone) is { } parent ? JointOf(parent) : default);

    public static Vector3 GripOffset(Side side) => Grip with { X = Grip.X * (int)side };

    /// <summary>The bone on one side of a pair, which is given by its left one.</summary>
    public static Bone On(this Bone left, Side side) => side == Side.Left ? left : left + 1;

    /// <summary>Adds the bones and the sockets to a model.</summary>
    public static Skeleton Build(SceneObject model)
    {
        List<SceneObject> bones = [];
        foreach (var bone in Enum.GetValues<Bone>())
        {
            bones.Add(new SceneObject(bone.ToString()).At(OffsetOf(bone)));
            (ParentOf(bone) is { } parent ? bones[(int)parent] : model).WithChildren(bones[^1]);
        }
        AddSocket(Socket.GripL, Bone.HandL, GripOffset(Side.Left));
        AddSocket(Socket.GripR, Bone.HandR, GripOffset(Side.Right));
        AddSocket(Socket.Skull, Bone.Head, HeadCentre - JointOf(Bone.Head));
        return new Skeleton(model.Transform, bones.Select(bone => bone.Transform));

        void AddSocket(Socket socket, Bone bone, Vector3 offset) =>
            bones[(int)bone].WithChildren(new SceneObject(socket.ToString()).At(offset));
    }

    /// <summary>Holds a skeleton in a pose, for a model without an animator.</summary>
    public static void Apply(Pose pose, Skeleton skeleton)
    {
        foreach (var bone in Enum.GetValues<Bone>())
        {
            skeleton.Bones[(int)bone].LocalPosition = OffsetOf(bone) + pose.ShiftOf(bone.ToString());
            skeleton.Bones[(int)bone].LocalRotation = Quaternion.Euler(pose.TurnOf(bone.ToString()));
        }
    }

    private static (Bone? Parent, Vector3 Joint) Describe(Bone bone)
    {
        var side = bone >= Bone.ArmL && (bone - Bone.ArmL) % 2 == 1 ? Side.Right : Side.Left;
        var (arm, leg) = ((int)side * 0.205f, (int)side * 0.088f);
        return (side == Side.Right ? bone - 1 : bone) switch
        {
            Bone.Hips => (null, new(0, 0.9f, 0)),
            Bone.Spine => (Bone.Hips, new(0, 1.01f, 0)),
            Bone.Chest => (Bone.Spine, new(0, 1.17f, 0)),
            Bone.Neck => (Bone.Chest, new(0, 1.41f, -0.01f)),
            Bone.Head => (Bone.Neck, new(0, 1.5f, -0.01f)),
            Bone.Tail => (Bone.Head, new(0, 1.72f, -0.18f)),
            Bone.ArmL => (Bone.Chest, new(arm, 1.335f, 0)),
            Bone.ForearmL => (Bone.ArmL.On(side), new(arm, 1.075f, 0)),
            Bone.HandL => (Bone.ForearmL.On(side), new(arm, 0.835f, 0)),
            Bone.FingersL => (Bone.HandL.On(side), new(arm, 0.75f, 0)),
            Bone.ThighL => (Bone.Hips, new(leg, 0.86f, 0)),
            Bone.ShinL => (Bone.ThighL.On(side), new(leg, 0.48f, 0)),
            Bone.FootL => (Bone.ShinL.On(side), new(leg, AnkleHeight, 0)),
            _ => (Bone.FootL.On(side), new(leg, 0.02f, 0.11f)),
        };
    }
}
