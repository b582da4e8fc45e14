/*
 * Builds the node tree of the clerk costume page in code: a show panel at the top with three cats,
 * the costume's name, description, bonus and action buttons, and below it a list card with totals
 * and a scrolling grid. Build adds the component to the page node and then runs Lay, which creates
 * the parts and stores the ones needed later in fields, mostly through out parameters. Lay sets
 * positions, sizes and styles, but hides none of the alternative buttons and marks it stacks in
 * one place.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Costumes;

public sealed partial class UIPage_ClerkCostume
{
    /// <summary>
    /// Shared by both halves of the page: the show panel's centre sits 760 / 2 + 10 = 390 below the
    /// top, and the list's top inset is 760 + 40 = 800. Changing it moves both together.
    /// </summary>
    private const float ShowHeight = 760;

    /// <summary>
    /// Filled left to right by Lay, which appends without clearing, so a second run would add three
    /// more cats.
    /// </summary>
    private readonly List<UiFigure> clerkSkelUIList = [];
    /// <summary>
    /// The null! on these fields only quiets the compiler: they hold null until Lay assigns them,
    /// so nothing may read them before Build has finished.
    /// </summary>
    private Label costumeNameText = null!;
    private Label descText = null!;
    internal Node buffUIObj = null!;
    internal Label profitText = null!;
    private Node limitUIObj = null!;
    private Label limitText = null!;
    private Node timerUIObj = null!;
    private Label timerText = null!;
    private Node buttonAreaObj = null!;
    private Button wearButton = null!;
    private Label wearInfoText = null!;
    private Node wornMark = null!;
    private Label wornText = null!;
    private Button receiveButton = null!;
    private Label receiveInfoText = null!;
    private Button receiveLockButton = null!;
    private Label receiveLockInfoText = null!;
    private Button adButton = null!;
    private Label adInfoText = null!;
    private Button seasonalEventButton = null!;
    private Label seasonalEventInfoText = null!;
    private Button grantButton = null!;
    private Label grantInfoText = null!;
    private Label inventoryInfoText = null!;
    private Label costumeCountText = null!;
    private Label costumeTotalProfitText = null!;
    private Node inventoryRootTrm = null!;

    public static UIPage_ClerkCostume Build(Node page)
    {
        var clerk = page.AddComponent<UIPage_ClerkCostume>();
        clerk.Lay(page);
        return clerk;
    }

    private void Lay(Node page)
    {
        var show = Sliced("Show", Art.Card)
            .At(page, new Vector2(0.5f, 1), new(0, -ShowHeight / 2 - 10))
            .Sized(1020, ShowHeight);
        Icon(CostumeKit.Stage, 900)
            .At(show, new Vector2(0.5f, 1), new(0, -330))
            .Sized(900, 160)
            .GetComponent<Image>()!
            .PreserveAspect = false;
        // Offsets of -300, 0 and 300 set the 300-wide cats edge to edge around the panel's middle.
        for (int i = 0; i < 3; i++)
        {
            CatLook
                .OnScreen(300, 340, 2.2f, CatLook.Idle, out var cat)
                .At(show, new Vector2(0.5f, 1), new((i - 1) * 300, -230));
            clerkSkelUIList.Add(cat);
        }
        Text(
                "Name",
                Theme.HeadingLarge with
                {
                    Horizontal = HorizontalAlignment.Center,
                    Wrap = false,
                },
                out costumeNameText
            )
            .At(show, new Vector2(0.5f, 1), new(0, -450))
            .Sized(900, 64);
        Text("Desc", Theme.BodyCentred, out descText).At(show, new Vector2(0.5f, 1), new(-150, -536)).Sized(620, 110);
        buffUIObj = Sliced("Bonus", Art.Counter).At(show, new Vector2(0, 0), new(250, 84)).Sized(440, 84);
        Text(
                "Bonus",
                Theme.BodySmall with
                {
                    Wrap = false,
                    Horizontal = HorizontalAlignment.Center,
                    Vertical = VerticalAlignment.Middle,
                },
                out profitText
            )
            .Fill(buffUIObj, 12);
        limitUIObj = Sliced("Limit", Art.Ribbon).At(show, new Vector2(0, 1), new(150, -56)).Sized(250, 80);
        Text("Limit", Theme.BadgeLabel, out limitText).Fill(limitUIObj, 14);
        timerUIObj = Amount(out timerText, Art.Clock, 52).At(show, new Vector2(1, 1), new(-180, -56));
        // The wear, worn, receive, locked, seasonal and grant parts all fill this one area, so
        // they overlap unless just one is active at a time.
        buttonAreaObj = Loose("Buttons").At(show, new Vector2(1, 0), new(-250, 84)).Sized(440, 120);
        Btn(ButtonKind.Buy, out wearButton, out wearInfoText, 400, 112).Fill(buttonAreaObj);
        wornMark = Sliced("Worn", Art.Counter).Fill(buttonAreaObj, 8);
        Row(
                Gap.Small,
                Icon(Art.Check, 64),
                Text("Worn", Theme.Amount with { Fill = Theme.Green }, out wornText, 64).Sized(280, 64)
            )
            .Centred()
            .Fill(wornMark, 6);
        Btn(ButtonKind.Special, Art.Gift, out receiveButton, out receiveInfoText, 400, 112).Fill(buttonAreaObj);
        Btn(ButtonKind.Off, Art.Lock, out receiveLockButton, out receiveLockInfoText, 400, 112).Fill(buttonAreaObj);
        // It shows its caption but takes no press.
        receiveLockButton.Interactable = false;
        AdButton(out adButton, out adInfoText, 400, 112).Fill(buttonAreaObj);
        Btn(ButtonKind.Special, Art.Star, out seasonalEventButton, out seasonalEventInfoText, 400, 112)
            .Fill(buttonAreaObj);
        Btn(ButtonKind.Special, Art.Gift, out grantButton, out grantInfoText, 400, 112).Fill(buttonAreaObj);
        // The advertising count shows beside the locked button rather than on a second button of its own.
        adButton.Interactable = false;
        // This moves the button out of the shared area and onto the panel, so switching
        // buttonAreaObj off does not hide it. On the 1020-wide panel it spans 685 to 985, clear of
        // the description, which ends at 670.
        adButton.Node.At(show, new Vector2(1, 1), new(-185, -536)).Sized(300, 96);

        var list = Sliced("List", Art.Card).Fill(page);
        list.GetComponent<RectTransform>()!.Stretch(30, 30, 30, ShowHeight + 40);
        var header = Row(
                Gap.Medium,
                Text("Info", Theme.Heading with { Wrap = false }, out inventoryInfoText, 56).Sized(330, 56),
                Text("Count", Theme.Amount with { Fill = Theme.Bark }, out costumeCountText, 56).Sized(120, 56),
                Text("Total", Theme.TotalAmount with { Fill = Theme.Plum }, out costumeTotalProfitText, 56)
                    .Sized(440, 56)
            )
            .At(list, new Vector2(0.5f, 1), new(0, -60));
        // The three texts take 330 + 120 + 440 = 890, which leaves 50 for the two gaps.
        header.GetComponent<RectTransform>()!.SizeDelta = new Vector2(940, 60);
        var view = Loose("View").Fill(list);
        // The top inset of 110 keeps the scrolling cells below the header row.
        view.GetComponent<RectTransform>()!.Stretch(24, 24, 24, 110);
        var scroll = ScrollArea(view);
        inventoryRootTrm = scroll.Content.Node;
        var grid = inventoryRootTrm.AddComponent<GridLayout>();
        // Must match the size UIItem_ClerkCostume.Make gives its cell, hence the shared constants.
        grid.CellSize = new Vector2(UIItem_ClerkCostume.Size, UIItem_ClerkCostume.Height);
        grid.CellSpacing = new Vector2(18, 18);
        grid.ChildAlignment = Alignment.Top;
        // Only the height follows the cells, as that is what gives the list something to scroll:
        // three rows need 3 * 300 + 2 * 18 = 936. The width stays as the scroll area sets it.
        inventoryRootTrm.AddComponent<ContentSizeFitter>().FitWidth = false;
    }
}
