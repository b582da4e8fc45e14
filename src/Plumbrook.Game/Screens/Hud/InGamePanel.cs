using System.Numerics;

namespace Plumbrook.Screens;

/// <summary>The in-game screen over the restaurant: counters, the stage gauge, the menu buttons and the cards.</summary>
public sealed class InGamePanel : UIPanel
{
    /// <summary>The stage start card is on show.</summary>
    // TODO(hud): the stage start and clear cards.
    public bool IsStartCardShown => false;

    public bool IsClearCardShown => false;

    /// <summary>Presses the start card's button, as the back key does.</summary>
    public void PressStartButton() { }

    // TODO(hud): the HUD's counters.
    public void GemUIUpdate(long gem) { }

    public void MoneyUIUpdate(BigInteger money) { }

    public void MoneyRateUIUpdate(double rate) { }

    public void SeasonEventCurrencyUIUpdate() { }

    public void UpdateCollectionUI() { }

    // TODO(hud): the stage gauge under the counters.
    public void GameGaugeUIUpdate(float value) { }

    // TODO(hud): the mark on the upgrade button when an upgrade can be bought.
    public void CanUpgradeUIUpdate(bool on) { }

    // TODO(hud): the next upgrade on the upgrade bar.
    public void CheckUpgradeBar() { }

    /// <summary>The gem counter's pulse when flying gems arrive.</summary>
    public void GemGainTween() => MGSound.instance.PlayEff(eEffectName.UI_Remove_Elements);

    public void SeasonEventCurrencyGainTween() => MGSound.instance.PlayEff(eEffectName.UI_Remove_Elements);

    /// <summary>Where flying gems go.</summary>
    public Node? gemRect;

    public override void Localize() { }

    // TODO(hud): the in-game screen's layout.
    protected override void Build() => Node.GetOrAddComponent<RectTransform>().Stretch();
}
