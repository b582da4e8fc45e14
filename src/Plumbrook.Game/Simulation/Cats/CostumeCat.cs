/*
 * Dresses a cat in the player's chosen costumes and adds up what they give. CostumeDataSetting
 * refills costumeList, and the profit and buff methods sum over that list, so they are right only
 * after it has run. Some sums change this cat alone, while CatManager adds up others over its
 * costume cats for the whole restaurant.
 */
namespace Plumbrook.Simulation;

/// <summary>A cat that wears the player's own costumes, whose buffs count for the whole restaurant.</summary>
public abstract class CostumeCat : Cat
{
    public e_CostumeWearingIdx wearingIdx;
    public CostumeEntityData costumeEntityData = new();
    public List<Costume> costumeList = [];
    public Routine? staffTutoCheckCo;

    public override void SetMoveData()
    {
        base.SetMoveData();
        // The base call sets the speed afresh, so repeated calls do not pile up the buff: 1.7 with
        // a buff of 0.2 is 2.04 each time.
        moveSpeed *= 1 + GetBuffApplyValue(BuffType.Moving);
    }

    public override float GetMakingSpeed() => 1 + GetBuffApplyValue(BuffType.Making);

    public override float GetPerfectCook() => GetBuffApplyValue(BuffType.Perfect_Cooking);

    public override float GetInstantCook() => GetBuffApplyValue(BuffType.Instant_Cooking);

    public virtual float GetCostumeProfit() => costumeList.Sum(costume => costume.GetProfitValue());

    public virtual float GetProfitApplyValue() => costumeList.Sum(costume => costume.GetProfitApplyValue());

    public virtual float GetBuffValue(BuffType type) => costumeList.Sum(costume => costume.GetBuffValue(type));

    public virtual float GetBuffApplyValue(BuffType type) =>
        costumeList.Sum(costume => costume.GetBuffApplyValue(type));

    /// <summary>
    /// Changes only the index; the costumes follow at the next CostumeDataSetting.
    /// </summary>
    public void SettingCostumeIndex(e_CostumeWearingIdx wearingIdx) => this.wearingIdx = wearingIdx;

    /// <summary>Puts on the hat, clothing and accessories the player chose for this cat's place.</summary>
    public void CostumeDataSetting()
    {
        var skins = new List<string>();
        // Emptied first, or dressing again would count each costume's buffs twice.
        costumeList.Clear();
        costumeEntityData.hatCostume = Bring(CostumeType.Hat);
        costumeEntityData.clothingCostume = Bring(CostumeType.Clothing);
        costumeEntityData.accessoriesCostume = Bring(CostumeType.Accessories);
        foreach (var costume in Worn())
        {
            costumeList.Add(costume);
            skins.Add(costume.costumeResource);
        }
        if (skeleton != null)
            SSkeleton.SetMixMatchSkin(skeleton, skins);
        // Comes after the list is filled, because the manager's profit is summed from it.
        CatManager.Instance.CostumeProfitSetting();
        CostumeManager.Instance.AdjustCostumeBuff();
    }

    public void UpdateCostumeSetting()
    {
        // Must come before SetMoveData, which reads the buffs of the costumes just put on.
        CostumeDataSetting();
        SetMoveData();
        ValueSetting();
    }

    private Costume? Bring(CostumeType part) =>
        CostumeManager.Instance.BringCostume(costume =>
            costume.GetWearingIdx() == (short)wearingIdx && costume.costumeType == part
        );

    /// <summary>
    /// Skips empty places and keeps the order hat, clothing, accessories, which is also the order
    /// of the skins.
    /// </summary>
    private IEnumerable<Costume> Worn()
    {
        if (costumeEntityData.hatCostume is { } hat)
            yield return hat;
        if (costumeEntityData.clothingCostume is { } clothing)
            yield return clothing;
        if (costumeEntityData.accessoriesCostume is { } accessories)
            yield return accessories;
    }
}
