/*
 * Builds the node trees of the screen effects and lists them, together with the world effects from
 * WorldCoins, as pool templates. All hands over factories that take a parent, not finished
 * objects. The screen entries go through ScreenIcon, which sets up the root rectangle, the
 * optional shine and label and the icon, and attaches the effect last. Sparkly holds the glint
 * look shared with WorldCoins and leaves emission to its callers, which set BurstCount or Rate
 * themselves.
 */
namespace Plumbrook.Frame;

/// <summary>The game's effect kinds as pool templates, each drawn from the kit's icons and labels.</summary>
public static class EffectTemplates
{
    private static readonly Vector2 GemSize = new(90, 74);
    private static readonly Vector2 IconSize = new(84, 84);

    public static IReadOnlyList<PoolTemplate> All() =>
        [
            PoolTemplate.Of(parent => ScreenIcon<GemEffect>(parent, Art.Gem, GemSize, label: true, shine: true), 4),
            PoolTemplate.Of(parent => ScreenIcon<ChallengeIconEffect>(parent, Art.Star, GemSize, true, true), 0),
            PoolTemplate.Of(parent => ScreenIcon<SeasonEventCurrencyEffect>(parent, Art.Gift, GemSize, true, true), 0),
            PoolTemplate.Of(parent => ScreenIcon<PiggyGemEffect>(parent, Art.Gem, GemSize, true, false), 2),
            PoolTemplate.Of(parent => ScreenIcon<CoinMoveEffect>(parent, Art.Coin, IconSize, false, false), 10),
            PoolTemplate.Of(parent => ScreenIcon<GemMoveEffect>(parent, Art.Gem, IconSize, false, false), 10),
            PoolTemplate.Of(parent => ScreenIcon<SuddenBreak_TrashEffect>(parent, Art.Star, IconSize, false, false), 0),
            PoolTemplate.Of(WorldCoins.Coin, 8),
            PoolTemplate.Of(WorldCoins.MoneyFlow, 4),
            PoolTemplate.Of(WorldCoins.TrashSpark, 4),
        ];

    /// <summary>
    /// A screen effect: rays behind, the icon filling the effect's own rectangle, the amount at its lower right.
    /// The rectangle is anchored at the screen's lower left, so its anchored position is a screen point.
    /// </summary>
    public static T ScreenIcon<T>(Node parent, string sprite, Vector2 size, bool label, bool shine)
        where T : EffectMono, new()
    {
        var node = new Node(typeof(T).Name, parent);
        var rect = node.AddComponent<RectTransform>();
        // Both anchors sit on one point, so EffectSpace.AnchorBase yields just the parent's lower
        // left corner: with that corner at (-540, -960), the parent's local point (0, 0) becomes
        // the anchored position (540, 960). The centred pivot keeps the icon's middle on that
        // point when its size changes.
        rect.Anchor(Vector2.Zero, Vector2.Zero, new Vector2(0.5f));
        rect.SizeDelta = size;
        var effect = new T();
        // The shine's nodes are created before the icon, which puts the rays behind it among the
        // siblings.
        if (shine)
            AddScreenShine(node);
        effect.icon = Stretched(node, "Icon", sprite);
        if (label)
            effect.gainAmountText = AmountText(node);
        // The effect is attached only after its icon and label are filled in, so code that runs on
        // attaching finds them set.
        return node.Add(effect);
    }

    private static void AddScreenShine(Node node)
    {
        // The fields are filled after the component is added; an OnEnable that runs during the
        // adding finds no rays and no sparkles and does nothing, so the shine plays from a later
        // enable.
        var shine = node.AddComponent<RewardShine>();
        var rays = new Node("Rays", node);
        rays.AddComponent<RectTransform>().SizeDelta = new Vector2(260, 260);
        shine.rays = rays.AddComponent<Image>();
        shine.rays.SpriteName = EffectArt.Rays;
        shine.rays.RaycastTarget = false;
        var sparkles = new Node("Sparkles", node).AddComponent<UiParticles>();
        shine.sparkles = sparkles.Particles;
        Sparkly(shine.sparkles, speed: new(160, 360), size: new(18, 34), gravity: -300);
        shine.sparkles.BurstCount = 10;
        var trail = new Node("Trail", node).AddComponent<UiParticles>();
        Sparkly(trail.Particles, speed: new(20, 80), size: new(22, 40), gravity: 0);
        // A steady rate without a burst gives a continuous stream, unlike the sparkles above,
        // which come as one burst of 10.
        trail.Particles.Rate = 24;
        trail.Particles.BurstCount = 0;
        node.AddComponent<StreamOnEnable>().particles = trail.Particles;
    }

    private static Image Stretched(Node parent, string name, string sprite)
    {
        var node = new Node(name, parent);
        // Stretching ties the icon to the root's rectangle, so resizing the root resizes the
        // picture too.
        node.AddComponent<RectTransform>().Stretch();
        var image = node.AddComponent<Image>();
        image.SpriteName = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    private static Label AmountText(Node parent)
    {
        var node = new Node("Amount", parent);
        var rect = node.AddComponent<RectTransform>();
        // The label's left middle hangs from the root's lower right corner, 14 units in and 6 up.
        // On a root 90 wide it starts at x 76, and at the swell width of 112 it starts at 98.
        rect.Anchor(new Vector2(1, 0), new Vector2(1, 0), new Vector2(0, 0.5f));
        rect.SizeDelta = new Vector2(180, 60);
        rect.AnchoredPosition = new Vector2(-14, 6);
        var label = node.AddComponent<Label>();
        label.Style = EffectArt.AmountStyle with { Horizontal = HorizontalAlignment.Left };
        label.Color = label.Style.Fill;
        return label;
    }

    /// <summary>Dresses a particle system as golden glints that twinkle out.</summary>
    internal static void Sparkly(ParticleSystem particles, Vector2 speed, Vector2 size, float gravity)
    {
        // Sizes, speeds and gravity are in the caller's own units: hundreds per second on a
        // canvas, a few per second in the world.
        particles.SpriteName = EffectArt.Sparkle;
        particles.Speed = speed;
        particles.StartSize = size;
        particles.Gravity = new Vector2(0, gravity);
        particles.Lifetime = new Vector2(0.35f, 0.7f);
        particles.EndSizeFactor = 0.1f;
        particles.Spin = new Vector2(-90, 90);
        particles.StartColor = Color.White;
        particles.EndColor = Theme.Gold.WithAlpha(0);
    }
}
