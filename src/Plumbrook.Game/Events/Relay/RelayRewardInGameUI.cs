namespace Plumbrook.Events;

/// <summary>The HUD's relay-reward button: it opens the steps and carries the dot when a reward waits.</summary>
public sealed class RelayRewardInGameUI : Component
{
    public Button openButton = null!;
    public Node redDot = null!;
    public Label freeText = null!;

    public void Init() => openButton.OnClick.AddListener(UIHandler.ShowPopup<RelayAdRewardPopup>);

    public void Localize() => freeText.Text = Global.GetLocalData("common_2");

    /// <summary>Each stage set: the button shows exactly while the relay reward is offered.</summary>
    public void Setting() => Node.SetActive(RelayAdReward.IsOpenContents());

    public void UIUpdate(bool canReceive) => redDot.SetActive(canReceive);
}
