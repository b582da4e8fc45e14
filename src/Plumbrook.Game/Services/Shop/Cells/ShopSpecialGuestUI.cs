namespace Plumbrook.Services;

/// <summary>The cell of a special guest: the guest's picture over its name.</summary>
public sealed class ShopSpecialGuestUI : ShopItemUIBase
{
    public SpecialGuest_DB? specialGuestData;
    public Label nameText = null!;

    public static ShopSpecialGuestUI Make(Node parent, float size = Size)
    {
        var frame = Frame<ShopSpecialGuestUI>(parent, size, out var cell);
        var name = Kit.Text(
            "Name",
            Theme.Caption with
            {
                Horizontal = HorizontalAlignment.Center,
                MinSize = 22,
            },
            out cell.nameText
        );
        name.Sized(size * 1.3f, 48);
        name.GetOrAddComponent<LayoutElement>().IgnoreLayout = true;
        name.Place(frame, new Vector2(0.5f, 0), new Vector2(0, -24));
        return cell;
    }

    public override void Set(RewardData reward)
    {
        specialGuestData = GuestManager.Instance.GetSpecialGuestData(reward.Value);
        nameText.Text = specialGuestData == null ? "" : Global.GetLocalData(specialGuestData.Name);
        base.Set(reward);
    }
}
