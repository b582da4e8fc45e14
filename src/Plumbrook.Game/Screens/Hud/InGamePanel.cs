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

    // TODO(hud): the package buttons.
    public void PackageUpdate() { }

    /// <summary>The gem counter's pulse when flying gems arrive.</summary>
    public void GemGainTween() => MGSound.instance.PlayEff(eEffectName.UI_Remove_Elements);

    public void SeasonEventCurrencyGainTween() => MGSound.instance.PlayEff(eEffectName.UI_Remove_Elements);

    /// <summary>Where flying gems go.</summary>
    public Node? gemRect;

    /// <summary>Where flying season currency goes.</summary>
    // TODO(hud): the season-event button's icon.
    public Node? seasonEventIconRect;

    public override void Localize() { }

    // TODO(hud): the in-game screen's layout.
    protected override void Build() => Node.GetOrAddComponent<RectTransform>().Stretch();
}
