/*
 * Shows the facts of one preset costume in a dialog; Open stores the costume before it shows the
 * popup, because Show fills the facts from that field.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Costumes;

/// <summary>A hire candidate's preset costume: its name, grade, level, profit and buffs.</summary>
public sealed class HireCostumeDetailPopup : UIPopup
{
    public Costume? costume;
    private Label titleText = null!;
    private CostumeFacts facts = null!;

    public void Open(Costume preset)
    {
        costume = preset;
        UIHandler.ShowPopup(this);
    }

    public override void Show()
    {
        Fill();
        base.Show();
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("costume_info_1");
        facts.Localize();
        Fill();
    }

    /// <summary>
    /// Localize can run before a costume has been opened, so a null costume leaves the facts as
    /// they are.
    /// </summary>
    private void Fill()
    {
        if (costume != null)
            facts.Fill(costume);
    }

    protected override void Build() => Dialog(out titleText, CostumeFacts.Build<BuffUI>(out facts));
}
