using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Engine.Cameras;
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Engine.Input;
using Quenta.Rangefall.Engine.Navigation;
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Engine.Storage;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Engine.Hosting;

/// <summary>The order of a frame, and the events of the application's life. Hosts drive the game through this alone.</summary>
public static class GameLoop
{
    public static bool HasFocus { get; private set; } = true;

    /// <summary>Minimised. No frames run meanwhile.</summary>
    public static bool IsPaused { get; private set; }

    /// <summary>
    /// While set, the game stands still as if another application had come to the front: no time passes and nothing
    /// ticks, but for the interface's input and layout and this callback, which gets each frame's real seconds.
    /// </summary>
    public static Action<float>? Interlude { get; set; }

    /// <summary>Runs one frame. What it writes to the data folder reaches the disk as one unit at its end.</summary>
    public static void Frame(float realSeconds, in InputSnapshot input)
    {
        if (IsPaused)
            return;

        DataFiles.BeginUnit();
        try
        {
            Step(realSeconds, input);
        }
        finally
        {
            DataFiles.EndUnit();
        }
    }

    private static void Step(float realSeconds, in InputSnapshot input)
    {
        Devices.Apply(input);
        KeyValueStore.Step(realSeconds);
        if (Interlude is { } interlude)
        {
            PointerRouter.Step();
            interlude(Math.Min(realSeconds, Clock.LongestFrame));
            Layout.Flush();
            return;
        }

        Clock.BeginFrame(realSeconds);
        PhysicsLoop.RestoreTruePoses();
        SceneLoader.Step();
        Scheduler.StartNewcomers();

        PointerRouter.Step();

        // A click that begins an interlude ends the frame, so that no countdown can run out behind it.
        if (Interlude is not null)
        {
            Layout.Flush();
            return;
        }

        while (Clock.BeginFixedStep())
        {
            PhysicsLoop.BeginStep();
            Scheduler.RunFixedStep();
            PhysicsLoop.FinishStep();
        }

        Scheduler.RunFrame();

        Routine.ResumeAll();

        Crowd.Update();
        Animator.UpdateAll();

        Scheduler.RunLateFrame();

        PhysicsLoop.ShowSmoothPoses();
        CameraRig.UpdateAll();

        Effect.AdvanceAll();

        World.DestroyDoomed();

        Layout.Flush();
        WorldLabels.KeepInFrame();

        SoundStage.Step();
    }

    public static void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;

        HasFocus = hasFocus;
        DataFiles.BeginUnit();
        try
        {
            World.Broadcast(Hook.FocusChanged, hasFocus);
            if (!hasFocus)
                KeyValueStore.Flush();
        }
        finally
        {
            DataFiles.EndUnit();

            // A game out of focus may be ended without a word, so what it owes the disk goes there first.
            if (!hasFocus)
                DataFiles.AwaitWrites();
        }
    }

    public static void SetPaused(bool isPaused)
    {
        if (isPaused == IsPaused)
            return;

        IsPaused = isPaused;
        SoundStage.Output?.IsHeld = isPaused;
        World.Broadcast(Hook.PauseChanged, isPaused);
    }

    /// <summary>The one way out, whether the window was closed or the process was asked to end.</summary>
    public static void Quit()
    {
        SetFocus(false);
        DataFiles.BeginUnit();
        try
        {
            World.Broadcast(Hook.Quitting);
            KeyValueStore.Flush();
        }
        finally
        {
            DataFiles.EndUnit();

            // What the last frames wrote may still be on its way to the disk.
            DataFiles.AwaitWrites();
        }
    }
}
