using System.Numerics;

namespace Plumbrook.Simulation;

/// <summary>The snack bar's upgrades, a row each with its price.</summary>
public sealed class UpgradePopup : UIPopup
{
    private Label title = null!;

    // TODO(upgrades): the coin and the rate shown in the popup.
    public void MoneyUIUpdate(BigInteger money) { }

    public void MoneyRateUIUpdate(double rate) { }

    public override void Localize() => title.Text = Global.GetLocalData("upgrade_1");

    // TODO(upgrades): the upgrade rows.
    protected override void Build() => Dialog(out title, Kit.Spacer(300));

    // TODO(upgrades): prepare the instant-upgrade widget.
    public void Setting_ImmediatelyUpgrade() { }
}
