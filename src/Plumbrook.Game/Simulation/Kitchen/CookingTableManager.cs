using System.Collections;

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

    // TODO(kitchen): load the cooking-table tables.
    public IEnumerator Init()
    {
        yield break;
    }

    // TODO(kitchen): build the stage's cooking tables from the map.
    public void Setting(List<CookingTableJson> cookingTableList) { }

    // TODO(kitchen): destroy the map's cooking tables at once.
    public void Clear() { }

    // TODO(kitchen): stop the tables at the stage's end.
    public void Stop() { }

    // TODO(kitchen): the stage end's step.
    public IEnumerator Over()
    {
        yield break;
    }

    // TODO(kitchen): the HUD's stage gauge.
    public void UpdateGameGaugeValues() { }
}
