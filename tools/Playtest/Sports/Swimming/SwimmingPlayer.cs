using Korvane.Content.Kit.Athletes;
using Korvane.Content.Minigames.Swimming;

namespace Korvane.Playtest;

/// <summary>
/// Taps as fast as a hand can while the tap prompt shows; on a length, swipes the way the arrow points whenever the
/// gauge has sunk below the gold zone (an expert) or every so often (an average swimmer), a little off the arrow by
/// the hand's error. An idle player never taps and never swipes.
/// </summary>
internal sealed class SwimmingPlayer() : SportPlayer("swimming", SportType.SwimmingFiftyMeters)
{
    /// <summary>A swipe's length, in screen heights: more than any length of the data asks for.</summary>
    private const float Reach = 0.3f;

    /// <summary>How near the lens a rival's head, trunk or arm may come, and the player's, in metres.</summary>
    private const float RivalReach = 2.0f;
    private const float PlayerReach = 1.0f;

    /// <summary>How near the lens the deck's staff may come: a head at arm's reach and more fills a corner of the picture.</summary>
    private const float StaffReach = 4.0f;

    /// <summary>The heights of a standing person's belt and head, in metres.</summary>
    private static readonly float[] StaffHeights = [0.9f, 1.8f];

    /// <summary>The parts of a swimmer that fill the picture when the lens comes too near them.</summary>
    private static readonly Bone[] Parts =
    [
        Bone.Head,
        Bone.Neck,
        Bone.Chest,
        Bone.Hips,
        Bone.ForearmL,
        Bone.ForearmR,
        Bone.HandL,
        Bone.HandR,
    ];

    private static readonly Bone[] Trunk = [Bone.Neck, Bone.Chest, Bone.Hips];

    private Delayed<(bool Mash, bool Swipes, float Gauge, float Angle)>? eyes;
    private float nextAction;

    public override void Act(BaseMinigameHud hud)
    {
        var pool = (SwimmingHud)hud;
        if (Entry.Shots)
        {
            Photograph(pool);
            CheckTheLensClearOfSwimmers();
        }
        var arrowShown =
            pool.horizontalArrow.parentPositioner.Object.ActiveInHierarchy
            || pool.verticalArrow.parentPositioner.Object.ActiveInHierarchy;
        var angle = pool.largeArrow.visual.LocalRotation.EulerAngles.Z;
        var (mash, swipes, gauge, seenAngle) = (eyes ??= new(Skill.Reaction)).See(
            (
                pool.tapPrompt.IsShowing && pool.speedGauge.canvasGroup.Alpha > 0,
                arrowShown && pool.speedGauge.subSlider!.Object.ActiveSelf && pool.speedGauge.canvasGroup.Alpha > 0,
                pool.speedGauge.Value,
                angle
            )
        );
        if (IsIdle || Frame.UnscaledTime < nextAction)
            return;
        var handler = Services.MinigameService.CurrentHandler as SwimmingMinigameHandler;

        // Once, for the picture of a miss: the first wall's mash is let go by.
        if (
            mash
            && pool.IsMashOpen
            && MissOnce
            && handler is { CurrentRoundId: 0, PlayerSwimmer.LengthsDone: 0, RaceTime: > 1 }
        )
            return;
        if (mash && pool.IsMashOpen)
        {
            Tap();
            nextAction = Frame.UnscaledTime + MathF.Max(1 / Skill.TapsPerSecond + Noise(Skill.TimingNoise), 0.05f);
        }
        else if (swipes && pool.AreSwipesOpen && Wants(pool, gauge))
        {
            var off = Noise(Skill.AimNoise * 140);
            var radians = (seenAngle + off) * MathF.PI / 180;
            Hand.Swipe(new Vector2(MathF.Cos(radians), MathF.Sin(radians)), Reach * Display.Height);
            nextAction =
                Frame.UnscaledTime + MathF.Max(1 / (Skill.TapsPerSecond / 2.5f) + Noise(Skill.TimingNoise * 3), 0.1f);
        }
    }

    /// <summary>An expert keeps the gauge in the gold; an average swimmer swipes on and off, as it remembers to.</summary>
    private bool Wants(SwimmingHud pool, float gauge)
    {
        var boostFrom = 1 - pool.speedGauge.subSlider!.Value;
        return Skill == Skill.Expert ? gauge < boostFrom + 0.22f : Player.Luck.NextSingle() < 0.55f;
    }

