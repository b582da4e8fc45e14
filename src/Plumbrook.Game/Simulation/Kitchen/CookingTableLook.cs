/*
 * Builds a cooking table's child nodes in code and stores them in the table's own fields, so that
 * later code can switch or repaint them without searching the node tree. Build does the whole job
 * for one table, and Icon makes the signs that consist of a single tinted sprite. It adds to the
 * table's node without checking what is already there, so a second call on the same table would
 * give it a second set of children.
 */
namespace Plumbrook.Simulation;

/// <summary>What a cooking table carries besides its spots: its top, the food sign, the lock, the upgrade arrow.</summary>
public static class CookingTableLook
{
    /// <summary>The plate the food sign stands on.</summary>
    public const string Plate = "FoodIconFolder/dish_plate";

    private static readonly Vector2 TapSize = new(1.9f, 1.1f);

    public static void Build(CookingTable table)
    {
        var node = table.Node;
        table.toolSr = new Node("Top", node).AddComponent<SpriteRenderer>();
        var collider = node.AddComponent<Collider2D>();
        collider.Size = TapSize;
        collider.Offset = new Vector2(0, 0.2f);

        // The sign and the lock below share the position (-0.7, 0.75), so they overlap if both are
        // active.
        table.foodIconObject = new Node("FoodIcon", node) { LocalPosition = new Vector3(-0.7f, 0.75f, 0) };
        var plate = table.foodIconObject.AddComponent<SpriteRenderer>();
        plate.SpriteName = Plate;
        plate.DrawSize = new Vector2(0.62f, 0.62f);
        // The dish hangs under the plate's node, so switching foodIconObject hides or shows both
        // together.
        var food = new Node("Food", table.foodIconObject) { LocalPosition = new Vector3(0, 0.04f, 0) };
        table.foodIconSr = food.AddComponent<SpriteRenderer>();
        table.foodIconSr.DrawSize = new Vector2(0.46f, 0.46f);

        table.lockIconObject = Icon(node, "Lock", Art.Lock, new Vector3(-0.7f, 0.75f, 0), 0.5f, Color.White);
        table.upgradeIconObject = Icon(node, "Upgrade", Art.UpgradeArrow, Vector3.Zero, 0.34f, Theme.Green);
        table.promotionMark = Icon(node, "Promotion", Art.Star, new Vector3(0.7f, 0.75f, 0), 0.36f, Theme.Gold);
        // The promotion mark alone is switched off here; the lock and the arrow are left active.
        table.promotionMark.SetActive(false);

        var fx = new Node("UpgradeFx", node) { LocalPosition = new Vector3(0, 0.4f, 0) };
        table.upgradeFx = fx.AddComponent<ParticleSystem>();
        table.upgradeFx.SpriteName = Art.Star;
        table.upgradeFx.BurstCount = 10;
        table.upgradeFx.StartColor = Theme.Gold;
        // The end colour is the same gold at zero alpha, so the stars fade out without changing
        // hue.
        table.upgradeFx.EndColor = Theme.Gold.WithAlpha(0);
        table.upgradeFx.SortingOrder = 500;

        table.cookingUI = new Node("CookingUI", node).AddComponent<CookingUI>();
    }

    private static Node Icon(Node parent, string name, string sprite, Vector3 at, float size, Color tint)
    {
        var icon = new Node(name, parent) { LocalPosition = at };
        var renderer = icon.AddComponent<SpriteRenderer>();
        renderer.SpriteName = sprite;
        renderer.DrawSize = new Vector2(size, size);
        renderer.Color = tint;
        return icon;
    }
}
