using System.Collections;

namespace Plumbrook.Simulation;

/// <summary>
/// Brings guests into the stage while a free order seat, a free table seat and room remain, keeps who is present
/// and who is leaving, and keeps the special guests the player has collected.
/// </summary>
public sealed partial class GuestManager : MonoSingleton<GuestManager>
{
    private const float BaseCreateDelay = 1;
    private const float BaseMoveSpeed = 1.5f;
    private const int PooledGuests = 6;

    public int totalGuestCount;
    public int currentGuestCount;
    public List<Guest> guestList = [];
    public List<Guest> removeGuestList = [];
    public Node? guestSpawnTrm;
    public BlockItem? startBlockItem;
    public BlockItem? endBlockItem;
    public bool driveThru;
    public int callGuestCount;
    public Routine? callGuestCo;
    public float createDelayTime = BaseCreateDelay;
    public float guestMoveSpeed = BaseMoveSpeed;
    private bool poolsMade;

    public IEnumerator Setting(BlockItem start, BlockItem end, bool driveThru)
    {
        MakePools();
        totalGuestCount = currentGuestCount = callGuestCount = 0;
        this.driveThru = driveThru;
        createDelayTime = BaseCreateDelay;
        guestMoveSpeed = BaseMoveSpeed;
        BlockSetting(start, end);
        yield return null;
    }

    public void BlockSetting(BlockItem start, BlockItem end)
    {
        startBlockItem = start;
        guestSpawnTrm = start.Node;
        endBlockItem = end;
    }

    public void CallGuest(int count)
    {
        AddGuest(count);
        callGuestCo ??= StartRoutine(CallGuestCo());
    }

    public void AddGuest(int count) => totalGuestCount += count;

    private IEnumerator CallGuestCo()
    {
        var floor = GuestTableManager.Instance;
        while (true)
        {
            bool room = floor.OrderTableCheck() && floor.TableCheck() && currentGuestCount < totalGuestCount;
            if (!room || floor.driveThruChecking)
            {
                yield return null;
                continue;
            }
            callGuestCount++;
            var guest = CreateGuest();
            if (guest != null && floor.GetOrderTable() is { } orderSeat && floor.TableSearch() is { } tableSeat)
                guest.MoveToOrder(orderSeat, tableSeat, callGuestCount);
            yield return Wait.Seconds(createDelayTime / FeverSystem.CurrentSpeed);
        }
    }

    public Guest? CreateGuest()
    {
        Guest? guest = driveThru
            ? PoolManager.Instance.Pop<CarGuest>(Vector3.Zero, Node)
            : PoolManager.Instance.Pop<AnimalGuest>(Vector3.Zero, Node);
        if (guest == null)
            return null;
        guest.Init(guestSpawnTrm ?? Node);
        guestList.Add(guest);
        currentGuestCount++;
        if (guestList.Count != currentGuestCount)
            Log.Debug("게스트 숫자 이상함");
        return guest;
    }

    /// <summary>A guest on its way out no longer takes up room.</summary>
    public void RemoveGuest(Guest guest)
    {
        removeGuestList.Add(guest);
        guestList.Remove(guest);
        currentGuestCount--;
    }

    public void RemoveRemovingGuest(Guest guest) => removeGuestList.Remove(guest);

    public float GetMoveSpeed() =>
        (float)(
            guestMoveSpeed
            * CollectionSystem.GetCollectionBuffValue(eCollectionType.GUEST_MOVE_SPEED)
            * FeverSystem.CurrentSpeed
        );

    public void UpdateMoveSpeed()
    {
        foreach (var guest in guestList)
            guest.SetMoveData();
        foreach (var guest in removeGuestList)
            guest.SetMoveData();
    }

    public void UpdateAnimationSpeed()
    {
        foreach (var guest in guestList)
            guest.SetAnimationSpeed();
        foreach (var guest in removeGuestList)
            guest.SetAnimationSpeed();
    }

    public void Stop()
    {
        StopRoutine(callGuestCo);
        callGuestCo = null;
        createDelayTime = BaseCreateDelay;
        totalGuestCount = currentGuestCount = callGuestCount = 0;
        foreach (var guest in guestList)
            PoolManager.Push(guest);
        foreach (var guest in removeGuestList)
            PoolManager.Push(guest);
        guestList.Clear();
        removeGuestList.Clear();
    }

    public IEnumerator Over()
    {
        Stop();
        yield return null;
    }

    private void MakePools()
    {
        if (poolsMade)
            return;
        poolsMade = true;
        PoolManager.Instance.CreatePool(PoolTemplate.Of(GuestLook.BuildAnimal, PooledGuests), PooledGuests);
        PoolManager.Instance.CreatePool(PoolTemplate.Of(GuestLook.BuildCar, PooledGuests), PooledGuests);
    }
}
