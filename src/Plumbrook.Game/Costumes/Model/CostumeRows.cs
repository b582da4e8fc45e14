namespace Plumbrook.Costumes;

/// <summary>One costume design of "Costume": its name, icon, the skin it puts on a cat, its kind and four buffs.</summary>
public sealed class CostumeData
{
    public short Idx;
    public string Name = "";
    public string Icon = "";
    public string Resource = "";
    public short Type;

    /// <summary>[buff kind, grade it needs, value in percent].</summary>
    public int[] Buff1 = [];
    public int[] Buff2 = [];
    public int[] Buff3 = [];
    public int[] Buff4 = [];
}

/// <summary>One grade of "CostumeGrade": its name and colour, its top level and what grading up and mixing out of it take.</summary>
public sealed class CostumeGradeData
{
    public short Grade;
    public string Name = "";
    public short Max_Level;
    public int Next_Grade_Gem;
    public string Color = "";
    public short GradeUp_Enable;
    public short Synthesis_Type;
    public short Synthesis_Ingredient_Rare;
    public short Synthesis_Ingredient_Amount;
    public string enforce = "0";
}

/// <summary>One level of "CostumeLevel": the profit at that level and the gems to the next, one entry per grade.</summary>
public sealed class CostumeLevelData
{
    public int Level;
    public int[] Gold_Up = [];
    public int[] Level_Up_Gem = [];
}

/// <summary>One row of "BuffType": the text key of a buff kind's description.</summary>
public sealed class BuffTypeData
{
    public int Idx;
    public string Desc = "";
}

/// <summary>One grade's weight in a draw group of "CostumeGradeGacha".</summary>
public sealed class CostumeGradeGachaData
{
    public int Idx;
    public int Group;
    public int Grade;
    public int Probability;
}

/// <summary>One row of "CostumeGacha": a costume handed out by a whole-set draw of its grade.</summary>
public sealed class CostumeGachaData
{
    public int Idx;
    public int Grade;
    public int Order;
    public int Costume;
    public int Probability;
}
