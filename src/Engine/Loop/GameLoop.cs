using Korvane.Engine.Animation;
using Korvane.Engine.Cameras;
using Korvane.Engine.Collision;
using Korvane.Engine.Input;
using Korvane.Engine.Rendering;
using Korvane.Engine.Timelines;
using Korvane.Engine.Tweening;
using Korvane.Engine.UI;

namespace Korvane.Engine;

/// <summary>Starts the engine, and runs its systems in their order, one frame at a time.</summary>
public static class GameLoop
{
    private static MainLoopContext context = new();

    /// <summary>Raised first thing in every <see cref="Start"/>: static state outside the engine forgets itself here.</summary>
    public static event Action? Resetting;

    /// <summary>Gives an empty world on the calling thread, whatever ran before.</summary>
    public static void Start(Platform platform)
    {
        NativeHeap.KeepLargeBlocksApart();
        Resetting?.Invoke();
        context = new MainLoopContext();
        SynchronizationContext.SetSynchronizationContext(context);
        App.Reset(platform);
        Frame.Reset();
        Rng.Reset(platform.Seed);
        Display.Reset();
        Preferences.Load();
        Lifecycle.Reset();
        RoutineScheduler.Reset();
        Scenes.Reset();
        Assets.Reset();
        RenderWorld.Reset();

        RawInput.Reset();
        Physics.Reset();
        Animator.Reset();
        Director.Reset();
        Tweens.Reset();
        LimbReach.Reset();
        CameraBrain.Reset();
        UISystem.Reset();
    }

    public static void Step()
    {
        SynchronizationContext.SetSynchronizationContext(context);
        context.BeginFrame();
        Frame.Advance();
        LogicTimings.BeginStep();

        // Input
        RawInput.Dispatch();
        LogicTimings.End(LogicPhase.Input);

        // Fixed steps
        while (Frame.NextFixedStep())
        {
            Lifecycle.FixedUpdate.Run();
            Physics.Step();
            RoutineScheduler.Run(RoutinePhase.FixedStep);
        }
        LogicTimings.End(LogicPhase.FixedSteps);

        // Game logic
        Lifecycle.RunFirstFrames();
        Lifecycle.Update.Run();
        LogicTimings.End(LogicPhase.Update);
        context.RunDue();
        RoutineScheduler.Run(RoutinePhase.Update);
        LogicTimings.End(LogicPhase.Routines);

        // Animators, timelines and tweens
        Animator.StepAll();
        Director.StepAll();
        Tweens.Step();
        LimbReach.StepAll();
        LogicTimings.End(LogicPhase.Animation);

        // Late update; what was spawned in this frame gets its turn before it is first drawn
        Lifecycle.RunFirstFrames();
        Lifecycle.LateUpdate.Run();
        LogicTimings.End(LogicPhase.LateUpdate);

        // Cameras
        CameraBrain.StepAll();
        LogicTimings.End(LogicPhase.Cameras);

        // Effects
        RenderWorld.Step();
        LogicTimings.End(LogicPhase.Effects);

        // Layout
        UISystem.Step();
        LogicTimings.End(LogicPhase.Layout);

        // End of the frame
        RoutineScheduler.Run(RoutinePhase.EndOfFrame);
        Lifecycle.RunDestruction();
        LogicTimings.End(LogicPhase.EndOfFrame);
    }

    /// <summary>Tells the game that it is quitting, destroys the world and writes the preferences.</summary>
    public static void Stop()
    {
        App.ReportQuitting();
        Scenes.DestroyEverything();
        Preferences.Save();
    }

    /// <summary>Runs an action on the main loop in a later frame. Safe from any thread.</summary>
    public static void Post(Action action) => context.Post(static state => ((Action)state!)(), action);
}
