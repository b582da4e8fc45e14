namespace Plumbrook.Services;

/// <summary>What an item is: its name, kind, picture and description.</summary>
public sealed class ItemInfoPopup : UIPopup
{
    private Label title = null!;

    // TODO(shop): fill the name, type, icon and description from the item row.
    public void Set(object? item) { }

    public override void Localize() => title.Text = Global.GetLocalData("item_info_1");

    protected override void Build() => Dialog(out title, Kit.Spacer(300));
}
