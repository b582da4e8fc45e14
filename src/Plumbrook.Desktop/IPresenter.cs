using SkiaSharp;

namespace Plumbrook.Desktop;

/// <summary>Puts the game's picture into the window: with OpenGL, or on the CPU.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>Which way of drawing this is, for the log.</summary>
    string Description { get; }

    /// <summary>Draws one frame of <paramref name="draw"/> over <paramref name="pixelWidth"/> x <paramref name="pixelHeight"/> and shows it.</summary>
    void Present(int pixelWidth, int pixelHeight, Action<SKCanvas> draw);
}
