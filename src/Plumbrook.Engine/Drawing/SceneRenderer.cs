using SkiaSharp;

namespace Plumbrook.Engine;

/// <summary>Draws the whole game: the margins, each camera's world and screens, then the overlay screens.</summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly DrawContext context = new();
    private readonly DrawList world = new();
    private readonly List<DrawList> groupPool = [];
    private readonly List<Canvas> screens = [];
    private int groupsUsed;
    private readonly Comparison<Canvas> byOrder = (a, b) =>
        a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : 0;

    /// <summary>The colour around the 9:16 picture.</summary>
    public Color Margin { get; set; } = Color.FromHex("#3A2A22");

    /// <summary>
    /// Whether sprites drawn one after another go to the canvas together, as triangles in one call; by default
    /// only on the graphics card, as in memory Skia draws each rectangle faster by itself.
    /// </summary>
    public bool? BatchSprites { get; set; }

    /// <summary>Frees the native paints the drawing keeps from frame to frame.</summary>
    public void Dispose() => context.Dispose();

    public void Draw(SKCanvas canvas)
    {
        Sprites.FitTo(Screen.Width);
        Collect();
        if (Sprites.Cold)
            Gather(canvas);
        DrawOn(canvas);
    }

    // A frame that may bring new sprites is first walked through on a canvas that draws nothing, noting the
    // sprites that are not in the atlas yet; they are then drawn into it together, spread over the cores, rather
    // than one after another in the middle of the frame. A new stage's first frame meets hundreds.
    private void Gather(SKCanvas canvas)
    {
        var bounds = canvas.DeviceClipBounds;
        using var nothing = new SKNoDrawCanvas(Math.Max(1, bounds.Right), Math.Max(1, bounds.Bottom));
        Sprites.BeginGathering();
        try
        {
            DrawOn(nothing);
        }
        finally
        {
            Sprites.EndGathering();
        }
    }

    private void DrawOn(SKCanvas canvas)
    {
        context.Canvas = canvas;
        context.Batching = BatchSprites ?? context.Card != null;
        canvas.ResetMatrix();
        canvas.Clear(Margin.ToSk());
        canvas.Save();
        var picture = SKRect.Create(Screen.Offset.X, Screen.Offset.Y, Screen.Width, Screen.Height);
        canvas.ClipRect(picture);
        context.Shown = SKRect.Inflate(picture, 2, 2);
        foreach (var camera in Camera.Live)
            DrawCamera(camera);
        DrawScreens(null);
        context.SendSprites();
        canvas.Restore();
        canvas.ResetMatrix();
        context.Canvas = null!;
    }

    private void DrawCamera(Camera camera)
    {
        if (camera.Background is { } background)
        {
            context.Canvas.ResetMatrix();
            context.Canvas.Clear(background.ToSk());
        }
        context.SpaceToDevice = camera.WorldToDevice();
        context.ArtPixelsPerUnit = Sprite.PixelsPerUnit;
        context.Alpha = 1;
        world.Draw(context, camera.CullingMask);
        DrawScreens(camera);
    }

    private void DrawScreens(Camera? camera)
    {
        foreach (var screen in screens)
            if (screen.Camera == camera || (camera == null && screen.Camera is { IsActiveAndEnabled: false }))
                screen.DrawTree(context);
    }

    private void Collect()
    {
        world.Clear();
        screens.Clear();
        groupsUsed = 0;
        if (SceneManager.Active is { } active)
            foreach (var root in active.Roots)
                Collect(root, world);
        foreach (var root in SceneManager.Persistent.Roots)
            Collect(root, world);
        world.Sort();
        screens.Sort(byOrder);
    }

    private void Collect(Node node, DrawList into)
    {
        if (!node.ActiveInHierarchy)
            return;
        if (node.GetComponent<Canvas>() is { IsActiveAndEnabled: true } canvas && !canvas.IsNested)
        {
            if (canvas.RenderMode == CanvasRenderMode.World)
                into.Add(canvas);
            else
                screens.Add(canvas);
            return;
        }
        if (node.GetComponent<SortingGroup>() is { IsActiveAndEnabled: true } group)
        {
            var members = NextGroup();
            AddOwn(node, members);
            foreach (var child in node.Children)
                Collect(child, members);
            members.Sort();
            into.Add(group, members);
            return;
        }
        AddOwn(node, into);
        foreach (var child in node.Children)
            Collect(child, into);
    }

    private static void AddOwn(Node node, DrawList into)
    {
        foreach (var component in node.Components)
            if (component is Drawable { IsActiveAndEnabled: true } drawable)
                into.Add(drawable);
    }

    private DrawList NextGroup()
    {
        if (groupsUsed == groupPool.Count)
            groupPool.Add(new DrawList());
        var list = groupPool[groupsUsed++];
        list.Clear();
        return list;
    }
}
