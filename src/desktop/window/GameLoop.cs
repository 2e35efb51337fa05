using SDL;
using SkiaSharp;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Zanth.Desktop;

/// <summary>Runs a runtime in a window, as a phone runs an app: minimising pauses it, and closing pauses it and quits.</summary>
public sealed unsafe class GameLoop : IDisposable
{
    /// <summary>
    /// While only weather, birds, pulses and such effects move, frames come at most at this rate, which halves their
    /// cost. Snow, birds and motes step less than three window pixels a frame at the usual size, and a rain streak still
    /// overlaps where it was, so the drift reads as unbroken. Anything else that moves, or any input, brings back the
    /// full rate.
    /// </summary>
    const int AmbientFrameRate = 30;

    /// <summary>
    /// An effect that only drifts and fades, such as motes in beams of light or round snow, or a pulse that only moves
    /// or grows, steps on as many beats of <see cref="AmbientFrameRate"/> as it takes to move about
    /// <see cref="MostAmbientStep"/> window pixels, but at this rate at least, so that a fade stays smooth. One that changes
    /// pictures steps at least twice a picture. Effects of one pace step on the same beats, and a motion that a timer
    /// starts is never late by more than one of those.
    /// </summary>
    const int LeastAmbientFrameRate = 15;

    const float MostAmbientStep = 3;

    readonly Runtime runtime;
    readonly WindowInput input;
    readonly FramePainter painter;
    readonly FramePacer pacer = new();
    SoundDevice? sound;
    bool isOccluded, isOffTheDisplays;

    public GameLoop(Runtime runtime, Window window)
    {
        (this.runtime, Window) = (runtime, window);
        painter = new FramePainter(runtime);
        input = new WindowInput(window, Input.Current);
        runtime.AmbientStepOf = static (pixelsPerSecond, longest) => BeatsOf(pixelsPerSecond, longest) / (float)AmbientFrameRate;
        WindowPaint paint = painter.Paint;
        runtime.Present = () =>
        {
            // What changes unseen is drawn, whole, once the window is seen again, even where the desktop kept its pixels.
            if (IsSeen)
                window.Draw(paint);
            else
                NeedsWhole();
        };
    }

    public Window Window { get; }

    /// <summary>A window that the desktop says no one can see draws nothing.</summary>
    bool IsSeen => !isOccluded && !isOffTheDisplays && !Window.IsHidden;

    /// <summary>Returns once the window is closed or the game asks to quit, after the runtime's orderly end.</summary>
    public void Run()
    {
        runtime.Tick();

        // Finding a sound device can take a while, so the first picture does not wait for it.
        sound = SoundDevice.TryOpen(Mixer.Current);
        while (!runtime.WantsToQuit)
        {
            // Drawn whole, as a measure, every effect steps in every frame, as it did before the window kept its damage.
            runtime.AmbientStep = Renderer.Current.KeepsDamage ? 1f / AmbientFrameRate : 0;
            runtime.Tick();
            input.FollowKeyboardFocus();
            bool isSlow = painter.IsAmbient || !IsSeen;
            // Effects slower than this keep their own pace, and a motion that a timer starts waits no longer for it.
            int rate = isSlow ? Math.Min(AmbientFrameRate, runtime.TargetFrameRate) : runtime.TargetFrameRate;
            pacer.WaitForNextFrame(rate, wakesOnEvents: isSlow, fastest: runtime.TargetFrameRate);
            HandleEvents();
            input.FindMissedPress();
        }
        runtime.Quit();
    }

    public void Dispose()
    {
        runtime.Present = null;
        sound?.Dispose();
        painter.Dispose();
    }

    /// <summary>While the app is paused this sleeps between events, and does not return.</summary>
    void HandleEvents()
    {
        SDL_Event next;
        while (!runtime.WantsToQuit && (runtime.IsPaused ? SDL_WaitEvent(&next) : SDL_PollEvent(&next)))
            Handle(next);
    }

    void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                runtime.WantsToQuit = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                runtime.Pause();
                sound?.Pause();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when !Window.IsMinimised:
                sound?.Resume();
                runtime.Resume();
                input.CheckHeldButton();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.SetFocus(next.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                input.CheckHeldButton();
                break;
            case SDL_EVENT_WINDOW_OCCLUDED:
                isOccluded = true;
                break;
            case SDL_EVENT_WINDOW_MOVED or SDL_EVENT_WINDOW_RESIZED or SDL_EVENT_DISPLAY_ADDED or SDL_EVENT_DISPLAY_REMOVED
                or SDL_EVENT_DISPLAY_MOVED:
                isOffTheDisplays = !Window.IsOnADisplay;
                NeedsWhole();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_CHANGED
                or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED or SDL_EVENT_WINDOW_SHOWN:
                isOccluded = false;
                NeedsWhole();
                break;
            case var _ when !runtime.IsPaused:
                input.Handle(next);
                break;
        }
    }

    static int BeatsOf(float pixelsPerSecond, float longest)
    {
        const int most = AmbientFrameRate / LeastAmbientFrameRate;
        float near = MostAmbientStep * AmbientFrameRate / pixelsPerSecond;
        int fit = (int)MathF.Floor(Math.Min(longest * AmbientFrameRate, most) + FitSlack);
        return Math.Clamp((int)MathF.Round(Math.Min(near, most)), 1, Math.Max(fit, 1));
    }

    /// <summary>Half a picture given in seconds is a hair off the whole beats that it holds.</summary>
    const float FitSlack = 1e-3f;

    void NeedsWhole()
    {
        runtime.NeedsDraw = true;
        painter.AskForWhole();
    }
}
