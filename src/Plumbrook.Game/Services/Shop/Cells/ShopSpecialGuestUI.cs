namespace Plumbrook.Services;

/// <summary>The cell of a special guest: the guest's picture over its name.</summary>
public sealed class ShopSpecialGuestUI : ShopItemUIBase
{
    public SpecialGuest_DB? specialGuestData;
    public Label nameText = null!;

    public static ShopSpecialGuestUI Make(Node parent, float size = Size)
    {
        var frame = Frame<ShopSpecialGuestUI>(parent, size, out var cell);
        // A guest's name may take two lines under its picture, as wide as the picture and the gap beside it.
        var style = Theme.GuestCardCaption with
        {
            Horizontal = HorizontalAlignment.Center,
            Vertical = VerticalAlignment.Top,

            MinSize = 24,
        };
        var name = Kit.Text("Name", style, out cell.nameText);
        name.Sized(size + Gap.Large - 4, 80);
        name.GetOrAddComponent<LayoutElement>().IgnoreLayout = true;
        name.Place(frame, new Vector2(0.5f, 0), new Vector2(0, -4));
        name.GetComponent<RectTransform>()!.Pivot = new Vector2(0.5f, 1);
        return cell;
    }

    /// <summary>Narrows the name to <paramref name="width"/>, for a row that sets guests closer than a shop's.</summary>
    public void FitName(float width) => nameText.Node.Sized(width, 80);

    // Offers are filled at start-up, before the guests' table is read, so a cell reads its guest again when shown.
    protected override void OnEnable()
    {
        if (rewardData != null && specialGuestData == null)
            Set(rewardData);
    }

    public override void Localize() =>
        nameText.Text = specialGuestData == null ? "" : Global.GetLocalData(specialGuestData.Name);

    public override void Set(RewardData reward)
    {
        specialGuestData = GuestManager.Instance.GetSpecialGuestData(reward.Value);
        Localize();
        base.Set(reward);
    }
}
