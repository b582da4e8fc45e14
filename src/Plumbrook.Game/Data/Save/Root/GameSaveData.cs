namespace Plumbrook.Data;

/// <summary>How far the player is in one kind of stage: area, stage, table levels, upgrades and the stage's coin.</summary>
public class GameSaveData
{
    /// <summary>The coin text of a stage whose starting coin has not been put in yet.</summary>
    public const string UnsetMoney = "-1";

    public int Area;
    public int Stage = 1;
    public List<int> myCraftingLevelList = [];
    public List<bool> mySnackBarCompleteList = [];
    public string myMoney = UnsetMoney;
    public int currentPlayCount;
    public bool isGetReward;

    /// <summary>Forgets the stage that was torn down; a cleared stage also moves the player to the next area.</summary>
    public void ClearData(bool isStageCleared)
    {
        myCraftingLevelList.Clear();
        mySnackBarCompleteList.Clear();
        myMoney = UnsetMoney;
        currentPlayCount = 0;
        isGetReward = false;
        if (isStageCleared)
            Area++;
    }
}
