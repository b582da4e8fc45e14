/*
 * Runs the income booster: a saved number of seconds that counts down while a stage plays and
 * raises the money rate until it is used up. BoosterAdRewardsInit loads the rates and takes the
 * time away off the saved seconds, then BoosterAdRewardsSetting starts the per-frame routine and
 * BoosterAdRewardsOver stops it. Booster only adds seconds to the save; the running routine picks
 * them up on its next frame.
 */
using System.Collections;

namespace Plumbrook.Simulation;

public sealed partial class AdvertisingSystem
{
    public double TotalBoosterRate => boosterCoinRate * collectionRate;

    public double GetCurrentBoosterRate() => currentBoosterRate;

    public void BoosterAdRewardsInit()
    {
        boosterCoinRate = Global.GetDefineFloatValue("AD_BOOSTER_COIN_RATE");
        BoosterValueUpdate();
        if (Root is not { } root)
            return;
        double away = GameManager.Exists ? GameManager.Instance.passedTime : 0;
        var saved = root.advertisingSystemDaveData;
        // Time away uses up the booster too, but not below zero: 600 saved seconds after 200 away
        // leave 400, after 900 away 0.
        saved.boosterTime = (float)Math.Max(0, saved.boosterTime - away);
    }

    /// <summary>Reads the collection's factors again and tells the booster widget its minutes and rate.</summary>
    public void BoosterValueUpdate()
    {
        collectionRate = CollectionSystem.GetCollectionBuffValue(eCollectionType.BOOSTER_AD_VALUE);
        double minutes = Global.GetDefineFloatValue("AD_BOOSTER_TIME");
        // Minutes become whole seconds here, so a factor of 1.5 on 10 minutes gives 900; the
        // widget gets them back as minutes.
        boosterTime = (float)
            Math.Truncate(CollectionSystem.GetCollectionBuffValue(eCollectionType.BOOSTER_AD_TIME) * minutes * 60);
        Hud?.BoosterAdRewardUISetting(boosterTime / 60, TotalBoosterRate);
    }

    public void BoosterAdRewardsSetting()
    {
        BoosterValueUpdate();
        // A routine left running beside the new one would take each frame's time off twice.
        StopRoutine(coBoosterAd);
        coBoosterAd = StartRoutine(CoBoosterAd());
    }

    public void BoosterAdRewardsOver()
    {
        StopRoutine(coBoosterAd);
        coBoosterAd = null;
    }

    /// <summary>One advertisement watched from the booster widget: its minutes join the booster's time.</summary>
    public void Booster()
    {
        if (Root is { } root)
            root.advertisingSystemDaveData.boosterTime += boosterTime;
    }

    // Once a frame, while a stage plays: the booster's time runs down and the income rate follows it.
    private IEnumerator CoBoosterAd()
    {
        var root = Root;
        yield return null;
        while (true)
        {
            double rate = 1;
            if (root != null)
            {
                var saved = root.advertisingSystemDaveData;
                if (saved.boosterTime > 0)
                {
                    saved.boosterTime -= Time.DeltaTime;
                    // The frame that reaches zero already earns the plain rate of 1.
                    if (saved.boosterTime <= 0)
                        saved.boosterTime = 0;
                    else
                        rate = TotalBoosterRate;
                }
                // These users get the boosted rate whatever time is left, even none.
                if (root.bmSaveData.shop.adRemoveUser)
                    rate = TotalBoosterRate;
                currentBoosterRate = rate;
                GameManager.SetMoneyRate(rate);
                Hud?.BoosterAdRewardUIUpdate(saved.boosterTime);
            }
            yield return null;
        }
    }
}
