namespace Plumbrook.Events;

/// <summary>The weekend challenge's screen, with its money counter and reward rows.</summary>
public sealed class ChallengePanel : UIPanel
{
    // TODO(events): the challenge money counter's punch when a challenge coin lands.
    public void GainEventMoney() { }

    public override void Localize() { }

    // TODO(events): the challenge screen's layout.
    protected override void Build() => Node.GetOrAddComponent<RectTransform>().Stretch();
}
