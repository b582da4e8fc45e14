namespace Plumbrook.Simulation;

/// <summary>Sends guests into the restaurant and keeps the special guests the player has collected.</summary>
public sealed class GuestManager : MonoSingleton<GuestManager>
{
    // TODO(guests): load the guest tables.
    public void Init() { }

    // TODO(guests): the stage's guest capacity.
    public int totalGuestCount;

    // TODO(guests): raise the guest capacity.
    public void AddGuest(int count) => totalGuestCount += count;

    // TODO(guests): whether a special guest of that id has a row.
    public bool CheckReceiveSpecialGuest(int idx) => false;

    // TODO(guests): add a special guest to the collection.
    public void GetSpecialGuest(int idx) { }
}
