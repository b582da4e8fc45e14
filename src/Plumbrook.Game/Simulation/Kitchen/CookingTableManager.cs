namespace Plumbrook.Simulation;

/// <summary>The stage's cooking tables: their levels, their menu and the one the player has selected.</summary>
public sealed class CookingTableManager : MonoSingleton<CookingTableManager>
{
    /// <summary>The table whose panel is open, which a tap on empty ground also reaches.</summary>
    // TODO(kitchen): set by the cooking tables.
    public IInteract? currentCookingTable;

    // TODO(kitchen): refresh every cooking table's display.
    public void UpdateCookingUI() { }

    // TODO(kitchen): re-apply the tables' texts.
    public void Localize() { }

    // TODO(kitchen): the stage gauge, 1 when every table is at its top level.
    public float GetGameGaugeValue() => 0;
}
