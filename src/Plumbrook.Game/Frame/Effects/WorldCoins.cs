/*
 * Builds the node trees of the three world effects that EffectTemplates.All offers as pool
 * templates. Coin combines shine, fountain and amount, MoneyFlow has the amount alone, and
 * TrashSpark is a glint with a trail. The builders fill an effect's references before attaching
 * it, and set the camera layer last, when the tree is complete. Sizes and speeds are in world
 * units, except inside the amount's canvas, which is scaled down from canvas units.
 */
namespace Plumbrook.Frame;

/// <summary>The effects that stand in the world, over the floor: coin bursts, coin flows and trash sparks.</summary>
internal static class WorldCoins
{
    /// <summary>One art pixel of a world canvas, so that its labels read at the size of the screens' labels.</summary>
    private const float CanvasScale = 1 / Sprite.PixelsPerUnit;

    public static CoinEffect Coin(Node parent)
    {
        var node = new Node(nameof(CoinEffect), parent);
        var effect = new CoinEffect();
        AddShine(node);
        effect.coinFx = CoinFountain(node);
        (effect.rectObj, effect.gainAmountText) = AmountOver(node);
        node.Add(effect);
        CameraLayers.SetLayer(node, CameraLayers.Effect);
        return effect;
    }

    public static MoneyFlowEffect MoneyFlow(Node parent)
    {
        var node = new Node(nameof(MoneyFlowEffect), parent);
        var effect = new MoneyFlowEffect();
        (effect.rectObj, effect.gainAmountText) = AmountOver(node);
        // MoneyFlowEffect.Init takes targetRect from rectObj, so rectObj has to be filled before
        // Init runs or targetRect stays null.
        node.Add(effect);
        CameraLayers.SetLayer(node, CameraLayers.Effect);
        return effect;
    }

    public static SuddenBreak_TrashEffect_V2 TrashSpark(Node parent)
    {
        var node = new Node(nameof(SuddenBreak_TrashEffect_V2), parent);
        var spark = node.AddComponent<SpriteRenderer>();
        spark.SpriteName = EffectArt.Sparkle;
        spark.DrawSize = new Vector2(0.5f, 0.5f);
        spark.SortingLayer = EffectArt.WorldSortingLayer;
        var trail = node.AddComponent<ParticleSystem>();
        EffectTemplates.Sparkly(trail, speed: new(0.2f, 0.6f), size: new(0.12f, 0.22f), gravity: 0);
        // The trail streams at a steady rate with no opening burst; StreamOnEnable starts it on
        // enable, and stops and clears it on disable, so no old glints show on the next use.
        trail.Rate = 30;
        trail.BurstCount = 0;
        trail.SortingLayer = EffectArt.WorldSortingLayer;
        var effect = node.Add(new SuddenBreak_TrashEffect_V2());
        node.AddComponent<StreamOnEnable>().particles = trail;
        CameraLayers.SetLayer(node, CameraLayers.Effect);
        return effect;
    }

    private static void AddShine(Node node)
    {
        var shine = node.AddComponent<RewardShine>();
        var rays = new Node("Rays", node) { LocalPosition = new Vector3(0, 0.35f, 0) };
        shine.worldRays = rays.AddComponent<SpriteRenderer>();
        shine.worldRays.SpriteName = EffectArt.Rays;
        shine.worldRays.DrawSize = new Vector2(2.4f, 2.4f);
        shine.worldRays.SortingLayer = EffectArt.WorldSortingLayer;
        shine.raysAlpha = 1f;
        // Shorter than RewardShine's default of 0.6: the rays begin to fade at 0.45 seconds and
        // are gone at 0.75, having turned 60 * 0.75 = 45 degrees.
        shine.shineSeconds = 0.45f;
        var sparkles = new Node("Sparkles", node) { LocalPosition = new Vector3(0, 0.3f, 0) };
        shine.sparkles = sparkles.AddComponent<ParticleSystem>();
        EffectTemplates.Sparkly(shine.sparkles, speed: new(1.4f, 3f), size: new(0.22f, 0.4f), gravity: -2);
        shine.sparkles.BurstCount = 12;
        shine.sparkles.SortingLayer = EffectArt.WorldSortingLayer;
        // Within the shared sorting layer the fountain has order 1, these sparkles 2 and the
        // amount's canvas 3, so the number stays readable on top.
        shine.sparkles.SortingOrder = 2;
    }

