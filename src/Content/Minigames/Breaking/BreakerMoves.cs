using Korvane.Content.Kit.Athletes;
using Korvane.Engine.Timelines;
using Korvane.Game.Minigames.Breaking;
using static Korvane.Content.Kit.Athletes.Side;

namespace Korvane.Content.Minigames.Breaking;

/// <summary>
/// The dancer's set: footwork that links the power moves, and the spins and flips themselves. Each is a timeline of four
/// beats of the battle's tempo, with the sounds of its feet and landings, and begins and ends in the guard that the
/// dancer bounces in, so that any move may follow any other.
/// </summary>
public static class BreakerMoves
{
    public const string Folder = "Minigames/Breaking/Moves";

    private static readonly float Beat = BreakingSounds.BeatSeconds;
    private static readonly float Length = 4 * BreakingSounds.BeatSeconds;

    /// <summary>Light on the feet, knees soft and fists up before the chest.</summary>
    public static Pose Guard(float bounce = 0, float turn = 0) =>
        Stances
            .Standing(0, 0.06f + bounce, 6, turn)
            .Arm(Left, 48, 22, 100, 20)
            .Arm(Right, 48, 22, 100, 20)
            .Hands(0.85f);

    /// <summary>Every move of the set, by the name that the tuning data lists.</summary>
    public static IReadOnlyList<(string Name, Clip Clip, Func<AudioSignalTrack, AudioSignalTrack> Sounds)> All =>
        field ??= [
            (nameof(BreakingInBetween.IndianStep), IndianStep(), Steps),
            (nameof(BreakingInBetween.CrossStep), CrossStep(), Steps),
            (nameof(BreakingPowerMove.AirFlare), AirFlare(), track => Landing(track, AudioID.SFX_Breaking_Flipbig)),
            (nameof(BreakingPowerMove.HandHop), HandHop(), track => Landing(track, AudioID.SFX_Breaking_Flipmedium)),
            (nameof(BreakingPowerMove.WindMill), WindMill(), track => Spins(track, AudioID.SFX_Breaking_Flipmedium)),
            (nameof(BreakingPowerMove.MunchMill), MunchMill(), track => Spins(track, AudioID.SFX_Breaking_Flipsmall)),
            (nameof(BreakingPowerMove.CoinDrop), CoinDrop(), track => Landing(track, AudioID.SFX_Breaking_Flipbig)),
        ];

    private static Side Other(Side side) => (Side)(-(int)side);

    public static string Address(string move) => $"{Folder}/{move}";

    public static void Register()
    {
        foreach (var (name, clip, sounds) in All)
            Assets.Register(Address(name), () => new Timeline(new AnimationTrack().Play(0, clip), sounds(new())));
    }

    private static AudioSignalTrack Steps(AudioSignalTrack track)
    {
        for (var beat = 0; beat < 4; beat++)
            track.Play(
                beat * Beat + 0.05f,
                beat % 2 == 0 ? AudioID.SFX_Breaking_FootstepSmall : AudioID.SFX_Breaking_FootstepGraze
            );
        return track;
    }

    private static AudioSignalTrack Landing(AudioSignalTrack track, AudioID flip) =>
        track
            .Play(0.5f * Beat, AudioID.SFX_Breaking_FootstepGraze)
            .Play(1.2f * Beat, flip)
            .Play(3.1f * Beat, AudioID.SFX_Breaking_FootstepStomp);

    private static AudioSignalTrack Spins(AudioSignalTrack track, AudioID whoosh) =>
        track
            .Play(0.6f * Beat, AudioID.SFX_Breaking_FootstepGraze)
            .Play(1.2f * Beat, whoosh)
            .Play(2.2f * Beat, whoosh)
            .Play(3.3f * Beat, AudioID.SFX_Breaking_FootstepSmall);

    /// <summary>The toprock's classic: a foot kicked across in front, then the other, arms opening on each.</summary>
    private static Clip IndianStep()
    {
        Pose Kick(Side side) =>
            Guard(0.02f, (int)side * -14)
                .Plant(Other(side), (int)Other(side) * 0.14f, -0.02f, (int)Other(side) * 10)
                .Step(side, new((int)Other(side) * 0.1f, 0.12f, 0.42f), 10, (int)Other(side) * 40)
                .Arm(side, 30, 55, 40)
                .Arm(Other(side), 70, 10, 110)
                .Hands(0.8f);
        // Focused, as every move is: the grin is the win's, never the face of a battle that may be going badly.
        return new Clip("IndianStep", Length)
            .Feeling(Mood.Focus)
            .Pose(0, Guard())
            .Pose(0.5f * Beat, Kick(Right), Ease.OutQuad)
            .Pose(Beat, Guard(0.05f))
            .Pose(1.5f * Beat, Kick(Left), Ease.OutQuad)
            .Pose(2 * Beat, Guard(0.05f))
            .Pose(2.5f * Beat, Kick(Right), Ease.OutQuad)
            .Pose(3 * Beat, Guard(0.05f))
            .Pose(3.5f * Beat, Kick(Left), Ease.OutQuad)
            .Pose(Length, Guard());
    }

