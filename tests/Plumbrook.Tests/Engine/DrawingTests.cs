using Plumbrook.Tools;
using SkiaSharp;

namespace Plumbrook.Tests.Engine;

public sealed class DrawingTests : EngineFixture
{
    private static SKBitmap Render(int width = 540, int height = 960, SceneRenderer? renderer = null)
    {
        Screen.Fit(width, height);
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        (renderer ?? new SceneRenderer()).Draw(canvas);
        Faults.ThrowIfAny();
        return bitmap;
    }

    private static Camera AddCamera(Color background)
    {
        var node = new Node("Main Camera") { Tag = "MainCamera", LocalPosition = new Vector3(4.5f, 8, 0) };
        var camera = node.AddComponent<Camera>();
        camera.Background = background;
        return camera;
    }

    private static SpriteRenderer AddSprite(string name, Vector3 at, int order = 0)
    {
        var node = new Node(name) { LocalPosition = at };
        var renderer = node.AddComponent<SpriteRenderer>();
        renderer.SpriteName = "cat/head_fill";
        renderer.SortingOrder = order;
        return renderer;
    }

    [Fact]
    public void The_camera_shows_nine_units_across_and_the_picture_keeps_to_nine_by_sixteen()
    {
        AddCamera(Color.FromHex("#A9D88B"));
        using var wide = Render(1000, 960);
        var margin = wide.GetPixel(5, 480);
        var inside = wide.GetPixel(500, 480);
        Assert.Equal(new SKColor(0x3A, 0x2A, 0x22), margin);
        Assert.Equal(new SKColor(0xA9, 0xD8, 0x8B), inside);
        Assert.Equal(540, Screen.Width);
        Assert.Equal(230, Screen.Offset.X);
        Assert.Equal(60, Camera.Main!.PixelsPerUnit);
    }

    [Fact]
    public void A_tinted_sprite_is_drawn_at_its_world_place_and_later_orders_draw_on_top()
    {
        AddCamera(Color.White);
        var below = AddSprite("below", new Vector3(4.5f, 8, 0), order: 1);
        below.Color = Color.FromHex("#FF0000");
        var above = AddSprite("above", new Vector3(4.5f, 8, 0), order: 2);
        above.Color = Color.FromHex("#0000FF");
        using var picture = Render();
        var middle = picture.GetPixel(270, 480);
        Assert.True(middle.Blue > 200 && middle.Red < 60, $"expected blue on top, got {middle}");
        above.SortingOrder = 0;
        using var swapped = Render();
        var now = swapped.GetPixel(270, 480);
        Assert.True(now.Red > 200 && now.Blue < 60, $"expected red on top, got {now}");
    }

    [Fact]
    public void A_missing_sprite_is_reported_by_name_and_draws_nothing_and_its_allowance_lets_only_it_through()
    {
        Faults.Allow(Sprites.MissingFault);
        int before = Faults.Count;
        AddCamera(Color.White);
        var renderer = new Node("ghost").AddComponent<SpriteRenderer>();
        renderer.SpriteName = "nowhere/nothing";
        using var picture = Render();
        Faults.ThrowIfAny();
        Assert.Equal(before + 1, Faults.Count);
        Assert.Null(renderer.Sprite);
        Assert.Equal(SKColors.White, picture.GetPixel(270, 480));
        Faults.Report("A tween broke");
        Assert.Contains("A tween broke", Assert.Throws<InvalidOperationException>(Faults.ThrowIfAny).Message);
    }

    [Fact]
    public void A_frame_of_many_new_sprites_draws_them_as_drawing_them_one_by_one_does()
    {
        AddCamera(Color.White);
        var names = Directory
            .GetFiles(Content.PathOf(Path.Combine(Sprites.Folder, "cat")), "*.svg")
            .Select(file => "cat/" + Path.GetFileNameWithoutExtension(file))
            .Order(StringComparer.Ordinal)
            .Take(60)
            .ToList();
        for (int i = 0; i < names.Count; i++)
            AddSprite($"sprite {i}", new Vector3(i % 6 * 1.6f + 0.5f, i / 6 * 1.6f + 0.5f, 0), i).SpriteName = names[i];
        // Both pictures start from an empty atlas and place the sprites in the same order.
        Screen.Fit(540, 960);
        Sprites.FitTo(1080);
        Sprites.FitTo(540);
        Sprites.Warm(names);
        using var oneByOne = Render();
        // A new scale empties the atlas again, and the next frame draws every sprite into it at once.
        Sprites.FitTo(1080);
        Sprites.FitTo(540);
        using var together = Render();
        Assert.Equal(oneByOne.Bytes, together.Bytes);
        int drawn = together.Pixels.Count(pixel => pixel != SKColors.White);
        Assert.True(drawn > 5_000, $"{drawn} pixels drawn");
    }

