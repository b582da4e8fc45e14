using SDL;
using static SDL.SDL3;

namespace Plumbrook.Desktop;

/// <summary>Turns SDL's mouse and keyboard events into the game's pointer, wheel and key events.</summary>
internal sealed unsafe class InputForwarder(IHostedGame game, SDL_Window* window)
{
    /// <summary>Passes <paramref name="e"/> on to the game when it is input; false for every other event.</summary>
    public bool Forward(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                game.Pointer(new PointerEvent(PointerPhase.Move, ToPixels(e.motion.x, e.motion.y)));
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                if (e.button.Button == SDLButton.SDL_BUTTON_LEFT)
                {
                    var phase = e.button.down ? PointerPhase.Down : PointerPhase.Up;
                    // SDL counts a double click by the system's double-click time and distance.
                    game.Pointer(
                        new PointerEvent(
                            phase,
                            ToPixels(e.button.x, e.button.y),
                            Clicks: Math.Max(1, (int)e.button.clicks)
                        )
                    );
                }
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                float notches =
                    e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e.wheel.y : e.wheel.y;
                game.Wheel(ToPixels(e.wheel.mouse_x, e.wheel.mouse_y), notches);
                return true;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                game.Key(ToKey(e.key));
                return true;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                game.Key(new KeyEvent(KeyKind.Other, Down: true, Text: e.text.GetText()));
                return true;
            default:
                return false;
        }
    }

    private static KeyEvent ToKey(in SDL_KeyboardEvent key) =>
        key.key == SDL_Keycode.SDLK_ESCAPE
            ? new KeyEvent(KeyKind.Back, key.down, Name: "Escape")
            : new KeyEvent(KeyKind.Other, key.down, Name: SDL_GetKeyName(key.key));

    // SDL reports the mouse in screen points; the game works in the drawable's pixels.
    private Vector2 ToPixels(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(window);
        return new Vector2(x, y) * (density > 0 ? density : 1);
    }
}
