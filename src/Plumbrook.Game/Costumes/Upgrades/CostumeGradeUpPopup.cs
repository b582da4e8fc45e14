/*
 * Shows what a costume would become at a higher grade and carries out the paid grade-up. UISet
 * stores the costume and builds a second one at the target grade, and UIUpdate fills both sides
 * from that pair. GradeUp asks the manager to do the change and, if it succeeds, passes the
 * costume to the result panel and closes the popups. Both costumes are null until the first UISet,
 * and UIUpdate draws nothing until then.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Costumes;

/// <summary>A grade-up to the grade a locked buff needs: both grades side by side, the buff gained and the gem price.</summary>
public sealed class CostumeGradeUpPopup : UIPopup
{
    public Costume? currentCostume;
    public int targetGrade;
    /// <summary>
    /// Decides whether the price and button are shown. GradeUp goes by the manager's answer.
    /// </summary>
    public bool canUpgrade;
    /// <summary>
    /// Made for display, to be read like a real costume; the grade-up works on currentCostume.
    /// </summary>
    public Costume? targetCostume;
    private Label titleText = null!;
    private CostumeInfoUI currentCell = null!;
    private CostumeInfoUI targetCell = null!;
    private Label currentMaxLevel = null!;
    private Label targetMaxLevel = null!;
    private Label currentMaxProfit = null!;
    private Label targetMaxProfit = null!;
    private Label maxLevelCaption = null!;
    private Label maxProfitCaption = null!;
    private Label buffCaption = null!;
    private BuffUI buffUI = null!;
    private Node buffUIObj = null!;
    private Node gradeUpObj = null!;
    private Label gradeUpInfoText = null!;
    /// <summary>
    /// Takes the grade name at {0}. Localize replaces it with a longer text.
    /// </summary>
    private string gradeUpInfoFormat = "{0}";
    private Label gradeGemAmountText = null!;
    internal Button gradeUpButton = null!;

    public override void Init()
    {
        gradeUpButton.OnClick.AddListener(GradeUp);
        base.Init();
    }

    public void UISet(Costume costume, int target, bool canUpgrade)
    {
        currentCostume = costume;
        targetGrade = target;
        this.canUpgrade = canUpgrade;
        // Same costume index at the target grade, so its top level, profit and buffs can be read
        // from the same members as on the left side.
        targetCostume = new Costume(new CostumeBaseData(costume.Idx, target, 1));
        UIUpdate();
        UIHandler.ShowPopup(this);
    }

    public void UIUpdate()
    {
        // Localize also calls this, possibly before a costume has been set.
        if (currentCostume is not { } current || targetCostume is not { } target)
            return;
        var manager = CostumeManager.Instance;
        currentCell.UISet(current);
        targetCell.UISet(target);
        currentMaxLevel.Text = "Lv " + CostumeText.Number(current.max_Level);
        targetMaxLevel.Text = "Lv " + CostumeText.Number(target.max_Level);
        // Compares the profit at each grade's top level, not the profit the costume gives now.
        currentMaxProfit.Text = CostumeText.Number(manager.GetMaxLevelProfit(current.max_Level, current.Grade)) + "%";
        targetMaxProfit.Text = CostumeText.Number(manager.GetMaxLevelProfit(target.max_Level, target.Grade)) + "%";
        // Element 1 of a buff entry is matched with the grade exactly. Going from grade 2 to 4
        // shows the buff of grade 4 and not that of grade 3; with no match the whole section is
        // hidden.
        int[]? gained = target.buffData.buffList.FirstOrDefault(buff => buff[1] == target.Grade);
        buffUIObj.SetActive(gained != null);
        if (gained != null)
            buffUI.UISet(target, gained);
        gradeUpObj.SetActive(canUpgrade);
        // A grade without a data row leaves the name empty.
        string gradeName = CostumeManager.GetCostumeGradeData(targetGrade) is { } row
            ? Global.GetLocalData(row.Name)
            : "";
        gradeUpInfoText.Text = gradeUpInfoFormat.Fill(gradeName);
        gradeGemAmountText.Text = CostumeText.Number(manager.GetCostumeGradeupGem(current, targetGrade));
    }

    private void GradeUp()
    {
        // If the manager refuses, the popup stays open as it was, without sound or result.
        if (currentCostume is not { } costume || !CostumeManager.Instance.GradeUp(costume, targetGrade))
            return;
        MGSound.instance.PlayEff(eEffectName.Building_Complete);
        if (UIHandler.GetPanel<CostumeGradeUpResultPanel>() is { } result)
        {
            // The result panel is filled before it is shown, so it does not open with the previous
            // costume.
            result.ResultSet(costume);
            UIHandler.ShowPanel<CostumeGradeUpResultPanel>();
        }
        // Closes all popups, not just this one, so that none is left over the result panel.
        UIHandler.HideAllPopup();
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("CostumeUi_05");
        maxLevelCaption.Text = Global.GetLocalData("CostumeUi_06");
        maxProfitCaption.Text = Global.GetLocalData("CostumeUi_07");
        buffCaption.Text = Global.GetLocalData("CostumeUi_08");
        // With the name "Rare" and the word "Upgrade" this gives "Rare Upgrade". UIUpdate must
        // come after it to apply the new format.
        gradeUpInfoFormat = "{0} " + Global.GetLocalData("CostumeUi_05");
        UIUpdate();
    }

    protected override void Build()
    {
        currentCell = CostumeKit.Cell<CostumeInfoUI>(out var from, 200, level: false);
        targetCell = CostumeKit.Cell<CostumeInfoUI>(out var to, 200, level: false);
        var cells = Row(Gap.Huge, from, Icon(CostumeKit.MixArrow, 90), to).Centred();
        var compare = Column(
            Gap.Small,
            Compare(out maxLevelCaption, out currentMaxLevel, out targetMaxLevel),
            Compare(out maxProfitCaption, out currentMaxProfit, out targetMaxProfit)
        );
        buffUI = CostumeKit.BuffRow<BuffUI>(out var buffRow, 820, 92);
        // Heading and row share one node, so hiding it removes both; the price section below is
        // grouped the same way.
        buffUIObj = Column(Gap.Small, Heading(out buffCaption, 52), buffRow);
        gradeUpObj = Column(
            Gap.Small,
            BodyCentred(out gradeUpInfoText, 56),
            DialogButtons(Btn(ButtonKind.Special, Art.Gem, out gradeUpButton, out gradeGemAmountText, 380, 120))
        );
        Dialog(out titleText, Column(Gap.Large, cells, compare, buffUIObj, gradeUpObj));
    }

    /// <summary>
    /// Builds one row of caption, old value, arrow and new value, handing the labels back for
    /// UIUpdate to fill. The widths are fixed, 330 + 170 + 50 + 170 = 720 before gaps, so the two
    /// rows line up in columns.
    /// </summary>
    private static Node Compare(out Label caption, out Label before, out Label after) =>
        Card(
            96,
            Text("Caption", Theme.Body with { Wrap = false }, out caption).Sized(330, 70),
            Text("Before", Theme.Amount with { Fill = Theme.Bark, Horizontal = HorizontalAlignment.Center }, out before)
                .Sized(170, 70),
            Icon(Art.UpgradeArrow, 50),
            Text("After", Theme.Amount with { Fill = Theme.Green, Horizontal = HorizontalAlignment.Center }, out after)
                .Sized(170, 70)
        );
}
