/*
 * Fills the ad-removal card with two headers and a ticked list of changes, and sends gems flying
 * when the offer is taken. PopupPackageUI.Make builds the frame and runs Decorate, which creates
 * the labels and hands FlyGems to rewardAction. Set and later refreshes go through Localize, which
 * writes the texts. Take runs the flight after it has left the card and before it grants the
 * rewards.
 */
namespace Plumbrook.Services;

/// <summary>The ad-removal package's card: what removing advertisements changes, and gems that fly when taken.</summary>
public sealed class AdRemovePPU : PopupPackageUI
{
    private const int FlyingGems = 9;

    private static readonly string[] BuffKeys =
    [
        "shop_item_13",
        "item_name_31",
        "remove_ads_reward_2",
        "remove_ads_reward_1",
        "remove_ads_reward_7",
        "remove_ads_reward_3",
        "remove_ads_reward_5",
        "remove_ads_reward_6",
        "remove_ads_reward_8",
    ];

    public Label header_1_Text = null!;
    public Label header_2_Text = null!;
    public readonly List<Label> buffTexts = [];
    public Node gemImageRectTr = null!;

    protected override float RewardCellSize => 150;

    protected override void Decorate()
    {
        rewardAction = FlyGems;
        var words = WordsColumn(100);
        header_1_Text = Headline(words, "Header1", 54);
        Kit.Text("Header2", Theme.BodyCentred, out header_2_Text, 56).SetParent(words, false);
        // Cells are (940 - 120) / 2 = 410 wide, so two make 820 in the 840-wide words column and
        // leave 20 for the gap.
        var grid = Kit.Grid(new Vector2((Width - 120) / 2, 52), Gap.Tiny);
        grid.SetParent(words, false);
        foreach (var _ in BuffKeys)
        {
            var line = Kit.Row(
                Gap.Small,
                Kit.Icon(Art.Check, 40),
                Kit.Text("Buff", Theme.BodySmall with { Wrap = false }, out var text, 60)
            );
            line.SetParent(grid, false);
            buffTexts.Add(text);
        }
        gemImageRectTr = picture.Node;
    }

    public override void Localize()
    {
        base.Localize();
        header_1_Text.Text = Global.GetLocalData("item_type_5");
        header_2_Text.Text = Global.GetLocalData("remove_ads_desc");
        // Needs one label per key in the same order, which Decorate's loop over this array
        // provides.
        for (int i = 0; i < BuffKeys.Length; i++)
            buffTexts[i].Text = Global.GetLocalData(BuffKeys[i]);
    }

    /// <summary>Gems fly to the counter of the screen the offer returns to; they only show the grant.</summary>
    private void FlyGems()
    {
        // Take has already called OffPackagePopup, but prevPanel outlives that call and still
        // tells where the player returns. With the game screen or nothing behind the offer, the
        // gems fly to the HUD's counter; without a ShopPanel to run the effect, none fly.
        var panel = UIHandler.GetPanel<PackagePanel>();
        if (panel?.prevPanel is not null and not InGamePanel && UIHandler.GetPanel<ShopPanel>() is { } shop)
            shop.StartGemEffect(FlyingGems, gemImageRectTr, shop.gemTr);
        else if (UIHandler.GetPanel<InGamePanel>() is { } hud)
            UIHandler.GetPanel<ShopPanel>()?.StartGemEffect(FlyingGems, gemImageRectTr, hud.gemRect);
    }
}
