/*
 * Builds the node tree that the start and clear cards have in common and runs the parts of their
 * display that are alike. A card's Awake makes its own middle and button nodes and hands them to
 * Build, which parents them and returns the pieces the card must keep. Each time the card is
 * shown, its Set passes two of those pieces back: the card node to PopIn and the food images to
 * ShowFoods. Nothing is stored here between calls, so the caller owns all the nodes.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Screens;

/// <summary>
/// The frame both stage cards share: a dimmed floor, a cream card under a ribbon, the stage's picture shining with
/// rays and sparkles, and a row of the stage's foods.
/// </summary>
public static class StageCardLayout
{
    /// <summary>
    /// Five frames of 140 take 700 of the row's 780 width, which leaves 80 for the four gaps; a
    /// larger count needs a wider row or smaller frames.
    /// </summary>
    public const int FoodSlots = 5;
    public const string Sparkle = "fx/sparkle";

    private const float Width = 900;
    private const float RaysSeconds = 8;

    /// <summary>
    /// Sums to 226: the buttons' offset of 56 from the card's bottom, the 140 height both cards
    /// give their button, and a gap of 30. Change it together with those.
    /// </summary>
    private const float FoodRowY = 56 + 140 + 30;

    public static StageCardParts Build(Node screen, Node middle, Node buttons)
    {
        screen.GetOrAddComponent<RectTransform>().Stretch();
        var veil = new Node("Veil", screen);
        // Negative insets carry the veil 400 units past each edge of the screen node.
        veil.AddComponent<RectTransform>().Stretch(-400, -400, -400, -400);
        veil.AddComponent<Image>().Color = Theme.Dim.WithAlpha(0.72f);

        var card = Sliced("Card", Art.Card).Place(screen, new Vector2(0.5f), new(0, 40)).Sized(Width, 1180);
        var content = Loose("Content").Place(card, new Vector2(0.5f, 1), new(0, -110)).Sized(Width - 80, 1000);
        var shine = Loose("Shine").Place(content, new Vector2(0.5f, 1), new(0, -10)).Sized(460, 400);
        var icon = Picture(content, shine, out var particle);
        middle.Place(content, new Vector2(0.5f, 1), new(0, -420));
        var foods = FoodRow(card);
        buttons.Place(card, new Vector2(0.5f, 0), new(0, 56));

        var ribbon = Sliced("Ribbon", Art.Ribbon)
            .Place(card, new Vector2(0.5f, 1), new(0, 56))
            .Sized(Width * 0.8f, 140);
        Text("Title", Theme.Title, out var title).Fill(ribbon);
        // Replaces the insets that Fill has just set, so it has to come after it.
        title.Node.GetComponent<RectTransform>()!.Stretch(80, 28, 80, 14);
        return new StageCardParts(card, title, icon, particle, content, foods);
    }

    /// <summary>A card's pop as it appears.</summary>
    public static void PopIn(Node card)
    {
        // A pop still running from an earlier showing would otherwise keep driving the scale that
        // is reset here.
        Tweens.Kill(card);
        card.LocalScale = new Vector3(0.6f, 0.6f, 1);
        card.ScaleTo(1, 0.3f).SetEase(Ease.OutBack);
    }

    /// <summary>The foods of a stage's cooking tables, in their order, in as many slots as there are.</summary>
    public static void ShowFoods(List<Image> slots, int area, int stage)
    {
        var rows = CookingTableManager.Instance.GetCraftingData(area, stage);
        for (int i = 0; i < slots.Count; i++)
        {
            // With 3 rows and 5 slots, slots 0 to 2 show and 3 and 4 are hidden; with 7 rows the
            // last two foods are left out.
            bool shown = i < rows.Count;
            // The slot is the inner image, so its parent is switched to hide the frame along with
            // it.
            slots[i].Node.Parent!.SetActive(shown);
            if (shown)
                slots[i].Sprite = CookingTableManager.GetFoodSprite(rows[i].Food);
        }
    }

    private static Image Picture(Node content, Node shine, out UiParticles particle)
    {
        var rays = Icon(EffectArt.Rays, 520).Place(shine, new Vector2(0.5f), Vector2.Zero);
        rays.GetComponent<Image>()!.Color = Theme.Gold.WithAlpha(0.55f);
        // One turn in 8 seconds is 45 degrees a second; linear easing keeps the speed even where
        // one loop meets the next.
        rays.LocalRotateTo(360, RaysSeconds).SetEase(Ease.Linear).SetLoops(-1);
        var frame = Kit.Picture(out var icon, null, 300).Place(shine, new Vector2(0.5f), Vector2.Zero);
        icon.DrawsPlainColour = false;
        frame.PunchScale(new Vector3(0.04f, 0.04f, 0), 1.6f, vibrato: 2).SetLoops(-1);
        // Centres the sparkles on the shine, whose top is at -10 and whose height is 400: -10 -
        // 200 = -210.
        var sparkles = Loose("Sparkles").Place(content, new Vector2(0.5f, 1), new(0, -210));
        particle = sparkles.AddComponent<UiParticles>();
        particle.Particles.SpriteName = Sparkle;
        particle.Particles.Rate = 8;
        particle.Particles.BurstCount = 14;
        particle.Particles.Spread = new Vector2(420, 320);
        particle.Particles.Gravity = Vector2.Zero;
        particle.Particles.Speed = new Vector2(10, 40);
        particle.Particles.StartSize = new Vector2(28, 56);
        particle.Particles.Lifetime = new Vector2(0.6f, 1.2f);
        return icon;
    }

    // The foods sit on the card just above its button, whatever the card's middle holds.
    private static List<Image> FoodRow(Node card)
    {
        var row = Row(Gap.Medium).Centred().Place(card, new Vector2(0.5f, 0), new(0, FoodRowY));
        row.Sized(Width - 120, 150);
        var slots = new List<Image>();
        for (int i = 0; i < FoodSlots; i++)
        {
            var frame = Kit.Picture(out var food, null, 140);
            food.DrawsPlainColour = false;
            frame.SetParent(row, false);
            slots.Add(food);
        }
        return slots;
    }
}