    private void Photograph(SwimmingHud pool)
    {
        var handler = Services.MinigameService.CurrentHandler as SwimmingMinigameHandler;
        var grade = pool.mashResult.Object.ActiveSelf ? pool.mashResult.GetID() : null;
        var moment = (pool, grade) switch
        {
            (_, LocID.Minigames__All_Perfect_Input_Title) => "perfect",
            (_, LocID.Minigames__All_Fail_Input_Title) => "fail",
            ({ IsMashOpen: true }, _) when handler is { RaceTime: 0 } => "dive-mash",
            ({ IsMashOpen: true }, _) => "wall-mash",
            ({ AreSwipesOpen: true }, _) => "swipes",
            _ when handler is { PlayerSwimmer.IsWallTurning: true } => "turn",
            _ when handler is { IsRoundOver: true } => "touch",
            _ when handler is { PlayerSwimmer: { IsRacing: true, LengthsDone: 0 }, RaceTime: > 0.3f and < 1 } => "dive",
            _ => null,
        };
        if (moment is not null)
            Moment(moment);
        // The swipe's tip and its hand lie on the water, not on the swimmer's head.
        if (moment == "swipes" && Entry.Shots && pool.swipeTextObject.ActiveInHierarchy)
            Player.CheckAthleteInView("under the swipe's tip", -0.15f, 0);
    }

    /// <summary>
    /// Every shot of the race keeps its lens off the swimmers and the deck's staff, as a camera in a pool would: no head, trunk or arm in
    /// the picture comes within arm's reach of the lens (nearer for the player's swimmer, whom some shots frame
    /// close), and the player's trunk, in the water, stays on the water's side of the walls, so that no wall cuts it.
    /// </summary>
    private void CheckTheLensClearOfSwimmers()
    {
        if (Camera.Main is not { } camera)
            return;
        var eye = camera.Transform.Position;
        var shot = CameraBrain.Main?.Live?.Object.Name ?? "the camera";
        foreach (var (index, swimmer) in Services.CharacterService.Athletes.Index())
        {
            if (!swimmer.Object.ActiveInHierarchy)
                continue;
            var reach = swimmer.IsPlayer ? PlayerReach : RivalReach;
            foreach (var part in Parts)
            {
                if (swimmer.Transform.FindDescendant($"{part}") is not { } bone)
                    continue;
                var at = camera.WorldToScreenPoint(bone.Position);
                var inPicture = at.Z > 0 && at.X >= 0 && at.X <= Display.Width && at.Y >= 0 && at.Y <= Display.Height;
                var near = Vector3.Distance(eye, bone.Position);
                Player.Check(
                    !inPicture || near >= reach,
                    $"{shot} clear of the swimmers, not {near:0.00} m from swimmer {index + 1}'s {part}"
                );
            }
        }
        // The deck's staff too: the starter once stood under the blocks' shot, a blue head across its bottom corner.
        foreach (var staff in Scenes.FindAll<VertexAnimationPlayer>().Where(figure => figure.Object.Name == "Staff"))
        foreach (var height in StaffHeights)
        {
            var point = staff.Transform.Position + new Vector3(0, height, 0);
            var at = camera.WorldToScreenPoint(point);
            var inPicture = at.Z > 0 && at.X >= 0 && at.X <= Display.Width && at.Y >= 0 && at.Y <= Display.Height;
            var near = Vector3.Distance(eye, point);
            Player.Check(
                !inPicture || near >= StaffReach,
                $"{shot} clear of the deck's staff, not {near:0.00} m from a figure at {staff.Transform.Position}"
            );
        }
        if (Services.CharacterService.PlayerAthleteController is { } player)
            foreach (var part in Trunk)
                if (player.Transform.FindDescendant($"{part}") is { Position.Y: < SwimmingVenue.WaterY } bone)
                    Player.Check(
                        MathF.Abs(bone.Position.Z) < SwimmingVenue.WallZ,
                        $"{shot}: the player's {part} on the water's side of the wall, not at z {bone.Position.Z:0.00}"
                    );
    }
}
