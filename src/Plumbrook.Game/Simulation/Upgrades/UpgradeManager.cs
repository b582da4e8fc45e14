namespace Plumbrook.Simulation;

/// <summary>The snack bar's upgrades: staff, tables, speed and prices.</summary>
public sealed class UpgradeManager : MonoSingleton<UpgradeManager>
{
    public void UpgradeUIUpdate() { }
}
