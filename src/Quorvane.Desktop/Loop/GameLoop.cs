/*
 * Drives the runtime by a stopwatch: each pass waits until a step is due, handles the queued
 * events, and runs as many steps as the pacer grants. Advance also decides whether enough steps
 * have passed for a new picture. Minimising pauses the sound, the runtime and the stepping
 * together, and the loop then sleeps until an event arrives.
 */
using System.Diagnostics;

namespace Quorvane.Desktop;

/// <summary>Events, fixed steps and pictures, until the game or the player quits.</summary>
internal sealed unsafe class GameLoop(Runtime runtime, GameWindow window, AudioDevice? audio)
{
    private const double NanosecondsPerSecond = 1e9;

    private readonly Stopwatch clock = new();
    private readonly FramePacer pacer = new();
    private readonly InputTranslator input = new(window);
    private string shownScene = "";
    private int stepsSincePicture;
    private bool minimised;
    private bool keptAwake;

    private double Now => clock.Elapsed.TotalSeconds;

    public void Run()
    {
        // The first step and picture come before the clock starts, so the time they take is not
        // owed as steps.
        runtime.Step();
        window.Draw();
        Log.Info($"The first picture is up, drawn by {(window.UsesGl ? "OpenGL" : "the CPU")}.");

        clock.Start();
        while (!runtime.QuitRequested)
        {
            // Given null, the wait leaves the event in the queue, where the poll below finds it.
            // Taking it here would lose the restore.
            if (minimised)
                SDL_WaitEvent(null);
            else
                SDL_DelayNS((ulong)(pacer.SecondsUntilStep(Now) * NanosecondsPerSecond));

            SDL_Event next;
            while (SDL_PollEvent(&next))
                Handle(next);

            // Checked again, as the events just handled may have minimised the window.
            if (!minimised)
                Advance(pacer.TakeSteps(Now));
        }
    }

    private void Advance(int steps)
    {
        for (int i = 0; i < steps && !runtime.QuitRequested; i++)
            runtime.Step();

        input.FollowTextField();
        if (keptAwake != Screen.KeepAwake)
        {
            keptAwake = Screen.KeepAwake;
            _ = keptAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }

        stepsSincePicture += steps;
        // At 60 steps a second and a target of 30, one step gives 30 and waits, two give 60 and
        // draw. A target of zero or less counts as 1. Several steps in one pass still make a
        // single picture.
        if (stepsSincePicture * Math.Max(Screen.TargetFrameRate, 1) >= Time.StepsPerSecond)
        {
            stepsSincePicture = 0;
            Draw();
        }
    }

    private void Draw()
    {
        window.Draw();
        if (shownScene != Scenes.ActiveName)
        {
            shownScene = Scenes.ActiveName;
            Log.Info($"Showing {shownScene}.");
        }
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                runtime.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.SetFocused(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            default:
                input.Translate(happened);
                break;
        }
    }

    private void SetMinimised(bool value)
    {
        if (minimised == value)
            return;

        minimised = value;
        audio?.SetPaused(minimised);
        runtime.SetSuspended(minimised);
        // Drops the time spent minimised, which would otherwise return as a burst of steps.
        pacer.Restart(Now);
    }
}
