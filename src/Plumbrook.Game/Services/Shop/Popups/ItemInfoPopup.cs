/*
 * Shows one item in a dialog with its picture, name, kind and description. Build creates the
 * picture and labels, so it has to run before Set or Localize, which write to them. Set stores the
 * item with its type data and picture, then Fill writes the texts. Localize calls Fill again on
 * the stored item, so its texts can be looked up anew without another Set.
 */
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
        // The picture lookup takes a reward, so the item's Idx is wrapped in a RewardData made
        // only for this call; a null item clears the picture.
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
        // Both records are needed, since the kind's text comes from the type data; if either is
        // null, all three labels keep their present texts.
        if (itemData == null || itemTypeData == null)
            return;
        nameText.Text = Global.GetLocalData(itemData.Name);
        typeText.Text = Global.GetLocalData(itemTypeData.Desc);
        descText.Text = Global.GetLocalData(itemData.Desc);
    }

    /// <summary>The item on show: its picture framed in soft rays, a sparkle or two around it.</summary>
    private Node Showcase()
    {
        var holder = Kit.Loose("Showcase").Sized(600, 280);
        var rays = Kit.Icon(EffectArt.Rays, 330).Place(holder, new Vector2(0.5f), Vector2.Zero);
        rays.LocalRotateTo(-360, 24).SetEase(Ease.Linear).SetLoops(-1);
        Kit.Picture(out iconImage, null, 220).Place(holder, new Vector2(0.5f), Vector2.Zero);
        var sparkle = Kit.Icon(EffectArt.Sparkle, 50).Place(holder, new Vector2(0.5f), new(130, 100));
        // Yoyo runs the scale down to 0.45 and back, 0.9 s each way, so one twinkle takes 1.8 s.
        sparkle.ScaleTo(0.45f, 0.9f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        Kit.Icon(EffectArt.Sparkle, 36).Place(holder, new Vector2(0.5f), new(-140, -80));
        return holder;
    }

    /// <summary>The item's kind on a butter tag of its own, centred under the name.</summary>
    private Node KindTag()
    {
        var line = Kit.Loose("KindLine").Sized(0, 64);
        // Placed by its centre inside the holder, the tag keeps its own width of 560 whatever
        // width the holder has.
        var tag = Kit.Sliced("Kind", Art.Counter).Sized(560, 64).Place(line, new Vector2(0.5f), Vector2.Zero);
        tag.GetComponent<Image>()!.Color = Theme.Butter;
        Kit.Text(
                "Type",
                Theme.Caption with
                {
                    Fill = Theme.Plum,
                    Horizontal = HorizontalAlignment.Center,
                    Vertical = VerticalAlignment.Middle,
                    Wrap = false,
                },
                out typeText
            )
            .Fill(tag)
            .GetComponent<RectTransform>()!
            .Stretch(24, 4, 24, 4);
        return line;
    }

    protected override void Build()
    {
        var content = Kit.Column(
            Gap.Medium,
            Showcase(),
            Kit.Text(
                "Name",
                Theme.HeadingLarge with
                {
                    Horizontal = HorizontalAlignment.Center,
                    Wrap = false,
                },
                out nameText,
                64
            ),
            KindTag(),
            Kit.BodyCentred(out descText, 150)
        );
        Dialog(out title, content, 860);
    }
}
