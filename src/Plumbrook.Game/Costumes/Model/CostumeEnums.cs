namespace Plumbrook.Costumes;

/// <summary>Where on a cat a costume goes.</summary>
public enum CostumeType
{
    None = 0,
    Hat = 1,
    Clothing = 2,
    Accessories = 3,
}

/// <summary>A costume's grade, from common upwards.</summary>
public enum CostumeGrade
{
    TEMP_GRADE_1 = 1,
    TEMP_GRADE_2 = 2,
    TEMP_GRADE_3 = 3,
    TEMP_GRADE_4 = 4,
    TEMP_GRADE_5 = 5,
    TEMP_GRADE_6 = 6,
    TEMP_GRADE_7 = 7,
    TEMP_GRADE_8 = 8,
    TEMP_GRADE_9 = 9,
    TEMP_GRADE_10 = 10,
}

/// <summary>Who wears an owned costume: nobody, the master cat, or a staff cat from 2 up.</summary>
public enum e_CostumeWearingIdx
{
    NOT_MY = -1,
    NONE = 0,
    MASTER = 1,
    STAFF_1 = 2,
}

/// <summary>What a mix takes as ingredients: copies of the very design, or any design of the same kind.</summary>
public enum e_CostumeCombineType
{
    SAME_IDX_COSTUME = 1,
    ANY_IDX_COSTUME = 2,
}

/// <summary>The kinds of costume buff; "own" kinds act on the wearing cat, the rest on the whole restaurant.</summary>
public enum BuffType
{
    None = 0,
    Profit = 1,
    Making = 2,
    Making_Staff = 3,
    Making_Chief = 4,
    Making_All = 5,
    Moving = 6,
    Moving_Staff = 7,
    Moving_Chief = 8,
    Moving_All = 9,
    Perfect_Cooking = 10,
    Perfect_Cooking_All = 11,
    Instant_Cooking = 12,
    Discount_UpgradeCoin = 13,
    Discount_SnackBar = 14,
    Order_Require = 15,
    Big_Tip = 16,
    DoubleProfit = 17,
}
