using static Plumbrook.Frame.Kit;

namespace Plumbrook.Costumes;

/// <summary>The special-guest album's list: one card per special guest in table order, each listed once.</summary>
public sealed class GuestCollect : Component
{
    public ScrollView scroll = null!;
    public CollectionPopup _collectionPopup = null!;
    public List<CollectionGuestUI> guestUIList = [];

    /// <summary>Builds the album afresh from the first guest, reusing the cards it already has.</summary>
    public void ShowGuestCollection()
    {
        var rows = GuestManager.Instance.specialGuest_DB_List;
        Log.Debug("Guest Collect List Count : " + rows.Count);
        while (guestUIList.Count < rows.Count)
            guestUIList.Add(CollectionGuestUI.Make(Node));
        for (int i = 0; i < guestUIList.Count; i++)
        {
            guestUIList[i].Node.SetActive(i < rows.Count);
            if (i < rows.Count)
                guestUIList[i].UIInit(i, _collectionPopup);
        }
        scroll.Offset = Vector2.Zero;
    }

    public void UIUPdate()
    {
        foreach (var card in guestUIList)
            card.UISetting();
    }

    public void Localize()
    {
        foreach (var card in guestUIList)
            card.Localize();
    }
}

/// <summary>One special guest's album card: its name, picture and buff, covered with how to meet it until it is met.</summary>
public sealed class CollectionGuestUI : Component
{
    public SpecialGuest_DB? myData;
    public CollectionPopup? _collectionPopup;
    public Node closeObj = null!;
    public Label nameTxt = null!;
    public Image iconImg = null!;
    public Label descTxt = null!;
    public Label lockdescTxt = null!;
    public bool init;

    public static CollectionGuestUI Make(Node root)
    {
        var node = Sliced("Guest", Art.CardRow).Sized(860, 210);
        node.SetParent(root, false);
        var card = node.AddComponent<CollectionGuestUI>();
        Picture(out card.iconImg, null, 170).At(node, new Vector2(0, 0.5f), new(110, 0));
        Column(
                Gap.Tiny,
                Text("Name", Theme.Heading with { Wrap = false }, out card.nameTxt, 56),
                Text("Buff", Theme.Body with { Size = 32 }, out card.descTxt, 96)
            )
            .At(node, new Vector2(0, 0.5f), new(520, 0))
            .Sized(620, 170);
        card.closeObj = CostumeKit.Cover(node, Art.Lock, 0.9f);
        card.closeObj.Children[^1].GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(-330, 0);
        // Under the name that shows through the cover, where the buff is told once the guest is met.
        Text("Unlock", Theme.BodyCentred with { Fill = Theme.Cream, Size = 34 }, out card.lockdescTxt)
            .At(card.closeObj, new Vector2(0.5f), new(80, -28))
            .Sized(620, 110);
        return card;
    }

    public void UIInit(int index, CollectionPopup popup)
    {
        init = true;
        var rows = GuestManager.Instance.specialGuest_DB_List;
        myData = index >= 0 && index < rows.Count ? rows[index] : null;
        _collectionPopup = popup;
        Localize();
    }

    public void UISetting()
    {
        if (myData == null)
            return;
        bool owned = GuestManager.Instance.CheckSpecialGuest(myData.Idx);
        closeObj.SetActive(!owned);
        // Under the cover only how to meet the guest is told.
        descTxt.Node.SetActive(owned);
    }

    public void Localize()
    {
        if (!init || myData is not { } row)
            return;
        var guests = GuestManager.Instance;
        nameTxt.Text = Global.GetLocalData(row.Name);
        iconImg.Sprite = row.iconSprite;
        descTxt.Text = guests.GetSpecialGuestBuffExplain(row.Idx);
        lockdescTxt.Text = guests.GetSpecialGuestUnlockText(row.Idx);
        UISetting();
    }

    /// <summary>The unlock type of a guest that an island trip ends with; its value is the island area.</summary>
    public const int IslandUnlock = 1;

    /// <summary>
    /// The table's mark for a guest that a shop package brings (its value is the package's shop row); only the
    /// content check reads it, and the card tells no unlock text for it.
    /// </summary>
    public const int ShopUnlock = 2;
}
