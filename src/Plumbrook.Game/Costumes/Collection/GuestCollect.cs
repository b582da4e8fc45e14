using static Plumbrook.Frame.Kit;

namespace Plumbrook.Costumes;

/// <summary>
/// The special-guest album's cell and data source: one card per special guest in table order, of which only those in
/// view exist; cards scrolled away wait in a pool and are filled again for the guest they scroll in as.
/// </summary>
public sealed class InitOnStartCollection : Component, IRecyclingSource
{
    /// <summary>The card template: makes a new, empty card when the pool has none.</summary>
    public Func<Node> item = () => CollectionGuestUI.Make().Node;
    public int totalCount = -1;
    public RecyclingList loopScrollRect = null!;
    public CollectionPopup _collectionPopup = null!;

    /// <summary>Every card filled so far, each once, in the order first filled.</summary>
    public List<CollectionGuestUI> guestUIList = [];
    public readonly Stack<Node> pool = new();

    /// <summary>The height of a card and the gap under it.</summary>
    public const float CardHeight = 210;

    protected override void Start() => Bind();

    private void Bind()
    {
        if (!loopScrollRect.IsBound)
            loopScrollRect.Setup(Math.Max(0, totalCount), CardHeight, this);
    }

    /// <summary>Builds the album afresh from the first guest.</summary>
    public void ShowGuestCollection()
    {
        Bind();
        loopScrollRect.Count = 0;
        int count = GuestManager.Instance.specialGuest_DB_List.Count;
        Log.Debug("Guest Collect List Count : " + count);
        totalCount = count;
        loopScrollRect.Scroll.Offset = Vector2.Zero;
        loopScrollRect.Count = count;
    }

    public Node GetObject(int index)
    {
        if (pool.TryPop(out var cell))
        {
            cell.SetActive(true);
            return cell;
        }
        return item();
    }

    public void ReturnObject(Node cell)
    {
        cell.SendMessage("ScrollCellReturn");
        cell.SetActive(false);
        cell.SetParent(Node, false);
        pool.Push(cell);
    }

    public void ProvideData(Node cell, int index)
    {
        if (cell.GetComponent<CollectionGuestUI>() is not { } card)
            return;
        card.UIInit(index, _collectionPopup);
        if (!guestUIList.Contains(card))
            guestUIList.Add(card);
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

    public static CollectionGuestUI Make()
    {
        var node = Sliced("Guest", Art.CardRow).Sized(860, InitOnStartCollection.CardHeight);
        var card = node.AddComponent<CollectionGuestUI>();
        Picture(out card.iconImg, null, 170).At(node, new Vector2(0, 0.5f), new(110, 0));
        Column(
                Gap.Tiny,
                Text("Name", Theme.Heading with { Wrap = false }, out card.nameTxt, 56),
                Text("Buff", Theme.BodySmall, out card.descTxt, 96)
            )
            .At(node, new Vector2(0, 0.5f), new(520, 0))
            .Sized(620, 170);
        card.closeObj = CostumeKit.Cover(node, Art.Lock, 0.9f);
        // The lock badge sits on the picture's top right corner, as on every locked card.
        card.closeObj.Children[^1].GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(
            168 - 852,
            -(InitOnStartCollection.CardHeight / 2 - 8 - 85) - 14
        );
        // Under the name that shows through the cover, where the buff is told once the guest is met, and lined up
        // with it.
        Text("Unlock", Theme.BodyNote with { Fill = Theme.Bark }, out card.lockdescTxt)
            .At(card.closeObj, new Vector2(0, 0.5f), new(512, -28))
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
        string unlock = guests.GetSpecialGuestUnlockText(row.Idx);
        // A guest the shop brings has no trip to tell of; its card points to the shop rather than stand empty.
        lockdescTxt.Text =
            unlock.Length == 0 && row.UnlockType == ShopUnlock ? Global.GetLocalData("collection_guest_shop") : unlock;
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
