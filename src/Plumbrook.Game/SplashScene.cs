namespace Plumbrook;

/// <summary>What the splash scene holds: a cream page and the maker's mark.</summary>
internal static class SplashScene
{
    public static void Build(Scene scene)
    {
        var camera = new Node("Main Camera") { Tag = "MainCamera", LocalPosition = new Vector3(4.5f, 8, 0) };
        camera.AddComponent<Camera>().Background = Theme.Cream;
        var canvas = new Node("Canvas");
        canvas.AddComponent<Canvas>();
        var logo = Kit.Icon(out var image, Art.Logo, 560).Place(canvas, new Vector2(0.5f), new Vector2(0, 60));
        logo.AddComponent<LogoUi>().logoImage = image;
    }
}
