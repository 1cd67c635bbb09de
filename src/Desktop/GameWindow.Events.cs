/*
 * Turns SDL's events into input, pausing and quitting for the game. The game loop calls
 * HandleEvents each turn before it steps the stage, so that step sees the latest touches and keys.
 * Events about visibility go through SetHidden to Refresh, which joins them with the frame watch
 * and alone changes IsHidden. The loop reads IsHidden both to skip drawing and to wait longer for
 * events.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Vesk.Desktop;

// The mouse is the finger, and minimising or hiding the window is putting the phone away.
internal sealed unsafe partial class GameWindow
{
    private static readonly Dictionary<SDL_Keycode, Key> s_Keys = new()
    {
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_SPACE] = Key.Space,
    };

    /// <summary>
    /// Minimised, or wholly hidden where the system says so: macOS for a covered window, Wayland desktops that tell
    /// a window it is not shown. Where a Wayland desktop says nothing, a frame that it leaves unshown counts as its
    /// word. Nothing is drawn meanwhile.
    /// </summary>
    public bool IsHidden { get; private set; }

    /// <summary>
    /// What events last said, kept apart from IsHidden so that a frame shown late cannot undo it.
    /// </summary>
    private bool m_IsSaidHidden;

    /// <summary>Passes on what has happened, waiting at most that long for something to.</summary>
    public void HandleEvents(TimeSpan patience)
    {
        bool isTakingText = SDL_TextInputActive(m_Window);
        if (Input.WantsText && !isTakingText)
        {
            SDL_StartTextInput(m_Window);
        }
        else if (!Input.WantsText && isTakingText)
        {
            SDL_StopTextInput(m_Window);
        }

        SDL_Event happened;
        // Only this first wait uses the patience; the rest of the queue is drained without
        // waiting.
        bool hasEvent = SDL_WaitEventTimeout(&happened, (int)patience.TotalMilliseconds);
        while (hasEvent)
        {
            Handle(happened);
            hasEvent = SDL_PollEvent(&happened);
        }

        // No event tells that a frame has waited too long, or has been shown at last, so this is
        // checked on each call.
        Refresh();
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN or SDL_EVENT_WINDOW_OCCLUDED:
                SetHidden(true);
                break;
            case SDL_EVENT_WINDOW_SHOWN:
                SetHidden(false);
                KeepWithinDisplay();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetHidden(false);
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                SetHidden(false);
                m_Renderer.Invalidate();
                break;
            case SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                KeepWithinDisplay();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Stage.SetFocused(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.PostMove(OnScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PostPress(OnScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PostRelease(OnScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Down and right both count as positive: a notch towards the player has y = -1 and
                // posts 1.
                Input.PostWheel(happened.wheel.x - happened.wheel.y);
                break;
            // A held key repeats only while text is wanted, so that Backspace goes on erasing but
            // other presses act once.
            case SDL_EVENT_KEY_DOWN when s_Keys.TryGetValue(happened.key.key, out Key key)
                && (!happened.key.repeat || Input.WantsText):
                Input.PostKey(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.PostText(happened.text.GetText() ?? "");
                break;
        }
    }

    private void SetHidden(bool isHidden)
    {
        m_IsSaidHidden = isHidden;
        Refresh();
    }

    private void Refresh()
    {
        // Nothing is presented while hidden, so an overdue frame keeps the window hidden until its
        // callback comes, even after an event says shown.
        bool isHidden = m_IsSaidHidden || m_Frames is { IsUnshown: true };
        if (IsHidden != isHidden)
        {
            IsHidden = isHidden;
            Stage.SetPaused(isHidden);
        }
    }

    private Vector2 OnScreen(float x, float y)
    {
        // Window units, as the mouse uses, not pixels; the two differ on dense displays.
        int width, height;
        SDL_GetWindowSize(m_Window, &width, &height);
        Rect viewport = Renderer.Viewport(width, height);
        // SDL counts y downwards, the game upwards: a quarter across and a quarter down the
        // viewport gives (0.25, 0.75) of Screen.Size. Points outside the viewport are not clamped.
        Vector2 share = (new Vector2(x, y) - viewport.Min) / viewport.Size;
        return new Vector2(share.X, 1 - share.Y) * Screen.Size;
    }
}
