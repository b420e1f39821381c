/*
 * Plays clips and controllers through an Animator on a small rig and checks events, transitions,
 * fades, blends, layers, root motion and logged errors. Each test adds an Animator, sets triggers
 * or parameters, advances frames and then reads the bones or the animator's state. xUnit makes a
 * new instance for each test case, so each starts with a freshly spawned rig. Left and Right find
 * the legs by index, so the order of the children in the constructor matters.
 */
using Korvane.Engine.Animation;
using Korvane.Engine.Tweening;
using Korvane.Engine.UI;

namespace Korvane.Engine.Tests.Animation;

public class AnimatorTests : EngineTest
{
    private readonly SceneObject rig;

    public AnimatorTests() => rig = new SceneObject("Rig").WithChildren(new("LegL"), new("LegR")).Spawn();

    private Transform Left => rig.Transform.Children[0];
    private Transform Right => rig.Transform.Children[1];

    [Theory]
    [InlineData(1)]
    [InlineData(150)]
    public void EventsFireOnceAPassInOrderHoweverLongTheStep(int framesAtOnce)
    {
        List<float> heard = [];
        var clip = new Clip("Walk", 1).Loop().Event(0, "Step", 1).Event(0.7f, "Step", 2).Event(1, "Step", 3);
        rig.Add(new Animator(new AnimatorController().State(clip)) { Speed = framesAtOnce }).On("Step", heard.Add);

        // Both cases cover 150 frames of clip time, which is 2.5 seconds: 150 steps at speed 1, or
        // one step at speed 150. The third pass gets past the event at 0 but not the one at 0.7,
        // hence the single 1 at the end.
        Step(150 / framesAtOnce);

        Assert.Equal([1, 2, 3, 1, 2, 3, 1], heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OutOfSightAnAnimatorHoldsWhereItStandsWhileTheRestRunsOnAndThenCarriesOnFromThere(bool wholeScene)
    {
        List<string> log = [];
        var animator = Left.Object.Add(new Animator(new AnimatorController().State(new Clip("Sway", 2).Loop())));
        rig.Add(new HookProbe("rig", log));
        Step(30);
        var held = animator.CurrentState().NormalizedTime;

        SetOutOfSight(true);
        // Drops the hooks of the first 30 frames, so that the count below covers only the 60 out
        // of sight.
        log.Clear();
        Step(60);
        Assert.Equal((held, 60), (animator.CurrentState().NormalizedTime, log.Count(hook => hook == "rig update")));
        Assert.False(Left.Object.InSight);

        SetOutOfSight(false);
        Step();
        // The clip lasts 2 seconds, so one frame adds half its DeltaTime to the normalized time.
        // Catching up on the 60 hidden frames would add another 0.5.
        Assert.Equal(held + Frame.DeltaTime / 2, animator.CurrentState().NormalizedTime, 1e-5f);

        void SetOutOfSight(bool value)
        {
            // Either way the flag is set above the animator's own object, which has to take it
            // over from there.
            if (wholeScene)
                rig.Scene!.IsOutOfSight = value;
            else
                rig.IsOutOfSight = value;
        }
    }

    [Fact]
    public void ATransitionShowsBothStatesThenReturnsAndRestsUnkeyedBones()
    {
        var kick = new Clip("Kick")
            .Pose(0, Pose.Rest)
            .Pose(0.5f, Pose.Rest.Shift("LegL", 0, 0, 1))
            .AtEnd<Foot>(foot => foot.Kicks++);
        var controller = new AnimatorController(fade: 0.2f)
            .State(new Clip("Idle", 1).Loop())
            .State("Moves.Kick", kick)
            .From("Idle", "Go", When.Is("Kind", 2))
            .Then("Idle");
        var animator = rig.With(new Foot(), out var foot).Add(new Animator(controller));

        // The trigger alone does not start the kick, as Kind must also be 2. It stays set
        // meanwhile: the fade starts once Kind is right, without a second SetTrigger.
        animator.SetTrigger("Go");
        Step(3);
        Assert.Equal(0, animator.NextState().FullPathHash);
        animator.SetInt(Animator.Hash("Kind"), 2);
        Step();
        Assert.True(animator.CurrentState().Is("Idle"));
        // The hash covers the layer's name and the state's full name. During the fade the current
        // state is still Idle and the kick is the next one.
        Assert.Equal(Animator.Hash("Base Layer.Moves.Kick"), animator.NextState().FullPathHash);

        StepUntil(() => foot.Kicks > 0);
        Assert.Equal(Vector3.UnitZ, Left.LocalPosition);
        StepSeconds(2);
        // Idle has no key for LegL, so a position of zero shows that the bone went back to rest by
        // itself and did not keep the kick's last pose.
        Assert.Equal((1, Vector3.Zero, "Idle"), (foot.Kicks, Left.LocalPosition, animator.CurrentState().Name));
    }

    [Fact]
    public void TriggersOfOneFramePlayInTheOrderSetAndAFinishedClipLetsGo()
    {
        var animator = rig.Add(
            new Animator(
                new Clip("In").Scale((0, 0), (0.1f, 1, Ease.OutBack)),
                new Clip("Out").Scale((0, 1), (0.1f, 0))
            )
        );
        // The order decides the result: In plays last and leaves the scale at 1, whereas the
        // reverse order would end at 0.
        animator.SetTrigger("Out");
        animator.SetTrigger("In");
        StepSeconds(0.5f);
        Assert.Equal(Vector3.One, rig.Transform.LocalScale);

        // Both clips are over, so a scale set from outside must survive the next frame; an
        // animator still writing its last pose would put it back to 1.
        rig.Scaled(2);
        Step();
        Assert.Equal(2, rig.Transform.LocalScale.X);
    }

    [Fact]
    public void AnInterruptedFadeDoesNotJump()
    {
        var animator = rig.Add(
            new Animator(
                new AnimatorController(fade: 0.5f).State(Held("A", 0)).Triggered(Held("B", 1)).Triggered(Held("C", -1))
            )
        );
        animator.SetTrigger("B");
        Step(15);
        var before = Left.LocalPosition.X;
        // Comes after 15 frames, half the time of the fade to B. The fade to C has to start from
        // the mixed pose on show, since starting from the full pose of A or B would make X jump.
        animator.SetTrigger("C");
        Step();
        Assert.Equal(before, Left.LocalPosition.X, 0.02f);
        StepSeconds(1);
        Assert.Equal(-1, Left.LocalPosition.X);
    }

    [Fact]
    public void AControllerGivenMoreWaysInPlayIsFollowedByTheAnimatorsAlreadyOnIt()
    {
        var controller = new AnimatorController().State(Held("A", 0)).Triggered(Held("B", 1));
        var animator = rig.Add(new Animator(controller));
        animator.SetTrigger("B");
        Step(2);
        Assert.Equal(1, Left.LocalPosition.X);

        // Changes the controller while the animator is in B; the new state and the way to it must
        // work without making another animator.
        controller.State(Held("C", 2)).From("B", "Next");
        animator.SetTrigger("Next");
        Step();
        Assert.Equal(2, Left.LocalPosition.X);
    }

    [Fact]
    public void BlendsOverridesAndLayersMix()
    {
        var controller = new AnimatorController()
            .State(new ClipBlend("Run", "Speed", (0, Held("Slow", 0)), (1, Held("Fast", 4))))
            .Layer("Top", weight: 0.5f)
            .State(Held("Wave", 10));
        var animator = rig.Add(new Animator(controller));

        animator.SetFloat("Speed", 0.25f);
        Step();
        // Speed 0.25 blends 0 and 4 to 1, and the Top layer at weight 0.5 mixes that with 10: 0.5
        // * 1 + 0.5 * 10 = 5.5.
        Assert.Equal(5.5f, Left.LocalPosition.X, 1e-5f);
        animator.Override("Fast", Held("Faster", 8));
        Step();
        // Faster now plays in place of Fast: 0.25 * 8 = 2, and half of 2 plus half of 10 is 6.
        Assert.Equal(6, Left.LocalPosition.X, 1e-5f);
    }

    [Fact]
    public void AStrideMirrorsAndTravelsWithoutAllocating()
    {
        var stride = new Clip("Walk", 1)
            .Stride(Pose.Rest.Turn("LegL", 40))
            .Travel((0, Vector3.Zero), (1, (0, 0, 2), Ease.Linear))
            .Event(0.5f, "Step", optional: true);
        rig.Rotated(0, 90, 0).Add(new Animator(new AnimatorController().State(stride)) { ApplyRootMotion = true });
        StepSeconds(1.5f);
        // After 1.5 seconds the second pass is half done, and the turn of 40 degrees written for
        // LegL is on LegR.
        Assert.Equal(40, Right.LocalRotation.EulerAngles.X, 0.01f);
        // One and a half passes of 2 units make 3, and the rig's quarter turn lays its local z
        // along the world's x.
        Assert.Equal(3, rig.Transform.Position.X, 0.01f);

        // Measured only after 1.5 seconds of play, so that what is made once is not counted. The
        // 120 frames are two more passes and so include the loop's wrap and the event.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Step(120);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void WhateverIsMissingIsLoggedByName()
    {
        var clip = new Clip("In").On("Tail").Scale((0, 1)).Event<Foot>(0, foot => foot.Kicks++);
        var animator = rig.Add(new Animator(new AnimatorController().State(clip).Then("Nowhere")));
        animator.SetTrigger("Typo");
        // Several frames, because each problem must be logged once and not again every frame: the
        // collection below accepts exactly four errors, in this order.
        Step(5);

        Assert.Collection(
            TakeErrors(),
            [
                .. new[] { "Typo", "Tail", "Nowhere", "Foot" }.Select(name =>
                    (Action<string>)(error => Assert.Contains(name, error))
                ),
            ]
        );
    }

    [Fact]
    public void AnInterfaceClipSlidesFromWhereTheElementWasAnchored()
    {
        var rect = new RectTransform { AnchoredPosition = new(30, 40) };
        var animator = new SceneObject("Panel", rect)
            .Spawn()
            .Add(new Animator(new Clip("In").SlideIn(100, 0).Spin((0, 0), (0.3f, 360, Ease.Linear))));
        animator.SetTrigger("In");
        // Advancing by 0 shows the clip's first pose: 100 to the right of the anchored (30, 40),
        // with alpha 0.
        animator.Advance(0);
        Assert.Equal((new Vector2(130, 40), 0), (rect.AnchoredPosition, animator.Require<CanvasGroup>().Alpha));
        animator.Advance(0.15f);
        // Half of the 0.3 seconds is half of the 360 degrees, so the element stands upside down.
        Assert.Equal(-1, rect.Up.Y, 0.001f);
        StepSeconds(1);
        Assert.Equal((new Vector2(30, 40), 1), (rect.AnchoredPosition, animator.Require<CanvasGroup>().Alpha));
    }

    /// <summary>
    /// Holds LegL's x at one value through the whole clip, so the bone's x shows directly how much
    /// weight each clip has in a mix.
    /// </summary>
    private static Clip Held(string name, float x) => new Clip(name, 1).On("LegL").MoveX((0, x)).Loop();

    private sealed class Foot : Component
    {
        public int Kicks { get; set; }
    }
}
