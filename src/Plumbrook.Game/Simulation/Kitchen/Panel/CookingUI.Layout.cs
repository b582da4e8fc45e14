/*
 * Builds the panel that floats over a cooking table. Build creates a world canvas with two views,
 * one for upgrading and one for unlocking, and hangs the bonus ribbon on the upgrade view. The
 * window methods arrange the rows and store their texts, images and buttons in the panel's fields,
 * mostly through out parameters, for later updates. MakeStar produces single stars for a row it is
 * given.
 */
namespace Plumbrook.Simulation;

public sealed partial class CookingUI
{
    /// <summary>Where the panel floats over its table, in world units.</summary>
    private static readonly Vector3 PanelOffset = new(0, 2.6f, 0);

    /// <summary>
    /// The rows get 560 - 68 = 492, which matches the 34 that Window leaves free on the left and on
    /// the right.
    /// </summary>
    private const float WindowWidth = 560;

    /// <summary>The width inside the window's border.</summary>
    private const float Inner = WindowWidth - 68;

    private Canvas canvas = null!;

    private void Build()
    {
        // The canvas must exist before the views, since View attaches them to it.
        canvas = WorldCanvas.Create("Canvas", Node, new Vector2(WindowWidth, 400), PanelOffset);
        upgradeObject = View("Upgrade");
        upgradeWindow = UpgradeWindow().Fill(upgradeObject);
        unlockObject = View("Unlock");
        unlockWindow = UnlockWindow().Fill(unlockObject);
        // As a child of the upgrade view, the ribbon also shrinks and grows with that view.
        bonusUI = Bonus().Place(upgradeObject, new Vector2(0.5f, 1), new Vector2(0, 40));
        // A table's panel starts closed; a tap on the table pops it open.
        upgradeObject.LocalScale = Vector3.Zero;
        unlockObject.LocalScale = Vector3.Zero;
    }

    private Node View(string name)
    {
        var view = new Node(name, canvas.Node);
        var rect = view.AddComponent<RectTransform>();
        // Anchors and pivot at the bottom centre keep the lower edge in place, so the two views
        // differ in height only upwards.
        rect.Anchor(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0));
        // The height depends on the name: "Unlock" gives 300 and any other name 356, so renaming a
        // view can resize it.
        rect.SizeDelta = new Vector2(WindowWidth, name == "Unlock" ? 300 : 356);
        view.LocalScale = Vector3.Zero;
        return view;
    }

    private Node UpgradeWindow()
    {
        // Wrapping is off to keep a long dish name on one line beside the level.
        var name = Kit.Text("Name", Theme.Heading with { Wrap = false }, out foodNameText, 56);
        var level = Kit.Text("Level", Theme.TableLevel, out currentLevelText, 56);
        var card = Window(
            Kit.Row(Gap.Small, name, level.Sized(130, 56)).Sized(Inner, 56),
            Kit.Row(
                    Gap.Small,
                    Kit.Icon(Art.Clock, 52),
                    Kit.Text("Time", Theme.TableFigure, out makingTimeText, 52).Sized(160, 52),
                    Kit.Icon(Art.Coin, 52),
                    Kit.Text("Revenue", Theme.TableFigure, out revenueText, 52)
                )
                .Sized(Inner, 52),
            StarRow(),
            UpgradeButton()
        );
        return card;
    }

    private Node StarRow()
    {
        // The row starts without stars. Five of MakeStar's 42-wide stars take 210 of its 230,
        // leaving 20 for the gaps.
        starRoot = Kit.Row(Gap.Tiny);
        starRoot.Sized(230, 46);
        var gauge = Kit.Gauge(out gaugeFillObject, out _, 196, 34);
        gemRect = Kit.Icon(Art.Gem, 48);
        eventCurrencyIcon = Kit.Icon(out eventCurrencyImage, Art.Gift, 40);
        // The event icon starts hidden and has to be switched on when it is needed.
        eventCurrencyIcon.SetActive(false);
        return Kit.Row(Gap.Small, starRoot, gauge, gemRect, eventCurrencyIcon).Sized(Inner, 48);
    }

    private Node UpgradeButton()
    {
        var node = Kit.Btn(ButtonKind.Buy, Art.Coin, out upgradeButton, out upgradeCostText, Inner, 96);
        holdButton = node.AddComponent<CCButton>();
        // The hold component sits on the same node as the button and needs this reference to it.
        holdButton.button = upgradeButton;
        var arrow = Kit.Icon(Art.UpgradeArrow, 56);
        arrow.Place(node, new Vector2(1, 0.5f), new Vector2(-50, 4));
        priceTextArea = upgradeCostText.Node;
        return node;
    }

    private Node UnlockWindow()
    {
        // No picture is given yet; unlockFoodImage is kept so that the dish can be set later.
        var picture = Kit.Picture(out unlockFoodImage, null, 130);
        var name = Kit.Heading(out unlockFoodText);
        var button = Kit.Btn(ButtonKind.Buy, Art.Coin, out unlockButton, out unlockCostText, Inner, 96);
        return Window(Kit.Row(Gap.Medium, picture, name).Sized(Inner, 130), button);
    }

    private static Node Window(params Node[] rows)
    {
        var card = Kit.Sliced("Window", Art.Card);
        var column = Kit.Column(Gap.Small, rows);
        column.Fill(card, 0);
        // These margins replace the plain fill of the line before, which attaches the column to
        // the card.
        column.GetComponent<RectTransform>()!.Stretch(34, 30, 34, 30);
        return card;
    }

    private Node Bonus()
    {
        var pill = Kit.Sliced("Bonus", Art.Ribbon);
        pill.Sized(320, 96);
        var text = Kit.Text("Text", Theme.BonusTitle, out bonusText);
        text.SetParent(pill, false);
        text.GetComponent<RectTransform>()!.Stretch(40, 18, 40, 10);
        // The ribbon starts at scale zero, so opening the upgrade view alone does not reveal it.
        pill.LocalScale = Vector3.Zero;
        return pill;
    }

    /// <summary>
    /// Makes one star from two images of equal size: a faint dark one and, added after it so that
    /// it draws on top, the one to be coloured.
    /// </summary>
    private static CookingStar MakeStar(Node row)
    {
        var holder = Kit.Loose("Star");
        holder.Sized(42, 42);
        holder.SetParent(row, false);
        var dark = Kit.Icon(out var shade, Art.Star, 42);
        shade.Color = Theme.Ink.WithAlpha(0.22f);
        dark.SetParent(holder, false);
        var icon = Kit.Icon(out var image, Art.Star, 42);
        icon.SetParent(holder, false);
        var star = holder.AddComponent<CookingStar>();
        // Only the upper image is handed over, so hiding it leaves the dark shape as an empty
        // place.
        star.star = image;
        dark.GetComponent<RectTransform>()!.Anchor(new(0.5f), new(0.5f));
        icon.GetComponent<RectTransform>()!.Anchor(new(0.5f), new(0.5f));
        return star;
    }
}
