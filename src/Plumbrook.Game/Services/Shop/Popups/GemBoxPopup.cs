namespace Plumbrook.Services;

/// <summary>The odds of a gem box: each outfit grade's chance, from the same weights the box draws with.</summary>
public sealed class GemBoxPopup : UIPopup
{
    public OddsRows probabilityUIs = null!;
    private Label title = null!;
    private Label boxName = null!;
    private Image boxIcon = null!;
    private int shownBox;

    /// <summary>Fills the odds of box <paramref name="itemId"/> afresh and shows the popup.</summary>
    public void Set(int itemId)
    {
        shownBox = itemId;
        probabilityUIs.Set(BMManager.GetOdds(itemId));
        boxIcon.Sprite = BMManager.Instance.GetRewardImage(new RewardData(1001, itemId, 1));
        Localize();
        UIHandler.ShowPopup<GemBoxPopup>();
    }

    public override void Localize()
    {
        title.Text = Global.GetLocalData("shop_8");
        var row = BMManager.Ready
            ? BMManager.Instance.gachaData.FirstOrDefault(box => box.Item_Type == shownBox)
            : null;
        boxName.Text = row == null ? "" : Global.GetLocalData(row.Local_Key);
        if (shownBox != 0)
            probabilityUIs.Set(BMManager.GetOdds(shownBox));
    }

    protected override void Build()
    {
        // The odds stand on a cream card of their own, as each level's odds do in the ad box's list.
        var list = Kit.Sliced("Odds", Art.CardRow);
        var layout = list.AddComponent<ColumnLayout>();
        layout.Padding = new Padding(24, 24, 16, 16);
        layout.Spacing = Gap.Small;
        list.AddComponent<ContentSizeFitter>();
        var header = Kit.Row(
            Gap.Medium,
            Kit.Icon(out boxIcon, Art.Gift, 150),
            Kit.Heading(out boxName, 80).Sized(620, 80)
        );
        var content = Kit.Column(Gap.Medium, header, list);
        probabilityUIs = new OddsRows(list, 760);
        Dialog(out title, content, 900);
    }
}
