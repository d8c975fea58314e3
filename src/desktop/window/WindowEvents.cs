/*
 * Drains SDL's event queue and turns it into calls on the run's stage, pointer and keyboard. Pump
 * offers each event to three handlers in turn, and each ignores the types it does not know. What
 * must outlast one event is kept in fields: whether the window was closed or is minimised, which
 * the frame loop reads, and the last key and the held button, which decide how later events are
 * taken.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Jigsaw.Desktop;

/// <summary>Tells the run what has happened to its window.</summary>
internal sealed unsafe class WindowEvents(Runtime runtime, GameWindow window)
{
    /// <summary>
    /// Already in screen coordinates, so it goes to the pointer without conversion.
    /// </summary>
    private static readonly Vector2 OffScreen = new(-1, -1);

    private bool isConsoleKeyLast;
    private bool isButtonHeld;

    public bool WasClosed { get; private set; }
    public bool IsMinimised { get; private set; }

    /// <summary>
    /// Text input is matched to the focus before polling, so a focus that these events change takes
    /// effect at the next call.
    /// </summary>
    public void Pump()
    {
        window.TakesText = runtime.Keyboard.Focus is not null;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            OnWindow(next);
            OnMouse(next);
            OnKeyboard(next);
        }
    }

    /// <summary>
    /// Needed once before the first frame, and again whenever the pixel size changes.
    /// </summary>
    public void FitStage()
    {
        var size = window.PixelSize;
        runtime.Stage.Resize(size.Width, size.Height);
    }

    /// <summary>
    /// The console's key is found by its place on the keyboard, whatever the layout prints there;
    /// the others by their meaning. Null leaves a key to text input alone.
    /// </summary>
    private static Key? KeyOf(SDL_KeyboardEvent press) =>
        (press.scancode, press.key) switch
        {
            (SDL_Scancode.SDL_SCANCODE_GRAVE, _) => Key.Console,
            (_, SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER) => Key.Enter,
            (_, SDL_Keycode.SDLK_BACKSPACE) => Key.Backspace,
            (_, SDL_Keycode.SDLK_ESCAPE) => Key.Escape,
            _ => null,
        };

    private void OnWindow(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                WasClosed = true;
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                FitStage();
                break;
            // The stage may not have changed, but the window's content may be lost, so all is
            // painted again.
            case SDL_EVENT_WINDOW_EXPOSED:
                runtime.Stage.RepaintAll();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimised = true;
                runtime.Pause(this);
                break;
            // A minimised window can come back maximised, so both end the pause, with the same
            // object that began it.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = false;
                runtime.Resume(this);
                runtime.Stage.RepaintAll();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.SetFocus(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
        }
    }

    // SDL captures the mouse while a button is held, so a drag goes on outside the window.
    private void OnMouse(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                MovePointer(happened.motion.x, happened.motion.y);
                break;
            // The pointer moves first, so that the press or release lands where the event says and
            // not at the last motion.
            case SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MovePointer(happened.button.x, happened.button.y);
                isButtonHeld = happened.button.down;
                if (isButtonHeld)
                    runtime.Pointer.Press();
                else
                    runtime.Pointer.Release();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                MovePointer(happened.wheel.mouse_x, happened.wheel.mouse_y);
                runtime.Pointer.Wheel(happened.wheel.y);
                break;
            // During a drag the pointer keeps its place instead of jumping off the screen.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !isButtonHeld:
                runtime.Pointer.Move(OffScreen);
                break;
        }
    }

    private void OnKeyboard(SDL_Event happened)
    {
        if (happened.Type == SDL_EVENT_KEY_DOWN)
        {
            var key = KeyOf(happened.key);
            // Set at every key down, so the next ordinary key clears it: after the console's key,
            // whose text is dropped, pressing "a" types again.
            isConsoleKeyLast = key == Key.Console;
            // Held down, only Backspace repeats; Enter, Escape and the console's key act once.
            if (key is { } pressed && (!happened.key.repeat || pressed == Key.Backspace))
                runtime.Keyboard.Press(pressed);
        }
        // The console's key also types whatever is printed on it, which is not meant for the field.
        else if (happened.Type == SDL_EVENT_TEXT_INPUT && !isConsoleKeyLast && happened.text.GetText() is { } text)
            runtime.Keyboard.Type(text);
    }

    /// <summary>
    /// From window units to pixels to screen: at a density of 2, (100, 50) is pixel (200, 100),
    /// which the stage then converts.
    /// </summary>
    private void MovePointer(float x, float y) =>
        runtime.Pointer.Move(runtime.Stage.PixelToScreen(new Vector2(x, y) * window.PixelDensity));
}
