/*
 * Runs the staff hire from choosing a candidate to extending the stay. HirePopup.Setting puts the
 * saved candidates on HirePoolUI cards, whose buttons open HireCatPopup; its hire button passes
 * the candidate's Idx to HireSystem. While no hire can be made, HirePopup.Show turns to the hired
 * cat or to the waiting cats. ExtendPopup asks whether to extend a hire or give it up.
 * HireCostumeUI cells serve both the hired view and the candidate's detail, and a tap on one opens
 * HireCostumeDetailPopup. The popups keep no hire state of their own: it lies in HireSystem and
 * its save data.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Costumes;

/// <summary>
/// The staff hire: the candidates on offer while a hire can be made, else the hired cat or the time to the next
/// hire. The feature is idle, so nothing opens it in play.
/// </summary>
public sealed class HirePopup : UIPopup
{
    public HireSystem? hireSystem;
    private Label titleText = null!;
    private Node hirePanel = null!;
    private Node infoPanel = null!;
    private Node nextHirePanel = null!;
    private Label infoText = null!;
    private Label costumeCaption = null!;
    private Label nextHireText = null!;
    private Label catNameText = null!;
    private UiFigure skeletonUI = null!;
    /// <summary>
    /// One card for each place, in the order of poolIdx in the save: card i shows candidate
    /// poolIdx[i].
    /// </summary>
    private readonly List<HirePoolUI> pool = [];
    private readonly List<HireCostumeUI> costumeCells = [];

    public override void Show()
    {
        // Keeps the system that Setting handed over and falls back to the shared instance when
        // Show comes first.
        hireSystem ??= HireSystem.Instance;
        bool can = hireSystem.CanHire;
        hirePanel.SetActive(can);
        infoPanel.SetActive(!can);
        // Hidden at first in both cases; ShowHired brings it up in place of infoPanel when it
        // finds no hired cat.
        nextHirePanel.SetActive(false);
        if (exitButton != null)
            exitButton.Interactable = can;
        base.Show();
        if (!can)
            ShowHired();
        // The figure starts as transparent black and turns white within 0.2 seconds, so it fades
        // in at each showing.
        skeletonUI.Color = new Color(0, 0, 0, 0);
        skeletonUI.ColorTo(Color.White, 0.2f);
    }

    public override void Hide()
    {
        base.Hide();
        skeletonUI.ColorTo(new Color(0, 0, 0, 0), 0.15f);
    }

    private void ShowHired()
    {
        var save = DataManager.GetSaveData()?.hireSystemSaveData;
        // An index of -1 means that nobody is hired. A missing save or an index with no hire data
        // is treated the same way: the waiting panel replaces the info panel, and the figure and
        // cells are left alone.
        if (save == null || save.myHireIdx == -1 || hireSystem?.GetHireData(save.myHireIdx) is not { } staff)
        {
            infoPanel.SetActive(false);
            nextHirePanel.SetActive(true);
            DressWaitingCats();
            return;
        }
        SSkeleton.SetMixMatchSkin(skeletonUI, staff.Costumes.Select(costume => costume.costumeResource));
        var costumes = staff.Costumes.ToList();
        // Stops at the shorter of the two lists, so a cat with two costumes fills two of the three
        // cells and does not read past its list.
        for (int i = 0; i < costumeCells.Count && i < costumes.Count; i++)
            costumeCells[i].Init(costumes[i]);
        catNameText.Text = NameOf(staff);
    }

    public void Setting(HireSystem system)
    {
        hireSystem = system;
        var save = DataManager.GetSaveData()?.hireSystemSaveData;
        // A card is hidden when there is no save, when the saved pool is shorter than the row or
        // when the index has no hire data. With two saved candidates the third card goes, and the
        // empty slot beneath it shows.
        for (int i = 0; i < pool.Count; i++)
        {
            var staff = save != null && i < save.poolIdx.Count ? system.GetHireData(save.poolIdx[i]) : null;
            pool[i].Node.SetActive(staff != null);
            if (staff != null)
                pool[i].Setting(staff);
        }
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("free_staff_1");
        infoText.Text = Global.GetLocalData("free_staff_5");
        costumeCaption.Text = Global.GetLocalData("staff_manage_13");
        nextHireText.Text = Global.GetLocalData("invite_popup_description");
        foreach (var coming in waitingTexts)
            coming.Text = Global.GetLocalData("hire_slot_coming");
        // The cards are localized here even when hidden or not yet given a candidate;
        // HirePoolUI.Localize copes with both.
        foreach (var card in pool)
            card.Localize();
    }

    protected override void Build()
    {
        var cards = Row(Gap.Medium);
        for (int i = 0; i < 3; i++)
        {
            // A place with no candidate keeps a waiting card in sight instead of leaving a gap in the row.
            var place = EmptySlot(HirePoolUI.Width, HirePoolUI.Height);
            place.SetParent(cards, false);
            var card = HirePoolUI.Make();
            // The card lies over its empty slot and stays hidden until Setting finds a candidate
            // for it.
            card.Node.Fill(place);
            card.Node.SetActive(false);
            pool.Add(card);
        }
        hirePanel = Column(Gap.Medium, cards);
        var figure = Loose("Cat").Sized(300, 300);
        skeletonUI = figure.AddComponent<UiFigure>();
        skeletonUI.SetRig(CatLook.Rig);
        skeletonUI.Scale = 2.2f;
        skeletonUI.SetAnimation(0, CatLook.Idle, true);
        var cells = Row(Gap.Medium);
        // Three cells for the hired cat's costumes, the same number as in HireCatPopup.
        for (int i = 0; i < 3; i++)
        {
            var cell = HireCostumeUI.Make();
            cell.Node.SetParent(cells, false);
            costumeCells.Add(cell);
        }
        infoPanel = Column(
            Gap.Medium,
            BodyCentred(out infoText, 80),
            figure,
            Text("Name", NameStyle, out catNameText, 56),
            Text("Caption", CaptionStyle, out costumeCaption),
            cells
        );
        // Each call also adds a cat and a label to the waiting lists, from left to right;
        // DressWaitingCats and Localize work through those lists.
        var waiting = Row(Gap.Medium, WaitingSlot(), WaitingSlot(), WaitingSlot()).Centred();
        nextHirePanel = Column(Gap.Medium, waiting, BodyCentred(out nextHireText, 120));
        // The three panels share one column, and Show leaves just one of them active, so the
        // dialog holds one view at a time.
        Dialog(out titleText, Column(Gap.Medium, hirePanel, infoPanel, nextHirePanel));
    }

    /// <summary>The candidate's name in the player's language; a row that names nobody shows none.</summary>
    internal static string NameOf(HireStaff staff) =>
        string.IsNullOrEmpty(staff.Name) ? "" : Global.GetLocalData(staff.Name);

    /// <summary>A cat's name and the line over its costumes stand centred under its figure.</summary>
    internal static readonly TextStyle NameStyle = Theme.Heading with { Horizontal = HorizontalAlignment.Center };
    internal static readonly TextStyle CaptionStyle = Theme.Caption with { Horizontal = HorizontalAlignment.Center };

    /// <summary>
    /// A card for a cat on its way while nobody can be hired: a cat asleep in the cream, each in a coat of its own,
    /// and the word that it is coming.
    /// </summary>
    private Node WaitingSlot()
    {
        var slot = Sliced("Waiting", Art.CardRow).Sized(240, 300);
        var figure = Loose("Cat").At(slot, new Vector2(0.5f), new(0, 30)).Sized(220, 220);
        var cat = figure.AddComponent<UiFigure>();
        cat.SetRig(CatLook.Rig);
        cat.Scale = 1.2f;
        // Kept for DressWaitingCats, which gives the cat its coat and pose only when the waiting
        // panel is shown; until then it has the plain rig.
        waitingCats.Add(cat);
        Text("Coming", CaptionStyle with { Wrap = false }, out var coming)
            .At(slot, new Vector2(0.5f, 0), new(0, 40))
            .Sized(220, 50);
        waitingTexts.Add(coming);
        return slot;
    }

    /// <summary>
    /// Field initialisers run before the constructor body, so both lists exist by the time Build
    /// calls WaitingSlot, although they are declared below it.
    /// </summary>
    private readonly List<UiFigure> waitingCats = [];
    private readonly List<Label> waitingTexts = [];

    // Asleep and faded into the card: cats to come, not cats to hire.
    private void DressWaitingCats()
    {
        for (int i = 0; i < waitingCats.Count; i++)
        {
            // The index depends on the cat's place, giving 2, 4 and 6 for the three cats, so a
            // place gets the same index at each showing.
            SpineManager.Instance.SetSpine(waitingCats[i], eSpineAnimalType.CAT, 2 + i * 2);
            waitingCats[i].SetAnimation(0, CatLook.Sleep, true);
            waitingCats[i].Color = Color.White.WithAlpha(0.55f);
        }
    }

    /// <summary>A card for a staff place nobody fills yet: a cat's outline with a question on its face.</summary>
    private static Node EmptySlot(float width, float height)
    {
        var slot = Sliced("Place", Art.CardRow).Sized(width, height);
        // The picture keeps a width to height ratio of 200 to 240 inside a margin of 20 on each
        // side. For a 260 by 520 card the width allows 220 and the height 480 * 200 / 240 = 400,
        // so 220 wins and the picture becomes 220 by 264.
        var size = MathF.Min(width - 40, (height - 40) * 200 / 240);
        Icon("ui/hire_slot_empty", size).Place(slot, new Vector2(0.5f), new(0, 4)).Sized(size, size * 240 / 200);
        return slot;
    }
}

/// <summary>One candidate on the hire screen: the cat in its three costumes, its name, and the view and hire buttons.</summary>
public sealed class HirePoolUI : Component
{
    /// <summary>
    /// Null until Setting gives the card a candidate; Open and Localize both check for that.
    /// </summary>
    private HireStaff? staff;
    private UiFigure skeleton = null!;
    private Label nameText = null!;
    private Button viewButton = null!;
    private Label viewText = null!;
    private Button hireButton = null!;
    private Label hireText = null!;

    public const float Width = 260;
    public const float Height = 520;

    public static HirePoolUI Make()
    {
        var node = Sliced("Candidate", Art.CardRow).Sized(Width, Height);
        var card = node.AddComponent<HirePoolUI>();
        var figure = Loose("Cat").At(node, new Vector2(0.5f, 1), new(0, -150)).Sized(240, 240);
        card.skeleton = figure.AddComponent<UiFigure>();
        card.skeleton.SetRig(CatLook.Rig);
        card.skeleton.Scale = 1.6f;
        Text("Name", Theme.Heading with { Horizontal = HorizontalAlignment.Center, Wrap = false }, out card.nameText)
            .At(node, new Vector2(0.5f, 1), new(0, -300))
            .Sized(240, 56);
        Btn(ButtonKind.Plain, out card.viewButton, out card.viewText, 220, 90)
            .At(node, new Vector2(0.5f, 0), new(0, 160));
        Btn(ButtonKind.Buy, out card.hireButton, out card.hireText, 220, 90).At(node, new Vector2(0.5f, 0), new(0, 60));
        return card;
    }

    public void Setting(HireStaff candidate)
    {
        staff = candidate;
        SSkeleton.SetMixMatchSkin(skeleton, candidate.Costumes.Select(costume => costume.costumeResource));
        // The same card is set again whenever the pool changes. Without clearing the old
        // listeners, one tap would call Open once for each earlier Setting.
        viewButton.OnClick.RemoveAllListeners();
        hireButton.OnClick.RemoveAllListeners();
        viewButton.OnClick.AddListener(Open);
        // The hire button opens the same detail as the view button; the hire itself is made only
        // from HireCatPopup.
        hireButton.OnClick.AddListener(Open);
        Localize();
    }

    private void Open()
    {
        if (staff != null)
            UIHandler.GetPopup<HireCatPopup>()?.SettingHireCat(staff);
    }

    public void Localize()
    {
        viewText.Text = Global.GetLocalData("common_13");
        hireText.Text = Global.GetLocalData("free_staff_3");
        // With no candidate yet, the button texts are still translated and the name is left
        // untouched.
        if (staff != null)
            nameText.Text = HirePopup.NameOf(staff);
    }
}

/// <summary>A preset costume of a candidate: its cell and level; a tap shows its details.</summary>
public sealed class HireCostumeUI : Component
{
    private CostumeInfoUI cell = null!;
    private Button infoButton = null!;
    private Label levelText = null!;

    public static HireCostumeUI Make()
    {
        var item = CostumeKit.Cell<CostumeInfoUI>(out var node, 150, level: false);
        // The cell and its button sit on one node, so the whole cell can be tapped. Its back image
        // is made a raycast target below to catch those taps for the button.
        var ui = node.AddComponent<HireCostumeUI>();
        ui.cell = item;
        ui.infoButton = node.AddComponent<Button>();
        item.backBtnImage.RaycastTarget = true;
        Text("Level", Theme.MarkLabel with { MinSize = 22 }, out ui.levelText)
            .At(node, new Vector2(0.5f, 0), new(0, 20))
            .Sized(140, 40);
        return ui;
    }

    public void Init(Costume costume)
    {
        cell.UISet(costume);
        levelText.Text = "Lv " + CostumeText.Number(costume.Level);
        // The listener holds the costume it was made for, so the old one has to go, or a tap would
        // also open the costume shown before.
        infoButton.OnClick.RemoveAllListeners();
        infoButton.OnClick.AddListener(() => UIHandler.GetPopup<HireCostumeDetailPopup>()?.Open(costume));
    }
}

/// <summary>A candidate's detail with its hire button.</summary>
public sealed class HireCatPopup : UIPopup
{
    private HireStaff? staff;
    private Label titleText = null!;
    private Label nameText = null!;
    private Label costumeCaption = null!;
    private UiFigure skeletonUI = null!;
    private Button hireButton = null!;
    private Label hireText = null!;
    private readonly List<HireCostumeUI> cells = [];

    public override void Init()
    {
        // Added once in Init and not per candidate: the handler reads the staff field at the
        // moment of the press, so it hires whoever was set last. With nobody set it only closes
        // the popups. HideAllPopup also closes the hire popup behind this one.
        hireButton.OnClick.AddListener(() =>
        {
            if (staff != null)
                HireSystem.Instance.Hire(staff.Idx);
            UIHandler.HideAllPopup();
        });
        base.Init();
    }

    /// <summary>
    /// Stores the candidate first, because Localize takes the name from the field, and shows the
    /// popup last, once it is filled. The candidate must bring at least one costume for each cell,
    /// which makes three.
    /// </summary>
    public void SettingHireCat(HireStaff candidate)
    {
        staff = candidate;
        SSkeleton.SetMixMatchSkin(skeletonUI, candidate.Costumes.Select(costume => costume.costumeResource));
        var costumes = candidate.Costumes.ToList();
        for (int i = 0; i < cells.Count; i++)
            cells[i].Init(costumes[i]);
        Localize();
        UIHandler.ShowPopup(this);
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("free_staff_1");
        hireText.Text = Global.GetLocalData("free_staff_3");
        costumeCaption.Text = Global.GetLocalData("staff_manage_13");
        // Localize may run before a candidate is set, and the name is then empty.
        nameText.Text = staff == null ? "" : HirePopup.NameOf(staff);
    }

    protected override void Build()
    {
        var figure = Loose("Cat").Sized(320, 320);
        skeletonUI = figure.AddComponent<UiFigure>();
        skeletonUI.SetRig(CatLook.Rig);
        skeletonUI.Scale = 2.4f;
        skeletonUI.SetAnimation(0, CatLook.Idle, true);
        var row = Row(Gap.Medium);
        for (int i = 0; i < 3; i++)
        {
            var cell = HireCostumeUI.Make();
            cell.Node.SetParent(row, false);
            cells.Add(cell);
        }
        var hire = Row(Gap.Medium, Btn(ButtonKind.Buy, out hireButton, out hireText, 360, 120)).Centred();
        Dialog(
            out titleText,
            Column(
                Gap.Medium,
                figure,
                Text("Name", HirePopup.NameStyle, out nameText, 56),
                Text("Caption", HirePopup.CaptionStyle, out costumeCaption),
                row,
                hire
            )
        );
    }
}

/// <summary>The re-hire offer when a hire runs out: another stretch for an advertisement, or let the cat go.</summary>
public sealed class ExtendPopup : UIPopup
{
    private Label titleText = null!;
    private Button reHireButton = null!;
    private Label reHireText = null!;
    private Button giveUpButton = null!;
    private Label giveUpText = null!;

    public override void Init()
    {
        // Both the extension and the closing sit in the callback handed to ShowReward, so the
        // press alone changes nothing: the hire is extended and the popup closed only when that
        // callback runs.
        reHireButton.OnClick.AddListener(() =>
            AdManager.ShowReward(
                eRewardAdType.Staff_ReHire,
                () =>
                {
                    HireSystem.Instance.Extend();
                    UIHandler.HidePopup(this);
                },
                false
            )
        );
        giveUpButton.OnClick.AddListener(() =>
        {
            HireSystem.Instance.GiveUpExtend();
            UIHandler.HidePopup(this);
        });
        base.Init();
        // A tap on the background counts as giving up, just like the button. The instance is taken
        // here, when Init runs, whereas the two buttons look it up at each press, so HireSystem
        // has to exist before this popup is initialised.
        backgroundButton?.OnClick.AddListener(HireSystem.Instance.GiveUpExtend);
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("rehire_popup_tile");
        reHireText.Text = Global.GetLocalData("rehire_popup_hirebutton");
        giveUpText.Text = Global.GetLocalData("rehire_popup_nobutton");
    }

    protected override void Build()
    {
        // The cat whose time ran out, with the clock over its shoulder, above the two answers.
        var figure = CatLook.OnScreen(280, 280, 2f, CatLook.Idle, out _);
        // The column stretches the figure across the card, so the clock keeps to the cat from the middle.
        Icon(Art.Clock, 110).Place(figure, new Vector2(0.5f, 1), new(100, -20));
        Dialog(
            out titleText,
            Column(
                Gap.Medium,
                figure,
                Row(
                        Gap.Large,
                        Btn(ButtonKind.Plain, out giveUpButton, out giveUpText, 320, 120),
                        AdButton(out reHireButton, out reHireText, 380, 120)
                    )
                    .Centred()
            )
        );
    }
}
