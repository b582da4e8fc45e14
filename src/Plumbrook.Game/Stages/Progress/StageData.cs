/*
 * Carries one stage's settings from the table to StageManager, which builds the floor, the
 * starting coin and the clear reward from them.
 */
namespace Plumbrook.Stages;

/// <summary>A row of the stage table: one stage's economy, guests, camera and reward.</summary>
public sealed class StageData
{
    /// <summary>The kind of stage whose map calls guests in cars.</summary>
    public const int DriveThruMapType = 3;

    public int Idx;
    public int Area;
    public int Stage;
    public int Map_Type;
    public int Customer_Num;
    public int Alba_Num;
    public int User_Type;
    public int Max_FLevel;
    public int Max_TNum;
    public int Food_Num;
    public string Stage_Name = "";
    public string Stage_Icon = "";

    /// <summary>
    /// Left out of the JSON, so StageManager.AddStage sets it according to the table the row came
    /// from.
    /// </summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public eStageType StageType;

    /// <summary>
    /// With 0 here GetStageReward grants nothing, yet still marks the reward as taken.
    /// </summary>
    public int Reward_Kind;
    public int Reward_Value;
    public int Reward_Amount;
    public float Sell_Increase;
    public float Upgrade_Increase;
    public float[] Start_Pos = [0, 0];
    public float[] End_Pos = [0, 0];
    public float Camera_Pos;
    public int Map_Size;
    public float[] Visit_Cat = [0, 0];
    public float[] Veteran_Cat = [0, 0];
    public int[] Basic_Customer = [];
    public int Rare_Customer_Percent;
    /// <summary>
    /// Text, because it is parsed as a BigInteger; copied into the save only while its money is
    /// unset.
    /// </summary>
    public string Start_Coin = "0";

    public bool IsDriveThru => Map_Type == DriveThruMapType;

    public Sprite? GetStageIcon() => StageSprites.Load(StageSprites.StageIconFolder + Stage_Icon);
}