    /// <summary>Steps out to each side with the legs crossing over, the shoulders rolling with the beat.</summary>
    private static Clip CrossStep()
    {
        Pose Crossed(Side side) =>
            Guard(0.04f, (int)side * 18)
                .Plant(side, (int)Other(side) * 0.12f, 0.1f, (int)side * 20)
                .Plant(Other(side), (int)side * 0.18f, -0.06f, (int)side * -10)
                .Arm(side, 70, 40, 60)
                .Arm(Other(side), 20, 30, 90)
                .Hands(0.8f);
        Pose Open(Side side) =>
            Guard(0.05f, (int)side * -10)
                .Plant(side, (int)side * 0.32f, 0.02f, (int)side * 20)
                .Plant(Other(side), (int)Other(side) * 0.12f, 0, (int)Other(side) * 15);
        return new Clip("CrossStep", Length)
            .Feeling(Mood.Focus)
            .Pose(0, Guard())
            .Pose(0.5f * Beat, Open(Right))
            .Pose(Beat, Crossed(Left), Ease.OutQuad)
            .Pose(1.5f * Beat, Open(Left))
            .Pose(2 * Beat, Crossed(Right), Ease.OutQuad)
            .Pose(2.5f * Beat, Open(Right))
            .Pose(3 * Beat, Crossed(Left), Ease.OutQuad)
            .Pose(3.5f * Beat, Guard(0.06f))
            .Pose(Length, Guard());
    }

    /// <summary>Down onto the hands, the legs swung up and round in a wide circle, and back up on the feet.</summary>
    private static Clip AirFlare()
    {
        Pose Flare(float yaw) =>
            Pose
                .Rest.Hips(0, -0.3f, 0.05f, 70, yaw, 0)
                .Lean(20)
                .Look(-30)
                // The palms stay on the floor under the shoulders as the body turns over them.
                .Reach(Left, Quaternion.Euler(0, yaw, 0) * new Vector3(-0.28f, 0.1f, 0.42f))
                .Reach(Right, Quaternion.Euler(0, yaw, 0) * new Vector3(0.28f, 0.1f, 0.42f))
                .Leg(Left, -40, 10, 40, 55)
                .Leg(Right, -40, 10, 40, 55)
                .Hands(0.1f);
        var crouch = Stances
            .Standing(0, 0.3f, 30)
            .Reach(Left, new(-0.26f, 0.06f, 0.4f))
            .Reach(Right, new(0.26f, 0.06f, 0.4f));
        return new Clip("AirFlare", Length)
            .Feeling(Mood.Effort)
            .Pose(0, Guard())
            .Pose(0.6f * Beat, crouch, Ease.OutQuad)
            .Pose(1.1f * Beat, Flare(0))
            .Pose(1.5f * Beat, Flare(90))
            .Pose(1.9f * Beat, Flare(180))
            .Pose(2.3f * Beat, Flare(270))
            .Pose(2.7f * Beat, Flare(360))
            .Pose(3.2f * Beat, crouch, Ease.OutQuad)
            .Pose(Length, Guard(), Ease.InOutQuad);
    }

    /// <summary>Onto one hand with the legs tucked above, two hops on it, and a spring back to the feet.</summary>
    private static Clip HandHop()
    {
        Pose Hop(float lift) =>
            Pose
                .Rest.Hips(0.1f, -0.38f + lift, 0.2f, 80, 0, 30)
                .Lean(30, 0, 20)
                .Look(-40)
                .Reach(Right, new(0.2f, 0.04f + lift, 0.45f))
                .Arm(Left, 40, 60, 80)
                .Leg(Left, 60, 110, 30, 15)
                .Leg(Right, 40, 120, 30, 10)
                .Hands(0.2f);
        var dip = Stances.Standing(0.3f, 0.19f, 26).Reach(Right, new(0.22f, 0.06f, 0.42f));
        return new Clip("HandHop", Length)
            .Feeling(Mood.Effort)
            .Pose(0, Guard())
            .Pose(0.7f * Beat, dip, Ease.OutQuad)
            // The legs tuck up while the body is still high, so that they swing over the floor, not through it.
            .Pose(0.95f * Beat, Hop(0.22f))
            .Pose(1.2f * Beat, Hop(0))
            .Pose(1.6f * Beat, Hop(0.14f), Ease.OutQuad)
            .Pose(2 * Beat, Hop(0), Ease.InQuad)
            .Pose(2.4f * Beat, Hop(0.14f), Ease.OutQuad)
            .Pose(2.8f * Beat, Hop(0), Ease.InQuad)
            .Pose(3.05f * Beat, Hop(0.22f))
            .Pose(3.3f * Beat, dip, Ease.OutQuad)
            .Pose(Length, Guard(), Ease.InOutQuad);
    }

