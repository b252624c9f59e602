/*
 * Turns SDL's queued events into calls on the app, its input and the window. Pump drains the queue
 * through Handle, which sends buttons and keys on to methods of their own, and only then matches
 * the cursor and text input to what the input reports. Pointer positions pass through ToCanvas on
 * the way. NeedsRedraw is raised here but not lowered, so whoever redraws has to clear it.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Zelmora.Desktop.Windowing;

/// <summary>Hands the window's events to the game. They are read from the queue, since polled state misses quick clicks.</summary>
internal sealed unsafe class WindowEvents(App app, GameWindow window)
{
    private const long EchoNanoseconds = 5_000_000;
    private const SDL_Keymod Command = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    private ITextTarget? typingInto;
    private ulong lastPress;
    private ulong lastRelease;

    /// <summary>Whether the window has lost its picture and wants it again, even while the game is paused.</summary>
    public bool NeedsRedraw { get; set; }

    public static void PostQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Handles all that has happened; if nothing has, sleeps for at most the given time until something does.</summary>
    public void Pump(TimeSpan patience = default)
    {
        SDL_Event next;
        // Only the first call may sleep; the default patience of zero makes it return at once.
        for (var has = SDL_WaitEventTimeout(&next, (int)patience.TotalMilliseconds); has; has = SDL_PollEvent(&next))
            Handle(next);

        window.ShowHandCursor(app.Input.IsOverTappable);
        // With no focus the null runs through to SetTextArea, which then stops text input.
        if (typingInto != app.Input.Focus)
            window.SetTextArea((typingInto = app.Input.Focus)?.WorldBounds.Transformed(app.Viewport.CanvasToPixels));
    }

    /// <summary>A window manager that replays clicks to focus windows makes SDL report each of them twice, with one time stamp.</summary>
    private static bool IsEcho(ulong timestamp, ref ulong last)
    {
        // The stamps are unsigned, so the cast turns the wrapped difference of an earlier one back
        // into a small negative number.
        var isEcho = Math.Abs((long)(timestamp - last)) < EchoNanoseconds;
        last = timestamp;
        return isEcho;
    }

    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_S => Key.S,
        _ => Key.None,
    };

    private void Handle(SDL_Event happened)
    {
        var input = app.Input;
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT: app.Quit(); break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED: app.SetPaused(true); break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED: app.SetPaused(false); break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED: NeedsRedraw = true; break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE: input.Leave(); break;
            // The cases above work while paused and this one swallows the rest; focus gained must
            // stay above it, or regaining the focus could not end the pause.
            case var _ when app.IsPaused: break;
            case SDL_EVENT_MOUSE_MOTION: input.Move(ToCanvas(happened.motion.x, happened.motion.y)); break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP: HandleButton(happened.button); break;
            // Scrolling right counts like scrolling down: an x of 1 alone gives -1.
            case SDL_EVENT_MOUSE_WHEEL: input.Wheel(happened.wheel.y - happened.wheel.x); break;
            case SDL_EVENT_TEXT_INPUT: input.Type(happened.text.GetText() ?? ""); break;
            case SDL_EVENT_TEXT_EDITING: input.Compose(happened.edit.GetText() ?? ""); break;
            case SDL_EVENT_KEY_DOWN: HandleKey(happened.key); break;
        }
    }

    private void HandleButton(SDL_MouseButtonEvent click)
    {
        // Presses and releases keep separate stamps: a press at 10 ms and its release at 12 ms
        // both count, while a second press at 10 ms is dropped.
        ref var last = ref click.down ? ref lastPress : ref lastRelease;
        if (click.Button != SDLButton.SDL_BUTTON_LEFT || IsEcho(click.timestamp, ref last))
            return;

        if (click.down)
            app.Input.Press(ToCanvas(click.x, click.y));
        else
            app.Input.Release(ToCanvas(click.x, click.y));
    }

    private void HandleKey(SDL_KeyboardEvent press)
    {
        // Tested before KeyOf, which would pass Alt+Return on as a plain Enter.
        if (press.key == SDL_Keycode.SDLK_F11 || (press.key == SDL_Keycode.SDLK_RETURN && (press.mod & SDL_Keymod.SDL_KMOD_ALT) != 0))
        {
            // A held key repeats, which would flip the window back and forth.
            if (!press.repeat)
                window.ToggleFullScreen();
        }
        else if (press.key == SDL_Keycode.SDLK_V && (press.mod & Command) != 0)
        {
            app.Input.Type(SDL_GetClipboardText() ?? "");
        }
        else if (KeyOf(press.key) is not Key.None and var key)
        {
            app.Input.PressKey(key);
        }
    }

    /// <summary>
    /// The viewport works from pixels: at a density of 2, the pointer position (100, 50) is pixel
    /// (200, 100).
    /// </summary>
    private Vector2 ToCanvas(float x, float y) => app.Viewport.ToCanvas(new Vector2(x, y) * window.PixelDensity);
}
