/*
 * Turns SDL events into calls on the shared input queue, with positions mapped through the
 * window's pointer viewport. Translate handles one event at a time and drops those that match no
 * case. The pointer finger is only remembered, since its movements come as mouse events, while the
 * other fingers are kept by ID and sent as a full set after each change. FollowTextField runs
 * apart from the events, once the loop has made its steps.
 */
namespace Quorvane.Desktop;

/// <summary>Queues mouse, touch and keyboard events for the engine. The first finger arrives as a mouse.</summary>
internal sealed unsafe class InputTranslator(GameWindow window)
{
    private readonly InputQueue queue = InputQueue.Instance;
    private readonly Dictionary<SDL_FingerID, Vector2> otherFingers = [];
    /// <summary>
    /// Null while no finger plays the mouse. Only a finger that lands during that time takes the
    /// role, so one already down never inherits it.
    /// </summary>
    private SDL_FingerID? pointerFinger;
    private bool typing;

    public void Translate(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                queue.MovePointer(ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                queue.PressPointer(ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                queue.ReleasePointer(ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                queue.Scroll(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION:
                MoveFinger(happened.tfinger, landed: happened.Type == SDL_EventType.SDL_EVENT_FINGER_DOWN);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                LiftFinger(happened.tfinger.fingerID);
                break;
            // A held Backspace keeps deleting, while other held keys press once. Keys that KeyOf
            // does not know fail the pattern and are dropped.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happened.key.key) is { } key:
                if (!happened.key.repeat || key == Key.Backspace)
                    queue.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(happened.key.key) is { } key:
                queue.ReleaseKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                queue.Type(happened.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>Text input is on only while a field has the caret, because it can raise an on-screen keyboard.</summary>
    public void FollowTextField()
    {
        // The loop calls this on each advance, so SDL is told only when the wish changes.
        if (typing == Input.WantsText)
            return;

        typing = Input.WantsText;
        _ = typing ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        _ => null,
    };

    private Vector2 ToScreen(float x, float y) => window.PointerViewport.ToScreen(new Vector2(x, y));

    private void MoveFinger(in SDL_TouchFingerEvent finger, bool landed)
    {
        // If A lands, then B, A is the pointer and B an other touch. When A lifts, B stays an
        // other touch, and the next finger to land becomes the pointer.
        if (landed)
            pointerFinger ??= finger.fingerID;
        if (finger.fingerID == pointerFinger)
            return;

        // Fingers come as shares of the window's sides.
        Viewport viewport = window.PointerViewport;
        // Scaled first, because ToScreen takes window positions as the mouse gives them: a share
        // of 0.25 in a width of 800 becomes 200.
        otherFingers[finger.fingerID] = ToScreen(finger.x * viewport.Width, finger.y * viewport.Height);
        queue.SetOtherTouches([.. otherFingers.Values]);
    }

    private void LiftFinger(SDL_FingerID finger)
    {
        // The pointer finger's release reaches the queue as a mouse button, so only the role is
        // cleared here. A finger that was never stored changes nothing and sends nothing.
        if (finger == pointerFinger)
            pointerFinger = null;
        else if (otherFingers.Remove(finger))
            queue.SetOtherTouches([.. otherFingers.Values]);
    }
}
