using System.Collections;

namespace Plumbrook.Simulation;

/// <summary>Sends guests into the restaurant and keeps the special guests the player has collected.</summary>
public sealed class GuestManager : MonoSingleton<GuestManager>
{
    // TODO(guests): load the guest tables.
    public void Init() { }

    /// <summary>The stage's guest mix, written at each build.</summary>
    public MapJsonDataClass.CustomerType customerTypeEnter = new();

    // TODO(guests): rebuild the normal guest pool for the stage.
    public void SetCustomArray() { }

    // TODO(guests): the stage's entry and exit tiles and the drive-through flag.
    public IEnumerator Setting(BlockItem? startBlockItem, BlockItem? endBlockItem, bool driveThru)
    {
        yield break;
    }

    // TODO(guests): add to the capacity and start the spawner.
    public void CallGuest(int count) { }

    // TODO(guests): stop the spawner and send every guest back.
    public void Stop() { }

    // TODO(guests): the stage end's step.
    public IEnumerator Over()
    {
        yield break;
    }
}
