using System.Collections;

namespace Plumbrook.Simulation;

/// <summary>The snack bar's upgrades: staff, tables, speed and prices.</summary>
public sealed class UpgradeManager : MonoSingleton<UpgradeManager>
{
    // TODO(upgrades): refresh the upgrade display.
    public void UpgradeUIUpdate() { }

    // TODO(upgrades): load the upgrade tables.
    public IEnumerator Init()
    {
        yield break;
    }

    // TODO(upgrades): the stage's upgrade rows.
    public IEnumerator Setting()
    {
        yield break;
    }

    // TODO(upgrades): replay the bought upgrades.
    public IEnumerator LoadSaveData()
    {
        yield break;
    }
}