    private static Image AddImage(Node canvas, string sprite, Vector2 at, Vector2 size, Color? tint = null)
    {
        var image = new Node(sprite, canvas).AddComponent<Image>();
        image.SpriteName = sprite;
        image.Rect.SizeDelta = size;
        image.Rect.AnchoredPosition = at;
        image.Color = tint ?? Color.White;
        return image;
    }

    [Fact]
    public void Sprites_sent_together_draw_as_sprites_drawn_one_by_one()
    {
        AddCamera(Color.White);
        // More tiles than a batch holds, some turned and some tinted, their edges on whole pixels.
        var floor = new Node("floor") { LocalPosition = new Vector3(0, 0.5f, 0) }.AddComponent<TileLayer>();
        floor.CellSize = new Vector2(0.1f, 0.1f);
        var tile = Sprites.Get("StageResources/Tile/log_floor");
        for (int x = 0; x < 64; x++)
        for (int y = 0; y < 48; y++)
            floor.SetTile(x, y, tile, (x + y) % 4 * 90, (x * y) % 5 == 0 ? Color.FromHex("#F0C090") : null);
        var flipped = AddSprite("flipped", new Vector3(2.5f, 12, 0), 1);
        flipped.SpriteName = "fx/fever_flame";
        flipped.Color = Color.FromHex("#FF8040").WithAlpha(0.6f);
        flipped.FlipX = true;
        flipped.Node.LocalScale = new Vector3(4, 4, 1);
        AddSprite("plain", new Vector3(6, 11, 0), 2).Color = Color.FromHex("#40C0FF");
        var screen = new Node("Canvas");
        screen.AddComponent<Canvas>();
        // A bar filled a third of the way, between sprites drawn before and after it on either side of its clip, and
        // a label over them: the clip must catch only the fill, and each must land in the order it was drawn.
        AddImage(screen, "cat/head_fill", new Vector2(250, -100), new Vector2(260, 200), Color.FromHex("#C04080"));
        var bar = AddImage(screen, "ui/button_green", new Vector2(0, -100), new Vector2(800, 200));
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0.33f;
        var after = AddImage(screen, "cat/head_fill", new Vector2(-100, -100), new Vector2(260, 200));
        after.Color = Color.White.WithAlpha(0.8f);
        after.Node.AddComponent<CanvasGroup>().Alpha = 0.6f;
        var label = new Node("label", screen).AddComponent<Label>();
        label.Rect.SizeDelta = new Vector2(600, 120);
        label.Rect.AnchoredPosition = new Vector2(0, -120);
        label.Style = label.Style with { Size = 90 };
        label.Color = Color.FromHex("#3A2A22");
        label.Text = "Plumbrook";
        // The frame ends on a sprite, which must reach the canvas with nothing after it.
        AddImage(screen, "ui/button_green", new Vector2(0, -450), new Vector2(700, 160)).Type = ImageType.Sliced;
        var renderer = new SceneRenderer { BatchSprites = false };
        using var alone = Render(renderer: renderer);
        renderer.BatchSprites = true;
        using var together = Render(renderer: renderer);
        var a = alone.Pixels;
        var b = together.Pixels;
        int drawn = a.Count(pixel => pixel != SKColors.White);
        Assert.True(drawn > 150_000, $"{drawn} pixels drawn");
        // Triangles meet without the soft edges of rectangles drawn apart; a hair of difference is allowed there.
        static int Apart(SKColor x, SKColor y) =>
            Math.Max(
                Math.Max(Math.Abs(x.Red - y.Red), Math.Abs(x.Green - y.Green)),
                Math.Max(Math.Abs(x.Blue - y.Blue), Math.Abs(x.Alpha - y.Alpha))
            );
        int different = Enumerable.Range(0, a.Length).Count(i => Apart(a[i], b[i]) > 8);
        Assert.True(different < drawn / 200, $"{different} of {drawn} pixels differ");
    }

