namespace Plumbrook.Simulation;

/// <summary>Sends guests into the restaurant and keeps the special guests the player has collected.</summary>
public sealed class GuestManager : MonoSingleton<GuestManager>
{
    // TODO(guests): load the guest tables.
    public void Init() { }
}
