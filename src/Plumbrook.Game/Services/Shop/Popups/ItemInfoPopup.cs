namespace Plumbrook.Services;

/// <summary>What an item is: its name, its kind, its picture and what it does.</summary>
public sealed class ItemInfoPopup : UIPopup
{
    public Label nameText = null!;
    public Label typeText = null!;
    public Image iconImage = null!;
    public Label descText = null!;
    public ItemData? itemData;
    public ItemTypeData? itemTypeData;
    private Label title = null!;

    public void Set(ItemData? item)
    {
        itemData = item;
        itemTypeData = item == null ? null : BMManager.Instance.GetItemTypeData(item);
        iconImage.Sprite = item == null ? null : BMManager.Instance.GetRewardImage(new RewardData(1001, item.Idx, 1));
        Fill();
    }

    public override void Localize()
    {
        title.Text = Global.GetLocalData("item_info_1");
        if (init)
            Fill();
    }

    private void Fill()
    {
        if (itemData == null || itemTypeData == null)
            return;
        nameText.Text = Global.GetLocalData(itemData.Name);
        typeText.Text = Global.GetLocalData(itemTypeData.Desc);
        descText.Text = Global.GetLocalData(itemData.Desc);
    }

    protected override void Build()
    {
        var names = Kit.Column(
            Gap.Tiny,
            Kit.Text("Name", Theme.Heading with { Size = 48 }, out nameText, 64).Sized(540, 64),
            Kit.Text("Type", Theme.Caption with { Fill = Theme.Plum }, out typeText, 48).Sized(540, 48)
        );
        names.GetOrAddComponent<LayoutElement>().FlexibleWidth = 1;
        var content = Kit.Column(
            Gap.Medium,
            Kit.Row(Gap.Large, Kit.Picture(out iconImage, null, 200), names),
            Kit.Body(out descText, 150)
        );
        Dialog(out title, content, 860);
    }
}
