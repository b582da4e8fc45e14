/*
 * Lets the player pick costumes to feed into a target and shows the target's level and profit.
 * DataSetting stores the target and UISetting builds a cell for each candidate. A tap on a cell
 * goes to UpdateCheck, which may refuse it, and Feed hands the chosen ones to the manager. The
 * list checkCostume is the shared selection: UISetting empties it whenever it rebuilds the cells,
 * so that marks and selection stay in step.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Costumes;

/// <summary>
/// A level-up by feeding other costumes of the same kind into one: the candidates to choose, the level and profit
/// the choice would give, and the feed. Nothing in the game opens it; it stays registered and hidden.
/// </summary>
public sealed class CostumeUpgradePopup : UIPopup
{
    /// <summary>
    /// Hex digits without the leading #, which UpdateUI adds. The gauge text has the same green
    /// written into its markup, so change both together.
    /// </summary>
    private const string Gained = "00a817";
    private const string Plain = "752D3B";

    /// <summary>
    /// The target's level as last read by UpdateUI; UpdateCheck compares it with the top level.
    /// </summary>
    public int currentLevel;
    public int prevLevel;
    /// <summary>
    /// The level before the feed. While it is below currentLevel, the gain is shown in green.
    /// </summary>
    public int originLevel;
    /// <summary>
    /// The candidates now marked, which Feed passes to the manager.
    /// </summary>
    public List<Costume> checkCostume = [];
    public Costume? targetCostume;
    public List<Costume> currentCostumeList = [];
    public float tweenMoveDuration = 0.6f;
    private Label titleText = null!;
    private CostumeInfoUI targetCell = null!;
    private Label costumeNameText = null!;
    private Label costumeGaugeLevelText = null!;
    private Label costumeLevelText = null!;
    private Label costumeOriginProfitText = null!;
    private Label costumeCurrentProfitText = null!;
    private Label profitInfoText = null!;
    private Label infoText = null!;
    private Node costumeUIRoot = null!;
    private readonly List<CostumeUpgradeUI> costumeUpgradeUIList = [];
    private Button upgradeButton = null!;
    private Label upgradeText = null!;

    public override void Init()
    {
        upgradeButton.OnClick.AddListener(Feed);
        base.Init();
    }

    public void DataSetting(Costume target)
    {
        targetCostume = target;
        // All levels start equal, so the first draw shows no gain.
        originLevel = currentLevel = prevLevel = target.Level;
        UISetting();
    }

    public void UISetting()
    {
        // New cells start unmarked, so the selection must be emptied along with the old ones.
        // Without a target the popup is left with no cells and no selection.
        checkCostume.Clear();
        foreach (var cell in costumeUpgradeUIList)
            SceneManager.Destroy(cell.Node);
        costumeUpgradeUIList.Clear();
        if (targetCostume is not { } target)
            return;
        targetCell.UISet(target);
        costumeNameText.Text = target.LocalName;
        costumeLevelText.Text = "Lv " + CostumeText.Number(originLevel);
        costumeOriginProfitText.Text = CostumeText.Percent(target.GetProfitValue());
        // Candidates are of the target's kind, not the target itself, and not worn, which is
        // wearing index 0. Higher grades come first, then higher levels.
        currentCostumeList =
        [
            .. CostumeManager
                .Instance.FindCostumes(costume =>
                    costume != target && costume.costumeType == target.costumeType && costume.GetWearingIdx() == 0
                )
                .OrderByDescending(costume => costume.Grade)
                .ThenByDescending(costume => costume.Level),
        ];
        infoText.Text = Global.GetLocalData(currentCostumeList.Count > 0 ? "staff_manage_15" : "staff_manage_14");
        foreach (var costume in currentCostumeList)
        {
            var cell = CostumeUpgradeUI.Make(costumeUIRoot);
            cell.Init(costume, this);
            costumeUpgradeUIList.Add(cell);
        }
        // Last, when the selection is empty, so the upgrade button starts disabled.
        UpdateUI();
    }

    /// <summary>Toggles a candidate, unless the target is already at its top level.</summary>
    public void UpdateCheck(Costume costume, bool check, Action toggle, CostumeUpgradeUI cell)
    {
        // At the top level a tap changes nothing, neither marking nor unmarking: with level 10 of
        // 10 the method returns before the toggle.
        if (targetCostume == null || currentLevel >= targetCostume.max_Level)
            return;
        // The cell passes its own toggle, so its mark changes only when the choice is accepted.
        // The argument check is already the new state, worked out before the toggle runs.
        toggle();
        if (check)
            checkCostume.Add(costume);
        else
            checkCostume.Remove(costume);
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (targetCostume is not { } target)
            return;
        currentLevel = target.Level;
        // With an original level of 3 and a current level of 5, "Lv.5" and the profit turn green;
        // with equal levels both are plain.
        bool gained = originLevel < currentLevel;
        costumeGaugeLevelText.Text = gained
            ? "<color=#00a817>Lv.{0}</color>/Lv.{1}".Fill(currentLevel, target.max_Level)
            : "Lv.{0}/Lv.{1}".Fill(currentLevel, target.max_Level);
        costumeLevelText.Text = "Lv " + CostumeText.Number(originLevel);
        costumeCurrentProfitText.Color = Color.FromHex("#" + (gained ? Gained : Plain));
        costumeCurrentProfitText.Text = CostumeText.Percent(target.GetProfitValue());
        costumeCurrentProfitText.Node.PunchScale(new Vector3(0.15f, 0.15f, 0), 0.25f);
        // Feeding needs at least one chosen costume.
        upgradeButton.Interactable = checkCostume.Count > 0;
    }

    private void Feed()
    {
        if (targetCostume is not { } target || checkCostume.Count == 0)
            return;
        // Must come before UISetting, which empties this same list.
        CostumeManager.Instance.FeedCostume(target, checkCostume);
        UISetting();
        var panel = UIHandler.GetPanel<CostumePanel>();
        // The cat and the wardrobe draw from the manager's costumes, so both are redrawn after the
        // feed. There may be no panel, and then nothing is done.
        panel?.CatUIUpdate();
        panel?.InventoryUpdate();
        // Set only after UISetting has drawn with the old level, so a gain stays green until the
        // next UpdateUI. The level label was drawn with the old level too and is written again
        // below.
        originLevel = target.Level;
        costumeLevelText.Text = "Lv " + CostumeText.Number(originLevel);
        MGSound.instance.PlayEff(eEffectName.Building_Complete);
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("staff_manage_11");
        profitInfoText.Text = Global.GetLocalData("staff_manage_16");
        upgradeText.Text = Global.GetLocalData("common_9");
        // A rebuild drops the current selection and is only needed while this popup is the one in
        // front; DataSetting fills it again for a new target.
        if (UIHandler.GetCurrentPopup() == this)
            UISetting();
    }

    protected override void Build()
    {
        targetCell = CostumeKit.Cell<CostumeInfoUI>(out var cell, 200, level: false);
        var head = Row(
            Gap.Large,
            cell,
            Column(
                Gap.Small,
                Text("Name", Theme.Heading with { Wrap = false }, out costumeNameText, 60).Sized(520, 60),
                Text("Level", Theme.Amount, out costumeLevelText, 56).Sized(520, 56),
                Text("Gauge", Theme.Amount with { Fill = Theme.Bark }, out costumeGaugeLevelText, 56).Sized(520, 56)
            )
        );
        var profit = Card(
            100,
            Text("Caption", Theme.Body with { Wrap = false }, out profitInfoText).Sized(330, 76),
            Text("Before", Theme.Amount, out costumeOriginProfitText).Sized(150, 76),
            Icon(Art.UpgradeArrow, 50),
            Text("After", Theme.Amount, out costumeCurrentProfitText).Sized(150, 76)
        );
        // The cell size matches the 150 that CostumeUpgradeUI.Make gives its cells.
        costumeUIRoot = Grid(new Vector2(150, 150), Gap.Small);
        var button = DialogButtons(Btn(ButtonKind.Buy, out upgradeButton, out upgradeText, 360, 120));
        Dialog(out titleText, Column(Gap.Medium, head, profit, BodyCentred(out infoText, 60), costumeUIRoot, button));
    }
}

/// <summary>A candidate to feed into the upgrade: its cell and a check mark.</summary>
public sealed class CostumeUpgradeUI : Component
{
    public Costume? costume;
    public bool check;
    public Button chckButton = null!;
    public Node checkImage = null!;
    private CostumeInfoUI cell = null!;

    /// <summary>
    /// Builds the cell under the given root and adds the button and mark to the same node. Init has
    /// to follow to give it a costume and its listener.
    /// </summary>
    public static CostumeUpgradeUI Make(Node root)
    {
        var info = CostumeKit.Cell<CostumeInfoUI>(out var node, 150);
        node.SetParent(root, false);
        var ui = node.AddComponent<CostumeUpgradeUI>();
        ui.cell = info;
        // The background must take touches for the button on this node to receive them.
        info.backBtnImage.RaycastTarget = true;
        ui.chckButton = node.AddComponent<Button>();
        ui.checkImage = Icon(Art.Check, 60).At(node, new Vector2(1, 1), new(-24, -24));
        return ui;
    }

    public void Init(Costume costume, CostumeUpgradePopup popup)
    {
        this.costume = costume;
        cell.UISet(costume);
        check = false;
        checkImage.SetActive(false);
        // Clearing first keeps a repeated Init from leaving two listeners, which would flip the
        // mark twice per tap.
        chckButton.OnClick.RemoveAllListeners();
        // Asks the popup for the opposite of the current state and leaves the flip to it. If the
        // popup refuses, check and the mark stay as they are.
        chckButton.OnClick.AddListener(() =>
            popup.UpdateCheck(
                costume,
                !check,
                () =>
                {
                    check = !check;
                    checkImage.SetActive(check);
                },
                this
            )
        );
    }

    public void Localize() => cell.SetLevelText();
}
