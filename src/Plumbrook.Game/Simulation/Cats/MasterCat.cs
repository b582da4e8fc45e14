namespace Plumbrook.Simulation;

/// <summary>The player's own cat, one to a stage, in the hall or the kitchen as the stage asks.</summary>
public sealed class MasterCat : CostumeCat
{
    public string myName = "";

    public override void ValueSetting() { }

    public override void SetData(BlockItem block, StageAreaType type)
    {
        base.SetData(block, type);
        myName = DataManager.GetSaveData()?.catSaveData.masterData.myCatName ?? "";
    }
}
