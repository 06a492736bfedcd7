/*
 * Runs the game against a stopwatch. Each call of Turn sleeps until nextFrameAt, hands the waiting
 * SDL events to Input.Queue, then steps the game as often as the elapsed time asks and draws the
 * last step. PlayFrame plays a step without touching that schedule. Minimising the window stops
 * the stopwatch, and with it RealTime, so no frames pile up while the game is paused.
 */
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Tamberin.Desktop;

/// <summary>The game in a window, on the wall clock, with sound.</summary>
public sealed unsafe class WindowHost : Host, IDisposable
{
    private const int MostStepsAtOnce = 4;

    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_UP] = Key.Up,
        [SDL_Keycode.SDLK_DOWN] = Key.Down,
        [SDL_Keycode.SDLK_SPACE] = Key.Space,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
    };

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly Window window;
    private readonly Speaker speaker;
    private readonly Action draw;
    private double nextFrameAt;

    public WindowHost(WindowSize? size)
    {
        window = new(size);
        speaker = new();
        // ScreenWidth is read at each draw, not here: an object initialiser sets it only after
        // this constructor has run.
        draw = () => window.Show(ScreenWidth, Screen.Draw);
    }

    public override double RealTime => clock.Elapsed.TotalSeconds;

    public override void OpenLink(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    /// <summary>Waits until a frame is due, hears the player, and plays all the frames that are due; only the last is drawn.</summary>
    public void Turn()
    {
        // With the clock stopped no frame will fall due, so it just looks for events about ten
        // times a second.
        Thread.Sleep(TimeSpan.FromSeconds(clock.IsRunning ? Math.Max(0, nextFrameAt - RealTime) : 0.1));
        HearEvents();
        // Checked after hearing events, because only HearEvents can start the clock again.
        if (!clock.IsRunning)
            return;
        // 40 ms late is 2.4 frames, so 3 are due: two undrawn steps and one drawn. When 10 are
        // due, nextFrameAt still moves on by 10 but only 4 are played; the rest are dropped, so a
        // long stall slows the game instead of causing a rush to catch up.
        var due = Math.Max(1, (int)((RealTime - nextFrameAt) / Time.Delta) + 1);
        nextFrameAt += due * Time.Delta;
        for (var i = 1; i < Math.Min(due, MostStepsAtOnce); i++)
            Game.Step();
        PlayFrame();
    }

    /// <summary>Plays and shows one frame, whether or not it is due.</summary>
    public void PlayFrame()
    {
        Game.Step(draw);
        // Follows the step, so that sources started or ended in this frame are already in the
        // list.
        speaker.Follow(Audio.Playing);
    }

    public void Dispose()
    {
        speaker.Dispose();
        window.Dispose();
    }

    private void HearEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    Game.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    Input.Queue.Move(window.ToLogical(ScreenWidth, happened.motion.x, happened.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.button == SDL_BUTTON_LEFT:
                    Input.Queue.Press(window.ToLogical(ScreenWidth, happened.button.x, happened.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT:
                    Input.Queue.Release(window.ToLogical(ScreenWidth, happened.button.x, happened.button.y));
                    break;
                // Repeats are skipped, so a held key counts as one press; text arrives through its
                // own event below.
                case SDL_EventType.SDL_EVENT_KEY_DOWN when !happened.key.repeat && Keys.TryGetValue(happened.key.key, out var pressed):
                    Input.Queue.KeyDown(pressed);
                    break;
                case SDL_EventType.SDL_EVENT_KEY_UP when Keys.TryGetValue(happened.key.key, out var released):
                    Input.Queue.KeyUp(released);
                    break;
                case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                    Input.Queue.Type(happened.text.GetText() ?? "");
                    break;
            }
        }
        // These are equal just when the clock is out of keeping with the window, so SetPaused runs
        // once per change.
        if (window.IsMinimised == clock.IsRunning)
            SetPaused(window.IsMinimised);
    }

    private void SetPaused(bool paused)
    {
        speaker.SetPaused(paused);
        if (paused)
        {
            // Stopped before the components hear of the pause, so RealTime already stands still in
            // their OnPause.
            clock.Stop();
            Game.Pause();
        }
        else
        {
            clock.Start();
            Game.Resume();
        }
    }
}
