using System.Collections;

namespace Plumbrook.Stages;

/// <summary>
/// The guest floor of the stage: its guest tables and serving table, the seats guests are given, the queue of seated
/// guests waiting for dishes, the opening of table groups, and the drive-through lane's move-up.
/// </summary>
public sealed class GuestTableManager : MonoSingleton<GuestTableManager>
{
    public bool driveThruChecking;
    public readonly List<Seat> orderSeatList = [];
    public readonly List<Guest> deliverGuestList = [];
    public readonly List<TableBox> tableBoxList = [];
    public ServingTable? servingTable;
    public readonly List<GuestTable> guestTableList = [];
    public readonly List<Seat> seatList = [];

    private static bool IsDriveThru => StageManager.Instance.currentStageData.IsDriveThru;

    public void Setting(List<GuestTableJson> guestTables, ServingTableJson? serving)
    {
        driveThruChecking = false;
        guestTableList.Clear();
        seatList.Clear();
        orderSeatList.Clear();
        foreach (var record in guestTables)
            MakeGuestTable().Load(record);
        if (serving != null)
        {
            var made = MakeServingTable();
            made.Load(serving);
            made.Init();
        }
        foreach (var guestTable in guestTableList)
        {
            guestTable.Init();
            foreach (var table in guestTable.tableList)
            {
                seatList.AddRange(table.seatList);
                orderSeatList.AddRange(table.orderSeatList);
            }
        }
        SortBySeatIndex(seatList);
        SortBySeatIndex(orderSeatList);
        LoadTable(0);
    }

    // Stable, so that seats of equal rank keep the order of the map.
    private static void SortBySeatIndex(List<Seat> seats)
    {
        var sorted = seats.OrderBy(seat => seat.seatIndex).ToList();
        seats.Clear();
        seats.AddRange(sorted);
    }

    public GuestTable MakeGuestTable()
    {
        var made = FloorTemplates.GuestTable(Node);
        guestTableList.Add(made);
        return made;
    }

    public ServingTable MakeServingTable()
    {
        servingTable = FloorTemplates.ServingTable(Node);
        return servingTable;
    }

    public IEnumerator Over()
    {
        orderSeatList.Clear();
        deliverGuestList.Clear();
        Clear_GuestTable();
        seatList.Clear();
        foreach (var box in tableBoxList)
            if (box.Node.ActiveSelf)
                PoolManager.Push(box);
        tableBoxList.Clear();
        Clear_ServingTable();
        yield return null;
    }

    public void Clear_GuestTable()
    {
        foreach (var guestTable in guestTableList)
            SceneManager.DestroyImmediate(guestTable.Node);
        guestTableList.Clear();
    }

    public void Clear_ServingTable()
    {
        if (servingTable != null)
            SceneManager.DestroyImmediate(servingTable.Node);
        servingTable = null;
    }

    public void LoadTable(int group)
    {
        foreach (var guestTable in guestTableList)
            guestTable.LoadTable(group);
    }

    /// <summary>Puts an unlock box over a table group; the group shows, then the callback runs, when it opens.</summary>
    public void InitTable(int group, Action? callback)
    {
        var groups = guestTableList.Where(guestTable => guestTable.InitCheckTable(group)).ToList();
        if (groups.Count == 0)
            return;
        var parts = groups.Select(guestTable => guestTable.InitTable(group)).ToList();
        var centre = parts[0].centerPos;
        for (int k = 1; k < parts.Count; k++)
            centre = (centre + parts[k].centerPos) / 2;
        Action open = () =>
        {
            foreach (var part in parts)
                part.addTableAction();
            callback?.Invoke();
        };
        if (PoolManager.Instance.Pop<TableBox>(centre, Node) is not { } box)
        {
            open();
            return;
        }
        box.SettingCallback(open, null);
        tableBoxList.Add(box);
    }

    // Guests are offered only seats of tables on show, so that none is sent to a table still behind its box.
    private static Seat? FirstFree(List<Seat> seats) => seats.Find(seat => !seat.isSeating && seat.table.IsShown);

    public bool OrderTableCheck() => FirstFree(orderSeatList) != null;

    public Seat? GetOrderTable() => FirstFree(orderSeatList);

    public bool TableCheck() => FirstFree(seatList) != null;

    public Seat? TableSearch() => FirstFree(seatList);

    public void SetDeliverSeat(Guest guest)
    {
        deliverGuestList.Add(guest);
        MGSound.instance.PlayEff(eEffectName.UI_Calculate);
    }

    /// <summary>
    /// The guests a dish may go to now (in a drive-through, only the front car once it has stopped), or null when none
    /// waits; the list is only good until the next call.
    /// </summary>
    public List<Guest>? GetDeliverGuests()
    {
        if (deliverGuestList.Count == 0)
            return null;
        // Asked every frame while guests wait: one list is filled again rather than a new one made.
        deliverable.Clear();
        if (!IsDriveThru)
            deliverable.AddRange(deliverGuestList);
        else if (deliverGuestList[0].seating)
            deliverable.Add(deliverGuestList[0]);
        return deliverable;
    }

    private readonly List<Guest> deliverable = [];

    public void RemoveDeliverGuest(Guest guest)
    {
        bool queued = deliverGuestList.Remove(guest);
        if (IsDriveThru && queued && guest.mySeat != null)
            MoveCarsUp(guest.mySeat);
    }

    // Each car behind the one that left moves one stop forward; the cars ahead of it stay where they are.
    private void MoveCarsUp(Seat left)
    {
        driveThruChecking = true;
        int from = seatList.IndexOf(left);
        var behind = seatList.Where((seat, i) => i > from && seat.isSeating && seat.myGuest != null).ToList();
        var targets = new List<Seat> { left };
        targets.AddRange(behind);
        for (int i = 0; i < behind.Count; i++)
        {
            var mover = behind[i].myGuest!;
            behind[i].isSeating = false;
            mover.JustMoveSeat(targets[i]);
        }
        driveThruChecking = false;
    }

    public bool CheckDeliverSeat() => true;
}