    // The window sizes a player meets: the small and the full phone picture, and an odd size that puts most edges
    // inside pixels. Each drawn one by one as in memory and sent together as on the graphics card.
    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(540, 960, true)]
    [InlineData(1080, 1920, false)]
    [InlineData(1080, 1920, true)]
    [InlineData(607, 1080, false)]
    [InlineData(607, 1080, true)]
    public void Tiles_laid_edge_to_edge_and_sliced_pictures_show_no_hairline_seam(int width, int height, bool batched)
    {
        // A dark ground under a pale floor: any gap between two tiles shows as a line of it. The camera stands off the
        // tiles' grid, as a dragged floor does.
        AddCamera(Color.FromHex("#2E5E3A")).Node.LocalPosition = new Vector3(4.37f, 8.21f, 0);
        var tile = Sprites.Get("StageResources/Tile/ice_pond");
        // The upper half single tiles as a stage lays its map, the lower half one tile layer.
        for (int x = -1; x < 10; x++)
        for (int y = 8; y < 18; y++)
        {
            var piece = new Node($"tile {x},{y}") { LocalPosition = new Vector3(x + 0.5f, y + 0.5f, 0) };
            var renderer = piece.AddComponent<SpriteRenderer>();
            renderer.Sprite = tile;
            renderer.OnWholePixels = true;
        }
        var layer = new Node("floor") { LocalPosition = new Vector3(-1, -1, 0) }.AddComponent<TileLayer>();
        for (int x = 0; x < 11; x++)
        for (int y = 0; y < 9; y++)
            layer.SetTile(x, y, tile, (x + y) % 4 * 90);
        // Nine-sliced pictures stretched to sizes that put their slices' edges inside pixels.
        var screen = new Node("Canvas");
        screen.AddComponent<Canvas>();
        foreach (
            var (sprite, at, size) in new (string, Vector2, Vector2)[]
            {
                ("ui/ribbon", new(0.3f, 520.7f), new(713.3f, 161.1f)),
                ("ui/bubble", new(-251.6f, 103.4f), new(333.7f, 251.3f)),
                ("ui/button_green", new(207.2f, -121.9f), new(401.3f, 143.7f)),
                ("ui/card", new(-3.3f, -503.1f), new(877.7f, 391.9f)),
            }
        )
            AddImage(screen, sprite, at, size).Type = ImageType.Sliced;
        using var picture = Render(width, height, new SceneRenderer { BatchSprites = batched });
        Assert.Empty(HairlineSeams.Find(picture));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_steady_scene_allocates_nothing_in_a_frame(bool batched)
    {
        AddCamera(Color.White);
        for (int i = 0; i < 40; i++)
            AddSprite($"sprite {i}", new Vector3(i % 9, i / 3f, 0), i);
        var cat = new Node("cat") { LocalPosition = new Vector3(4.5f, 6, 0) }.AddComponent<Figure>();
        cat.SetRig("cat");
        cat.SetAnimation(0, "walk", true);
        var canvasNode = new Node("Canvas");
        canvasNode.AddComponent<Canvas>();
        var image = new Node("Image", canvasNode).AddComponent<Image>();
        image.SpriteName = "cat/head_fill";
        image.Rect.SizeDelta = new Vector2(300, 200);
        using var bitmap = new SKBitmap(new SKImageInfo(540, 960, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        var renderer = new SceneRenderer { BatchSprites = batched };
        for (int i = 0; i < 30; i++)
        {
            GameLoop.Step(1 / 60f);
            renderer.Draw(canvas);
        }
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
        {
            GameLoop.Step(1 / 60f);
            renderer.Draw(canvas);
        }
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 60;
        Assert.True(perFrame == 0, $"{perFrame} bytes a frame");
    }
}
