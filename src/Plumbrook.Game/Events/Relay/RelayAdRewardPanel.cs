using static Plumbrook.Frame.Kit;

namespace Plumbrook.Events;

/// <summary>What one collection of relay steps paid, shown over the whole screen.</summary>
public sealed class RelayAdRewardPanel : UIPanel
{
    public Label titleText = null!;
    public Label continueText = null!;
    public Button exitButton = null!;
    public Node rewardRect = null!;
    public List<ShopItemUIBase> rewardUIList = [];

    public override void Init()
    {
        exitButton.OnClick.AddListener(UIHandler.ShowPanel<InGamePanel>);
        base.Init();
    }

    public override void Show() => base.Show();

    public override void Hide() => base.Hide();

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("Relay_AD_Reward_4");
        continueText.Text = Global.GetLocalData("Relay_AD_Reward_5");
    }

    /// <summary>One card for each reward, in the order paid; the last collection's cards go.</summary>
    public void UISet(List<RewardData> rewards) =>
        rewardUIList = RewardCells.Fill(rewardRect, rewards, ShopItemUIBase.Size + 30);

    protected override void Build()
    {
        Node.GetOrAddComponent<RectTransform>().Stretch();
        Node.AddComponent<Image>().Color = Theme.Dim.WithAlpha(0.9f);
        exitButton = Node.AddComponent<Button>();
        exitButton.PressScale = 1;
        var ribbon = Sliced("Ribbon", Art.Ribbon).Place(Node, new Vector2(0.5f), new(0, 360)).Sized(720, 150);
        Text("Title", Theme.Title, out titleText).Fill(ribbon).GetComponent<RectTransform>()!.Stretch(80, 30, 80, 16);
        rewardRect = Grid(new Vector2(ShopItemUIBase.Size + 30, ShopItemUIBase.Size + 30), Gap.Large)
            .Place(Node, new Vector2(0.5f), new(0, 60))
            .Sized(760, 0);
        rewardRect.GetComponent<ContentSizeFitter>()!.FitWidth = false;
        Text("Continue", Theme.Toast, out continueText).Place(Node, new Vector2(0.5f, 0), new(0, 260)).Sized(800, 70);
    }
}
