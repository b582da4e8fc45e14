using SkiaSharp;

namespace Plumbrook.Engine;

/// <summary>What a host (the desktop window or the headless test host) drives: one frame at a time.</summary>
public interface IHostedGame
{
    /// <summary>The drawable area changed; sizes are in device pixels.</summary>
    void Resize(int pixelWidth, int pixelHeight);

    /// <summary>A pointer event in device pixels, origin at the top left.</summary>
    void Pointer(PointerEvent pointer);

    void Key(KeyEvent key);

    /// <summary>The mouse wheel turned by <paramref name="notches"/> (positive: away from the player).</summary>
    void Wheel(Vector2 pixelPosition, float notches);

    /// <summary>Advances the game by <paramref name="seconds"/> of real time.</summary>
    void Step(double seconds);

    /// <summary>Draws the current picture over the whole drawable area.</summary>
    void Draw(SKCanvas canvas);

    /// <summary>The window was minimised (<c>true</c>) or restored (<c>false</c>); also a machine's sleep and wake.</summary>
    void Pause(bool paused);

    /// <summary>The player closes the game: the last chance to write anything.</summary>
    void Quit();

    /// <summary>The game asked to end itself (for example after the last area).</summary>
    bool QuitRequested { get; }

    /// <summary>The pointer's look over what it points at now.</summary>
    CursorKind Cursor { get; }

    /// <summary>The text that the window's title bar shows.</summary>
    string Title { get; }

    /// <summary>The sound the game makes; the host's audio thread pulls from it.</summary>
    AudioMixer Audio { get; }
}

public enum PointerPhase
{
    Down,
    Move,
    Up,
    Cancel,
}

/// <summary>
/// One pointer change; <see cref="Id"/> tells fingers apart (the mouse is 0). <see cref="Clicks"/> counts a press
/// among quick presses on one spot, as the system counts a double click: 2 for the second press of a double click.
/// </summary>
public readonly record struct PointerEvent(PointerPhase Phase, Vector2 Position, int Id = 0, int Clicks = 1);

public enum KeyKind
{
    Back,
    Other,
}

/// <summary>A key press. <see cref="Text"/> carries typed characters for text fields.</summary>
public readonly record struct KeyEvent(KeyKind Kind, bool Down, string? Text = null, string? Name = null);

public enum CursorKind
{
    Arrow,
    Hand,
    Text,
}
