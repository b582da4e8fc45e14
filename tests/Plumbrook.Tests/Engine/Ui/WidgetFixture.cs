namespace Plumbrook.Tests.Engine.Ui;

/// <summary>
/// A fresh engine on a headless host with one screen canvas, played through real pointer and key events. The
/// surface is 540 by 960 pixels, so one surface pixel is two canvas units.
/// </summary>
public abstract class WidgetFixture : EngineFixture
{
    protected const float UnitsPerPixel = 2;

    protected WidgetFixture()
    {
        Host = new HeadlessHost(new EngineRuntime("Widgets", new AudioMixer()));
        Canvas = new Node("Canvas").AddComponent<Canvas>();
    }

    protected HeadlessHost Host { get; }

    protected Canvas Canvas { get; }

    protected static readonly Color Paper = Color.FromHex("#F3E2C3");

    /// <summary>A viewport of that size in the middle of the screen, its content that tall.</summary>
    protected ScrollView AddScrollView(Vector2 size, float contentHeight, Node? parent = null)
    {
        var viewport = new Node("Viewport", parent ?? Canvas.Node);
        viewport.AddComponent<RectTransform>().SizeDelta = size;
        viewport.AddComponent<Mask>();
        viewport.AddComponent<Image>().Color = WidgetStyle.Default.Card;
        var scroll = viewport.AddComponent<ScrollView>();
        scroll.Content.SizeDelta = new Vector2(0, contentHeight);
        return scroll;
    }

    /// <summary>A full-screen backdrop, so that pictures show the widgets on paper.</summary>
    protected void AddBackdrop()
    {
        var paper = new Node("Paper", Canvas.Node);
        paper.AddComponent<RectTransform>().Stretch();
        var image = paper.AddComponent<Image>();
        image.Color = Paper;
        image.RaycastTarget = false;
        paper.SetAsFirstSibling();
    }

    protected static Vector2 Middle(Node element) => HeadlessHost.SurfacePointOf(element);

    protected void Press(Vector2 surface) => Host.Press(surface);

    protected void MoveTo(Vector2 surface) => Host.MoveTo(surface);

    protected void Release(Vector2 surface) => Host.Release(surface);

    protected void Wheel(Vector2 surface, float notches)
    {
        Host.Game.Wheel(surface, notches);
        Host.Step();
    }

    protected void Key(string name)
    {
        Host.Game.Key(new KeyEvent(KeyKind.Other, true, null, name));
        Host.Step();
    }

    /// <summary>Saves the frame for a person to look at, when a folder for pictures is named in the environment.</summary>
    protected void Picture(string name) => Pictures.Save(Host, name);
}