    /// <summary>A little fountain of spinning coins that leaps up and falls back.</summary>
    private static ParticleSystem CoinFountain(Node node)
    {
        var fx = new Node("CoinFx", node) { LocalPosition = new Vector3(0, 0.1f, 0) }.AddComponent<ParticleSystem>();
        fx.SpriteName = Art.Coin;
        fx.BurstCount = 9;
        fx.Angle = new Vector2(60, 120);
        fx.Speed = new Vector2(2.6f, 4.2f);
        // Gravity and lifetime are matched to the speed: a coin leaving straight up at 4.2 peaks
        // after about 0.38 seconds, some 0.8 units up, and is back at its starting height after
        // about 0.76, just within the longest lifetime of 0.8. Changing one of them alone can make
        // coins vanish in mid-air.
        fx.Gravity = new Vector2(0, -11);
        fx.Lifetime = new Vector2(0.55f, 0.8f);
        fx.StartSize = new Vector2(0.42f, 0.56f);
        fx.EndSizeFactor = 0.8f;
        fx.Spin = new Vector2(-240, 240);
        fx.EndColor = Color.White.WithAlpha(0.6f);
        fx.SortingLayer = EffectArt.WorldSortingLayer;
        fx.SortingOrder = 1;
        return fx;
    }

    /// <summary>The coin icon and amount on a world canvas above the spot; the holder is what rises.</summary>
    private static (Node Holder, Label Text) AmountOver(Node node)
    {
        var canvasNode = new Node("AmountCanvas", node)
        {
            LocalPosition = new Vector3(0, 0.55f, 0),
            LocalScale = new Vector3(CanvasScale, CanvasScale, 1),
        };
        var canvas = canvasNode.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.World;
        canvas.SortingLayer = EffectArt.WorldSortingLayer;
        canvas.SortingOrder = 3;
        canvas.Rect.SizeDelta = new Vector2(320, 80);
        // The amount floats over the floor, so it must not catch presses meant for what lies
        // beneath.
        canvasNode.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        // The holder, not the canvas, is returned and becomes the effect's rectObj, so moving it
        // carries coin and text together while the canvas stays above the spot.
        var holder = new Node("Amount", canvasNode);
        holder.AddComponent<RectTransform>().SizeDelta = new Vector2(320, 80);
        var coin = new Node("Coin", holder);
        var coinRect = coin.AddComponent<RectTransform>();
        // Coin and text meet at the holder's centre: the coin's right edge is pinned there,
        // covering x from -64 to 0, and the text's left edge starts at 4. With left alignment the
        // gap stays 4 units however many digits the amount has.
        coinRect.Anchor(new Vector2(0.5f), new Vector2(0.5f), new Vector2(1, 0.5f));
        coinRect.SizeDelta = new Vector2(64, 64);
        var icon = coin.AddComponent<Image>();
        icon.SpriteName = Art.Coin;
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var text = new Node("Text", holder);
        var textRect = text.AddComponent<RectTransform>();
        textRect.Anchor(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0, 0.5f));
        textRect.SizeDelta = new Vector2(200, 70);
        textRect.AnchoredPosition = new Vector2(4, 0);
        var label = text.AddComponent<Label>();
        label.Style = EffectArt.AmountStyle with { Horizontal = HorizontalAlignment.Left };
        label.Color = label.Style.Fill;
        return (holder, label);
    }
}
