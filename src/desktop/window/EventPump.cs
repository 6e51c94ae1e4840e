using SDL;
using static SDL.SDL3;

namespace Heartwood.Desktop;

/// <summary>Hands the window's events to the game, one by one and in order, so that the quickest click is not lost.</summary>
sealed unsafe class EventPump(GlWindow window, Runtime runtime)
{
    /// <summary>The engine's keys bear the names that SDL knows them by, but for the digits.</summary>
    readonly Dictionary<SDL_Keycode, Key> keys = Enum.GetValues<Key>()
        .ToDictionary(key => SDL_GetKeyFromName($"{key}".Replace("Digit", "")));

    /// <summary>The engine's number for each finger on the screen.</summary>
    readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> fingers = [];
    int lastFinger;

    public bool WasClosed { get; private set; }
    public bool IsMinimised { get; private set; }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                WasClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.KeepDrawable();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                runtime.SetFocused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.SetFocused(false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MovePointer(ToCanvas(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(happening.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                runtime.Input.TurnWheel(happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                PressFinger(happening.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                if (fingers.TryGetValue(Key(happening.tfinger), out var moved))
                    runtime.Input.MoveFinger(
                        moved,
                        Vector2.Clamp(ToCanvas(happening.tfinger), Vector2.Zero, Screen.Size)
                    );
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                if (fingers.Remove(Key(happening.tfinger), out var lifted))
                    runtime.Input.LiftFinger(lifted);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                if (!happening.key.repeat && keys.TryGetValue(happening.key.key, out var key))
                    runtime.Input.SetKey(key, happening.key.down);
                break;
        }
    }

    void HandleButton(in SDL_MouseButtonEvent click)
    {
        if (click.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT))
            return;

        // A press on the bars beside the picture is none of the game's business, but a drag may end there.
        var point = ToCanvas(click.x, click.y);
        if (click.down && !Screen.Rect.Contains(point))
            return;

        MovePointer(point);
        runtime.Input.SetButton(
            click.Button == SDLButton.SDL_BUTTON_LEFT ? PointerButton.Left : PointerButton.Right,
            click.down
        );
    }

    /// <remarks>
    /// SDL makes the first finger the mouse too, and those events stay the pointer, as a mouse's do; the fingers only
    /// say where they are. The touches that SDL makes of the mouse and of a pen are left out, for they are the pointer
    /// already, and so are a trackpad's, whose fingers are on no point of the screen.
    /// </remarks>
    void PressFinger(in SDL_TouchFingerEvent finger)
    {
        if (finger.touchID == SDL_MOUSE_TOUCHID || finger.touchID == SDL_PEN_TOUCHID)
            return;
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        var point = ToCanvas(finger);
        if (!Screen.Rect.Contains(point))
            return;

        fingers[Key(finger)] = ++lastFinger;
        runtime.Input.PressFinger(lastFinger, point);
    }

    static (SDL_TouchID, SDL_FingerID) Key(in SDL_TouchFingerEvent finger) => (finger.touchID, finger.fingerID);

    /// <remarks>A window is also "restored" from being maximised, which is no resume.</remarks>
    void SetMinimised(bool minimised)
    {
        if (IsMinimised == minimised)
            return;

        IsMinimised = minimised;
        runtime.SetPaused(minimised);
    }

    void MovePointer(Vector2 point) => runtime.Input.MovePointer(Vector2.Clamp(point, Vector2.Zero, Screen.Size));

    /// <summary>A finger's place is a share of the window's width and height, from the top left.</summary>
    Vector2 ToCanvas(in SDL_TouchFingerEvent finger)
    {
        var size = window.Size;
        return Letterbox.Fit(size).ToCanvas(new Vector2(finger.x * size.Width, (1 - finger.y) * size.Height));
    }

    Vector2 ToCanvas(float x, float y)
    {
        var (size, density) = (window.Size, window.PixelDensity);
        return Letterbox.Fit(size).ToCanvas(new Vector2(x * density, size.Height - y * density));
    }
}
