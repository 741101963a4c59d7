/*
 * Drives the game from the window's thread until it is closed. Each turn of Run either runs the
 * frames that FramePacer says are due or, while minimised, waits and looks for due notifications;
 * then it handles all waiting events. Minimise and Restore switch between the two ways and pause
 * or resume the game and its sound. A quit event or a signal only sets a flag, so the turn under
 * way is finished before the game quits.
 */
using System.Runtime.InteropServices;
using Daro.Desktop.Audio;
using Daro.Desktop.Graphics;
using SDL;
using static SDL.SDL3;

namespace Daro.Desktop.Windowing;

/// <summary>Runs the game's frames in its window, and holds them while the window is minimised.</summary>
internal sealed unsafe class GameLoop : IDisposable
{
    /// <summary>
    /// With no event to end the wait, a notification is announced at most about this long after it
    /// falls due.
    /// </summary>
    private const int MinimisedPollMilliseconds = 500;

    private readonly App app;
    private readonly GameWindow window;
    private readonly GlRenderer renderer;
    private readonly AudioDevice? audio;
    private readonly StoredNotifications notifications;
    private readonly InputFeed input;
    private readonly FramePacer pacer = new(TimeProvider.System);
    private readonly Action draw;
    private readonly PosixSignalRegistration[] signals;
    /// <summary>
    /// Volatile because signal handlers set it on another thread than the one that Run reads it on.
    /// </summary>
    private volatile bool closing;
    private bool minimised;
    private string? shownScene;
    /// <summary>
    /// The value of Rehearsal.Ended at the last clean-up; a different value means that more have
    /// ended since.
    /// </summary>
    private int rehearsalsEndedWhenGivenBack;
    private DateTime notifiedUntil;

    public GameLoop(
        App app,
        GameWindow window,
        GlRenderer renderer,
        AudioDevice? audio,
        StoredNotifications notifications
    )
    {
        (this.app, this.window, this.renderer, this.audio, this.notifications) = (
            app,
            window,
            renderer,
            audio,
            notifications
        );
        input = new InputFeed(app, window);
        // One delegate kept for all frames, so that passing it to Step allocates nothing.
        draw = Draw;
        signals = [CloseOn(PosixSignal.SIGINT), CloseOn(PosixSignal.SIGTERM)];
        // No size event need come before the first frame, so the screen is fitted once here.
        FitScreen();
    }

    public void Run()
    {
        while (!closing)
        {
            // The pacer is not asked while minimised and falls far behind. On return it still
            // hands out no more than its limit of frames and skips the rest.
            if (minimised)
                AwaitRestoring();
            else
                RunDueFrames();

            SDL_Event happened;
            while (SDL_PollEvent(&happened))
                Handle(happened);
        }
        app.Quit();
    }

    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());

    // Being told to end is closing the window: the game saves first.
    private PosixSignalRegistration CloseOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = closing = true);

    private void RunDueFrames()
    {
        // Only the last frame is drawn: with three due, the first two steps get null and the third
        // gets the drawing.
        for (var left = pacer.TakeDueFrames(); left > 0; left--)
            app.Step(left == 1 ? draw : null);
        input.FollowFocus();
        // Sleeps until the next frame or an event, which stays queued for Run to poll. Rounding up
        // turns 0.4 ms into 1 rather than 0, which would spin.
        SDL_WaitEventTimeout(null, (int)Math.Ceiling(pacer.UntilNextFrame.TotalMilliseconds));
    }

    private void Draw()
    {
        renderer.DrawFrame(app);
        window.Present();
        // A scene counts as shown once it is drawn with no loading screen over it and the renderer
        // has caught up. Until then each drawing asks again.
        if (app.Scenes.Active.Name != shownScene && !Loading.IsShown && renderer.IsUpToDate)
        {
            shownScene = app.Scenes.Active.Name;
            Log.Info($"Shown: {shownScene}");
            GiveBackWhatLoadingLeft();
        }
        else if (Rehearsal.Ended != rehearsalsEndedWhenGivenBack && !Rehearsal.AreUnderWay)
            GiveBackWhatLoadingLeft();
    }

    private void GiveBackWhatLoadingLeft()
    {
        // Noted for both callers, so rehearsals that ended before a scene was shown do not cause a
        // second clean-up.
        rehearsalsEndedWhenGivenBack = Rehearsal.Ended;
        LoadingLeftovers.GiveBack(renderer);
    }

    private void AwaitRestoring()
    {
        SDL_WaitEventTimeout(null, MinimisedPollMilliseconds);
        var now = app.Now;
        // Asks from where the last look ended, or from the moment of minimising, up to now.
        if (notifications.LatestDue(notifiedUntil, now) is { } due)
            window.Announce(due.Title);
        notifiedUntil = now;
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                closing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED when !minimised:
                Minimise();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when minimised:
                Restore();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                FitScreen();
                break;
            // Comes after the window's own events, and leaves out input while minimised.
            case var _ when !minimised:
                input.Take(happened);
                break;
        }
    }

    private void Minimise()
    {
        (minimised, notifiedUntil) = (true, app.Now);
        // Releases that arrive while minimised are not passed on, so input is cancelled now rather
        // than left waiting for them.
        app.Input.Cancel();
        app.Pause();
        audio?.Pause();
    }

    private void Restore()
    {
        minimised = false;
        // Takes back the title and the flashing that a notification may have left.
        window.Announce(null);
        audio?.Resume();
        app.Resume();
    }

    private void FitScreen()
    {
        var (width, height) = window.PixelSize;
        app.Screen.Resize(width, height);
    }
}
