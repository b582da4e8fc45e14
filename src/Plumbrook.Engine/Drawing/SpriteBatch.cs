using System.Runtime.InteropServices;
using SkiaSharp;

namespace Plumbrook.Engine;

/// <summary>
/// Sprites drawn one after another from one atlas page, gathered as triangles with a colour at each corner and sent
/// to the canvas in one call. Drawn one by one, every tinted sprite needed a colour filter of its own and broke the
/// card's batching, and each call cost its own trip into Skia; a busy floor in fever sends hundreds a frame.
/// </summary>
internal sealed unsafe partial class SpriteBatch : IDisposable
{
    /// <summary>Sprites a batch holds before it must be sent.</summary>
    public const int Capacity = 2048;

    private const int VertexModeTriangles = 0;

    // Corners in device pixels, in the page's pixels, and their colours (straight alpha, ARGB).
    private readonly SKPoint[] positions = new SKPoint[Capacity * 4];
    private readonly SKPoint[] corners = new SKPoint[Capacity * 4];
    private readonly uint[] colors = new uint[Capacity * 4];
    private static readonly ushort[] Indices = QuadIndices();

    private readonly SKPaint paint = new() { Color = SKColors.White };

    /// <summary>The page the sprites in the batch come from; null while it is empty.</summary>
    public AtlasPage? Page { get; private set; }

    public int Count { get; private set; }

    /// <summary>
    /// Adds <paramref name="source"/> of <paramref name="page"/> drawn into <paramref name="rect"/>, a rectangle of
    /// the y-down space that <paramref name="toDevice"/> maps to device pixels, multiplied by <paramref name="color"/>.
    /// The caller sends the batch first when the page differs or the batch is full.
    /// </summary>
    public void Add(
        AtlasPage page,
        in Matrix3x2 toDevice,
        SKRect rect,
        SKRect source,
        SKColor color,
        bool flipX = false,
        bool flipY = false
    )
    {
        Page = page;
        int v = Count * 4;
        // Corners in the order top left, top right, bottom left, bottom right.
        positions[v] = Map(toDevice, rect.Left, rect.Top);
        positions[v + 1] = Map(toDevice, rect.Right, rect.Top);
        positions[v + 2] = Map(toDevice, rect.Left, rect.Bottom);
        positions[v + 3] = Map(toDevice, rect.Right, rect.Bottom);
        // A flipped sprite is mirrored about its rectangle's middle: its picture's edges trade places.
        float left = flipX ? source.Right : source.Left;
        float right = flipX ? source.Left : source.Right;
        float top = flipY ? source.Bottom : source.Top;
        float bottom = flipY ? source.Top : source.Bottom;
        corners[v] = new SKPoint(left, top);
        corners[v + 1] = new SKPoint(right, top);
        corners[v + 2] = new SKPoint(left, bottom);
        corners[v + 3] = new SKPoint(right, bottom);
        uint argb = (uint)color;
        colors[v] = argb;
        colors[v + 1] = argb;
        colors[v + 2] = argb;
        colors[v + 3] = argb;
        Count++;
    }

    public bool Full => Count == Capacity;

    /// <summary>Draws what the batch holds on <paramref name="canvas"/>, whose matrix it leaves at identity.</summary>
    public void Send(SKCanvas canvas, GRContext? card)
    {
        if (Count == 0 || Page == null)
            return;
        var shader = Page.ShaderFor(card);
        canvas.ResetMatrix();
        paint.Shader = shader;
        fixed (SKPoint* at = positions)
        fixed (SKPoint* from = corners)
        fixed (uint* tint = colors)
        fixed (ushort* order = Indices)
        {
            nint vertices = MakeVertices(VertexModeTriangles, Count * 4, at, from, tint, Count * 6, order);
            if (vertices != 0)
            {
                // The corners' colours multiply the picture's, alpha too.
                DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
                UnrefVertices(vertices);
            }
        }
        // The paint lets go of the page's picture, so that drawing new sprites onto the card copies nothing.
        paint.Shader = null;
        Count = 0;
        Page = null;
    }

    /// <summary>Forgets what it holds without drawing it, as when the canvas goes away.</summary>
    public void Drop()
    {
        Count = 0;
        Page = null;
    }

    private static SKPoint Map(in Matrix3x2 m, float x, float y) =>
        new(x * m.M11 + y * m.M21 + m.M31, x * m.M12 + y * m.M22 + m.M32);

    private static ushort[] QuadIndices()
    {
        var indices = new ushort[Capacity * 6];
        for (int quad = 0; quad < Capacity; quad++)
        {
            int v = quad * 4;
            int i = quad * 6;
            indices[i] = (ushort)v;
            indices[i + 1] = (ushort)(v + 1);
            indices[i + 2] = (ushort)(v + 2);
            indices[i + 3] = (ushort)(v + 1);
            indices[i + 4] = (ushort)(v + 3);
            indices[i + 5] = (ushort)(v + 2);
        }
        return indices;
    }

    public void Dispose() => paint.Dispose();

    // SkiaSharp's own DrawVertices takes whole arrays and wraps each call's vertices in a new object; these are the
    // same native calls with a count, so that a frame allocates nothing.
    [LibraryImport("libSkiaSharp", EntryPoint = "sk_vertices_make_copy")]
    private static partial nint MakeVertices(
        int mode,
        int vertexCount,
        SKPoint* positions,
        SKPoint* texs,
        uint* colors,
        int indexCount,
        ushort* indices
    );

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_vertices_unref")]
    private static partial void UnrefVertices(nint vertices);
}