    /// <summary>Rolled onto the back and shoulders with the legs in a wide V, turning about the upper back twice.</summary>
    private static Clip WindMill()
    {
        Pose Mill(float yaw) =>
            Pose
                .Rest.Hips(0, -0.76f, -0.1f, -75, yaw, 0)
                .Lean(-10)
                .Look(20)
                .Arm(Left, 20, 70, 30)
                .Arm(Right, 20, 70, 30)
                .Leg(Left, 70, 5, 40, 45)
                .Leg(Right, 70, 5, 40, 45)
                .Hands(0.3f);
        var down = Stances.Standing(0, 0.4f, 24).Reach(Left, new(-0.3f, 0.05f, 0.3f));
        var clip = new Clip("WindMill", Length)
            .Feeling(Mood.Effort)
            .Pose(0, Guard())
            .Pose(0.6f * Beat, down, Ease.OutQuad);
        for (var i = 0; i <= 8; i++)
            clip.Pose((1 + i * 0.2f) * Beat, Mill(i * 90));
        return clip.Pose(3.3f * Beat, down, Ease.OutQuad).Pose(Length, Guard(), Ease.InOutQuad);
    }

    /// <summary>Sat on the floor, one knee hugged and the other leg swung round, spinning on the seat.</summary>
    private static Clip MunchMill()
    {
        Pose Seat(float yaw) =>
            Pose
                .Rest.Hips(0, -0.46f, 0, -30, yaw, 0)
                .Lean(20)
                .Look(-10)
                .Leg(Left, 80, 130, 20, 10)
                .Leg(Right, 70, 20, 40, 40)
                .Arm(Left, 60, 10, 100)
                .Arm(Right, -20, 50, 20)
                .Hands(0.6f);
        var down = Stances.Standing(0, 0.36f, 20).Reach(Right, new(0.3f, 0.08f, -0.1f));
        var clip = new Clip("MunchMill", Length)
            .Feeling(Mood.Focus)
            .Pose(0, Guard())
            .Pose(0.7f * Beat, down, Ease.OutQuad);
        for (var i = 0; i <= 6; i++)
            clip.Pose((1.1f + i * 0.3f) * Beat, Seat(-i * 120));
        return clip.Pose(3.3f * Beat, down, Ease.OutQuad).Pose(Length, Guard(), Ease.InOutQuad);
    }

    /// <summary>Dropped from standing onto the shoulders with the legs thrown high, then a roll back up to the feet.</summary>
    private static Clip CoinDrop()
    {
        var tuck = Stances.Standing(0, 0.4f, 10).Arms(60, 30, 60).Hands(0.6f);
        var drop = Pose
            .Rest.Hips(0, -0.22f, -0.2f, -120, 0, 0)
            .Lean(-20)
            .Look(40)
            .Arm(Left, -30, 60, 20)
            .Arm(Right, -30, 60, 20)
            .Leg(Left, 150, 10, 50, 30)
            .Leg(Right, 150, 10, 50, 30)
            .Hands(0.2f);
        var roll = drop.Hips(0, -0.32f, -0.1f, -90, 180, 0).Leg(Left, 120, 40, 40, 40).Leg(Right, 110, 40, 40, 40);
        return new Clip("CoinDrop", Length)
            .Feeling(Mood.Effort)
            .Pose(0, Guard())
            .Pose(0.6f * Beat, tuck, Ease.OutQuad)
            .Pose(1.2f * Beat, drop, Ease.InQuad)
            .Pose(1.8f * Beat, drop.Hips(0, -0.22f, -0.2f, -120, 90, 0))
            .Pose(2.4f * Beat, roll)
            .Pose(2.8f * Beat, drop.Hips(0, -0.22f, -0.2f, -120, 360, 0))
            .Pose(3.3f * Beat, tuck, Ease.OutQuad)
            .Pose(Length, Guard(), Ease.InOutQuad);
    }
}
