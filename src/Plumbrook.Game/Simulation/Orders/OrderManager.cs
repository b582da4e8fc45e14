using System.Collections;

namespace Plumbrook.Simulation;

/// <summary>
/// Sends the staff to work, once a frame: idle hall cats to waiting guests and to dishes on the serving table, and
/// one idle cat to a free cooking spot.
/// </summary>
public sealed class OrderManager : MonoSingleton<OrderManager>
{
    private const int DriveThrough = 3;

    public List<Guest> waitingGuestList = [];
    public ServingTable? servingTable;
    public bool isServing;
    public Routine? orderCoroutine;
    public Cat? actCat;
    public float orderTime = 1;
    public List<Guest> orderGuestList = [];

    public IEnumerator Setting()
    {
        servingTable = GuestTableManager.Instance.servingTable;
        isServing = servingTable != null;
        orderCoroutine = StartRoutine(OrderCo());
        yield return null;
    }

    public void Waiting(Guest guest) => waitingGuestList.Add(guest);

    /// <summary>The cat has reached the guest's counter: the guest's lines are chosen and the order is taken.</summary>
    public void Order(Guest guest, Cat cat)
    {
        var lines = CookingTableManager.Instance.GetOrderTable(LineCount(), orderGuestList);
        guest.Order(cat, lines);
        orderGuestList.Add(guest);
    }

    /// <summary>Starts at most one cooking job: the first open line whose table has a free spot and whose area a free cat.</summary>
    public void CheckOrder()
    {
        var tables = CookingTableManager.Instance;
        foreach (var guest in orderGuestList)
        {
            foreach (var line in guest.myOrderList)
            {
                if (line.MakeCount >= line.OrderCount || !tables.CheckCookingTable(line.CookingInfo.foodData.Idx))
                    continue;
                var table = tables.GetCookingTable(line.CookingInfo.foodData.Idx)!;
                var spot = table.GetCooking();
                if (spot == null || !CatManager.Instance.CheckReadyCat(table.stageAreaType, out actCat))
                    continue;
                line.MakeCount++;
                actCat!.MakeCook(spot, guest);
                return;
            }
        }
    }

    public void MakeOut(Guest guest, Food food, Cat cat, Serving serving)
    {
        if (isServing && servingTable != null)
            servingTable.ServingDataSetting(guest, food, cat, serving);
        else
            Log.Debug("서빙 테이블이 왜 없지..?");
    }

    public Serving? GetNearServing(Cat cat) => servingTable?.GetNearServing(cat);

    public void DeliverEnd(Guest guest)
    {
        orderGuestList.Remove(guest);
        GuestTableManager.Instance.RemoveDeliverGuest(guest);
    }

    public void Stop()
    {
        StopRoutine(orderCoroutine);
        orderCoroutine = null;
        waitingGuestList.Clear();
        orderGuestList.Clear();
    }

    public IEnumerator Over()
    {
        Stop();
        yield return null;
    }

    private IEnumerator OrderCo()
    {
        while (true)
        {
            SendToWaitingGuests();
            if (isServing)
                SendToServingTable();
            if (orderGuestList.Count > 0)
                CheckOrder();
            yield return null;
        }
    }

    private void SendToWaitingGuests()
    {
        while (waitingGuestList.Count > 0 && CatManager.Instance.CheckReadyCat(StageAreaType.PartTimeArea, out actCat))
        {
            var guest = waitingGuestList[0];
            waitingGuestList.RemoveAt(0);
            actCat!.ReceiveOrder(guest);
        }
    }

    private void SendToServingTable()
    {
        var guests = GuestTableManager.Instance.GetDeliverGuests();
        if (servingTable == null || !servingTable.CheckServingData(guests))
            return;
        if (!CatManager.Instance.CheckReadyCat(StageAreaType.PartTimeArea, out actCat))
            return;
        if (servingTable.GetServingData(guests) is { } serving)
            actCat!.ReceiveServing(serving);
    }

    // A car orders as many lines as the most advanced orderable table allows; everyone else orders one.
    internal static int LineCount()
    {
        if (StageManager.Instance.currentStageData?.Map_Type != DriveThrough)
            return 1;
        var orderable = CookingTableManager.Instance.canOrderTableList;
        CookingTable? top = null;
        foreach (var table in orderable)
            if (top == null || table.myCraftingData.Order >= top.myCraftingData.Order)
                top = table;
        return top == null ? 1 : Math.Min(top.myCraftingData.Car_Order_Num, orderable.Count);
    }
}
