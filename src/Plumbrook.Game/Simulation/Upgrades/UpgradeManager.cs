namespace Plumbrook.Simulation;

/// <summary>The snack bar's upgrades: staff, tables, speed and prices.</summary>
public sealed class UpgradeManager : MonoSingleton<UpgradeManager>
{
    // TODO(upgrades): refresh the upgrade display.
    public void UpgradeUIUpdate() { }
}
