/*
 * Builds and fills the block of costume facts that both costume popups place in their dialogs.
 * Build lays out the nodes once and hands back the root node together with the object that holds
 * its labels, icons and buff rows. Fill then writes one costume into them and can run again for
 * another, reusing the same rows. Localize sets only the two fixed captions, so the texts Fill
 * makes need another Fill after a language change.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Costumes;

/// <summary>What both costume popups show: the cell, name, grade, kind, level, profit and the next level's profit, and the buff rows.</summary>
public sealed class CostumeFacts
{
    /// <summary>
    /// Build makes this many rows and Fill loops over them, so a fifth buff of a costume would not
    /// be shown.
    /// </summary>
    public const int BuffRows = 4;

    public CostumeUIBase costumeInfoUI = null!;
    public CostumeGradeInfoUI costumeGradeInfoUI = null!;
    public Label costumeNameText = null!;
    public Label costumeProfitInfoText = null!;
    public Label costumeTotalLevelText = null!;
    public Label costumeProfitText = null!;
    /// <summary>
    /// An arrow icon, not a text; it shows and hides together with the next level's profit.
    /// </summary>
    public Node costumeProfitToText = null!;
    public Label costumeNextProfitText = null!;
    public Label buffInfoText = null!;
    public Image typeIcon = null!;
    public List<BuffUI> costumeBuffUIList = [];

    /// <summary>
    /// The type argument decides how buffs are shown: UserBuffUI rows also get SetPrev in Fill,
    /// plain BuffUI rows do not.
    /// </summary>
    public static Node Build<TBuff>(out CostumeFacts facts)
        where TBuff : BuffUI, new()
    {
        facts = new CostumeFacts();
        facts.costumeInfoUI = CostumeKit.Cell<CostumeInfoUI>(out var cell, 230, level: false);
        var grade = CostumeKit.GradeLabel(out var gradeNode, 300, 70);
        facts.costumeGradeInfoUI = grade;
        var head = Row(
            Gap.Large,
            cell,
            Column(
                Gap.Small,
                Text("Name", Theme.HeadingLarge with { Wrap = false }, out facts.costumeNameText, 64).Sized(520, 64),
                Row(Gap.Small, gradeNode, Icon(out facts.typeIcon, "CostumeIconFolder/type_hat", 60)),
                Text("Level", Theme.Amount with { Fill = Theme.Bark }, out facts.costumeTotalLevelText, 56)
                    .Sized(520, 56)
            )
        );
        var profit = Card(
            110,
            Text("Caption", Theme.Body with { Wrap = false }, out facts.costumeProfitInfoText).Sized(330, 80),
            Text("Profit", Theme.Amount with { Fill = Theme.Plum }, out facts.costumeProfitText).Sized(150, 80),
            facts.costumeProfitToText = Icon(Art.UpgradeArrow, 56),
            Text("Next", Theme.Amount with { Fill = Theme.Green }, out facts.costumeNextProfitText).Sized(150, 80)
        );
        var buffs = Column(Gap.Small, Text("Buffs", Theme.BuffHeading, out facts.buffInfoText, 52));
        for (int i = 0; i < BuffRows; i++)
        {
            var row = CostumeKit.BuffRow<TBuff>(out var node, 820, 100);
            row.UIInit();
            node.SetParent(buffs, false);
            facts.costumeBuffUIList.Add(row);
        }
        return Column(Gap.Medium, head, profit, buffs);
    }

    public void Fill(Costume costume)
    {
        var manager = CostumeManager.Instance;
        costumeNameText.Text = costume.LocalName;
        costumeNameText.Color = CostumePanel.GradeInk(costume.Grade);
        costumeInfoUI.UISet(costume);
        costumeGradeInfoUI.UISet(costume);
        costumeTotalLevelText.Text = Global.GetLocalData("common_16").Fill(costume.Level, costume.max_Level);
        costumeProfitText.Text = CostumeText.Percent(costume.GetProfitValue());
        // At level 9 of 10 the arrow and the profit of level 10 show; at 10 of 10 both are hidden
        // and no probe is made.
        bool next = costume.Level < costume.max_Level;
        costumeProfitToText.SetActive(next);
        costumeNextProfitText.Node.SetActive(next);
        if (next)
        {
            // The next level's real profit: the table's, times a double-profit buff the costume has.
            var probe = new Costume(new CostumeBaseData(costume.Idx, costume.Grade, costume.Level + 1));
            // A probe without level data cannot give the profit itself, so the manager supplies it
            // for that level and grade.
            costumeNextProfitText.Text = CostumeText.Percent(
                probe.costumeLevelData == null
                    ? manager.GetMaxLevelProfit(costume.Level + 1, costume.Grade)
                    : probe.GetProfitValue()
            );
        }
        if (manager.GetCostumeTypeSprite(costume.costumeType) is { } symbol)
            typeIcon.SpriteName = symbol;
        var rows = costume.buffData.buffList;
        for (int i = 0; i < costumeBuffUIList.Count; i++)
        {
            var row = costumeBuffUIList[i];
            // Rows are reused between costumes: with two buffs, rows 0 and 1 show, while 2 and 3
            // are hidden and skipped before rows[i] is read.
            row.Node.SetActive(i < rows.Count);
            if (i >= rows.Count)
                continue;
            // The flag tells whether the grade has reached the second number of the buff before
            // this one. At grade 3, with second numbers 2, 4 and 5, row 0 gets true, row 1 true (3
            // >= 2) and row 2 false (3 < 4).
            if (row is UserBuffUI user)
                user.SetPrev(i == 0 || costume.Grade >= rows[i - 1][1]);
            row.UISet(costume, rows[i]);
        }
    }

    public void Localize()
    {
        costumeProfitInfoText.Text = Global.GetLocalData("CostumeUi_01");
        buffInfoText.Text = Global.GetLocalData("CostumeUi_02");
    }
}
