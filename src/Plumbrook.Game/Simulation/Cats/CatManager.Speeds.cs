/*
 * Works out how fast cats walk and cook, and turns summed costume buffs into the factors for it.
 * Speeds are products, so a factor without any buff must come to 1. Walking speeds are stored in
 * the cats and change only when UpdateCatMoveSpeed pushes them out, while making speed is worked
 * out at each call.
 */
namespace Plumbrook.Simulation;

public sealed partial class CatManager
{
    public float GetMoveSpeed(Cat targetCat)
    {
        float area = AreaBuff(targetCat, BuffType.Moving_Staff, BuffType.Moving_Chief);
        float basic = moveSpeedDict.GetValueOrDefault(targetCat.areaType, BaseMoveSpeed);
        float bonus = moveSpeedSnackBarValueDict.GetValueOrDefault(targetCat.areaType);
        // The snack bar bonus joins the base before the factors apply: (1.7 + 0.3) with an area
        // factor of 1.1 and a fever speed of 1.5 gives 3.3.
        return area * GetCostumeBuffValue(BuffType.Moving_All) * (basic + bonus) * FeverSystem.CurrentSpeed;
    }

    public float GetMakingSpeed(Cat cat) =>
        cat.GetMakingSpeed()
        * AreaBuff(cat, BuffType.Making_Staff, BuffType.Making_Chief)
        * GetCostumeBuffValue(BuffType.Making_All);

    public void UpdateCatSpeedBySnackBar(float value, StageAreaType type)
    {
        // Adds to the bonus already there, so two calls with 0.1 give 0.2 until Setting puts it
        // back to 0.
        moveSpeedSnackBarValueDict[type] = moveSpeedSnackBarValueDict.GetValueOrDefault(type) + value;
        UpdateCatMoveSpeed();
    }

    public void UpdateCatMoveSpeed()
    {
        foreach (var cat in catTotalList)
            cat.SetMoveData();
    }

    public void UpdateCatAnimation()
    {
        foreach (var cat in catTotalList)
            cat.UpdateGameRate();
    }

    /// <summary>The restaurant-wide total of a costume buff, in the form each kind of buff is applied.</summary>
    public float GetCostumeBuffValue(BuffType buffType) =>
        BuffValue_Apply(buffType, costumeCatList.Sum(cat => cat.GetBuffApplyValue(buffType)));

    public static float BuffValue_Apply(BuffType buffType, float amount) =>
        buffType switch
        {
            >= BuffType.Profit and <= BuffType.Moving_All or BuffType.Order_Require => 1 + amount,
            BuffType.Perfect_Cooking
            or BuffType.Perfect_Cooking_All
            or BuffType.Instant_Cooking
            or BuffType.Big_Tip
            or BuffType.DoubleProfit => amount,
            BuffType.Discount_UpgradeCoin or BuffType.Discount_SnackBar => 1 - amount,
            _ => 0,
        };

    public void CostumeProfitSetting() => costumeProfit = GetCostumeProfitValue();

    public float GetCostumeProfitValue() => 1 + costumeCatList.Sum(cat => cat.GetProfitApplyValue());

    public Sprite? GetCatImage(short index) => catSpriteDict.GetValueOrDefault(index);

    private float AreaBuff(Cat cat, BuffType hall, BuffType kitchen) =>
        cat.areaType switch
        {
            StageAreaType.PartTimeArea => GetCostumeBuffValue(hall),
            StageAreaType.ChefArea => GetCostumeBuffValue(kitchen),
            _ => 1,
        };
}
