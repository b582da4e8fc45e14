using System.Globalization;

namespace Plumbrook.Frame;

/// <summary>Gems dropping into the piggy bank of the upgrade screen; the bank counts them when they land, or at once when the game is saved first.</summary>
public sealed class PiggyGemEffect : EffectMono
{
    public override void Init()
    {
        moveDuration = 0.3f;
        targetRect = Node.GetComponent<RectTransform>();
    }

    public override void Set(Node target, long amount, eGemAcquireType type)
    {
        Node.LocalScale = Vector3.One;
        Carry(BMManager.GetPiggyBankGem);
        if (gainAmountText != null)
            gainAmountText.Text = amount.ToString(CultureInfo.InvariantCulture);
        Tweens.Delay(0.2f, () => FlyTo(target, curveByLeft: true, moveDuration, () => OnMoveCompleted(type)), Node);
    }

    public override void OnMoveCompleted(eGemAcquireType type)
    {
        Settle();
        BackToPool();
    }
}
