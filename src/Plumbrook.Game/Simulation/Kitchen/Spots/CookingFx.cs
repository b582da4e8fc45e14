namespace Plumbrook.Simulation;

/// <summary>The three kinds of wisps a cooking spot can give off: frost, steam and flying greens.</summary>
public static class CookingFx
{
    /// <summary>Wisps a second while a dish cooks.</summary>
    public const float StreamRate = 6;

    /// <summary>One particle system of each kind under the spot, in the order of the kinds.</summary>
    public static List<ParticleSystem> Build(Node spot) =>
        [
            Make(spot, "Ice", Art.Star, new Color(0.8f, 0.95f, 1f)),
            Make(spot, "Smoke", Art.Bubble, new Color(1f, 1f, 1f, 0.8f)),
            Make(spot, "Vegetable", Art.Heart, new Color(0.55f, 0.82f, 0.45f)),
        ];

    private static ParticleSystem Make(Node spot, string name, string sprite, Color colour)
    {
        var node = new Node(name, spot) { LocalPosition = new Vector3(0, 0.35f, 0) };
        var fx = node.AddComponent<ParticleSystem>();
        fx.SpriteName = sprite;
        fx.BurstCount = 2;
        fx.Lifetime = new Vector2(0.6f, 1f);
        fx.Speed = new Vector2(0.4f, 0.8f);
        fx.Angle = new Vector2(70, 110);
        fx.Gravity = new Vector2(0, 0.2f);
        fx.StartSize = new Vector2(0.12f, 0.2f);
        fx.StartColor = colour;
        fx.EndColor = colour.WithAlpha(0);
        fx.Spread = new Vector2(0.3f, 0.05f);
        return fx;
    }
}
