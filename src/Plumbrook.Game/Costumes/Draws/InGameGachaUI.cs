using static Plumbrook.Frame.Kit;

namespace Plumbrook.Costumes;

/// <summary>
/// The HUD's button for the advertising draw box: a "free" badge while an advertising opening is ready and no box is
/// held, or the count of held boxes; it shows only when there is one of the two and the shop is open.
/// </summary>
public sealed class InGameGachaUI : Component
{
    private const short ShopContent = ContentsIDGroup.Contents_ShopBtn;

    public Button gachaButton = null!;
    public Node rewardObject = null!;
    public Label rewardText = null!;
    public Node holdInfoImage = null!;
    public Label holdCountText = null!;

    public static InGameGachaUI Make(Node parent)
    {
        var node = Loose("DrawBox").Sized(150, 150);
        node.SetParent(parent, false);
        var ui = node.AddComponent<InGameGachaUI>();
        IconButton("fx/gacha_box_basic", out ui.gachaButton, 140).Fill(node);
        ui.rewardObject = Sliced("Free", Art.Ribbon).At(node, new Vector2(0.5f, 0), new(0, 10)).Sized(170, 56);
        Text("Text", Theme.BadgeLabel, out ui.rewardText).Fill(ui.rewardObject, 8);
        ui.holdInfoImage = Icon(Art.Badge, 60).At(node, new Vector2(1, 1), new(-14, -14));
        Text("Count", Theme.BadgeLabel, out ui.holdCountText).Fill(ui.holdInfoImage);
        return ui;
    }

    public void Init()
    {
        gachaButton.OnClick.RemoveAllListeners();
        gachaButton.OnClick.AddListener(UIHandler.ShowPanel<ShopPanel>);
        Localize();
    }

    /// <summary>With <paramref name="view"/> an advertising opening is possible now; <paramref name="holdCount"/> boxes are held.</summary>
    public void Setting(bool view, int holdCount)
    {
        rewardObject.SetActive(view && holdCount <= 0);
        holdInfoImage.SetActive(holdCount > 0);
        holdCountText.Text = CostumeText.Number(holdCount);
        Node.SetActive((holdCount > 0 || view) && TutorialManager.Instance.IsOpenContents(ShopContent));
    }

    public void Localize() => rewardText.Text = Global.GetLocalData("shop_item_1");
}
