/*
 * Fills the result card after a mix, setting the name in its grade's ink and comparing the profit
 * of the old and new grades.
 */
namespace Plumbrook.Costumes;

/// <summary>The mix's result: the costume one grade up, with its top-level profit before and after.</summary>
public sealed class CostumeMixResultUI : CostumeUIBase
{
    public Label nameText = null!;
    public Label profitInfoText = null!;
    public Label prevGradeProfitText = null!;
    public Label curGradeProfitText = null!;

    public override void UISet(Costume? costume)
    {
        base.UISet(costume);
        if (costume == null)
            return;
        var manager = CostumeManager.Instance;
        nameText.Text = costume.LocalName;
        nameText.Color = CostumePanel.GradeInk(costume.Grade);
        profitInfoText.Text = Global.GetLocalData("Costume_Synthesis_03");
        // The costume arrives already raised, so its old grade is Grade - 1: for a grade 3 result,
        // both labels read the same level row, first at grade 2 and then at grade 3.
        prevGradeProfitText.Text = CostumeText.Percent(manager.GetMaxLevelProfit(costume.Level, costume.Grade - 1));
        curGradeProfitText.Text = CostumeText.Percent(manager.GetMaxLevelProfit(costume.Level, costume.Grade));
    }

    public override void Localize()
    {
        base.Localize();
        profitInfoText.Text = Global.GetLocalData("Costume_Synthesis_03");
        if (costume != null)
            nameText.Text = costume.LocalName;
    }
}
