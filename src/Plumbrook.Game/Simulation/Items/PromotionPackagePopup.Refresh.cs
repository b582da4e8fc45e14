/*
 * Brings the operation popup and the HUD's notice dot in line with the save. EfficientSystem calls
 * UpdateUI after an item changes and on each frame of its timer loop, even while the popup is
 * hidden, so the work stops early when there is nothing to show. Only the open tab is refreshed:
 * the publicity tab passes on to its rows, and the item tab goes through UpdateWing,
 * UpdateTimewarp and UpdateBooster. Nothing here changes the save.
 */
using System.Globalization;

namespace Plumbrook.Simulation;

public sealed partial class PromotionPackagePopup
{
    /// <summary>Refreshes the HUD's notice dot always, and the popup's tab while it shows.</summary>
    public void UpdateUI()
    {
        if (DataManager.GetSaveData() is not { } root)
            return;
        var s = root.efficientSystemSaveData;
        // The exact comparison with 0 works because the timers are clamped to 0 when they run out.
        bool itemNotice =
            s.boosterItemCount > 0 || s.bigBoosterCount > 0 || s.timeWarpAmount > 0 || s.speedBuffCooltime == 0;
        // A promotion counts as available only if none runs, its cool-down is over and the
        // publicity tab itself can be seen.
        bool publicityNotice =
            s.publicityIdx == EfficientSystemSaveData.NoPublicity
            && s.publicityCooltime == 0
            && publicityButton.Node.ActiveSelf
            && publicityButton.Node.Parent?.ActiveSelf == true;
        UIHandler.GetPanel<InGamePanel>()?.EfficientUIUpdate(itemNotice || publicityNotice);
        if (!isShow)
            return;
        itemRedDot.SetActive(itemNotice);
        publicityRedDot.SetActive(publicityNotice);
        // The open tab's button is not interactable, so a pressable item button means that the
        // publicity tab is open.
        if (itemButton.Interactable)
        {
            infoText.Text =
                s.publicityCooltime > 0
                    ? Global.GetLocalData("operate_popup_17") + " : " + SUtil.GetTimeText(s.publicityCooltime)
                    : Global.GetLocalData("operate_popup_13");
            foreach (var row in promotionUIDic.Values)
                row.UpdateUI();
            return;
        }
        infoText.Text = Global.GetLocalData("operate_popup_23");
        UpdateWing(s);
        UpdateTimewarp(s);
        UpdateBooster(s.boosterItemCount, s.boosterTime, boosterCountText, boosterGemText, boosterTimeText);
        UpdateBooster(s.bigBoosterCount, s.bigBoosterTime, bigBoosterCountText, bigBoosterGemText, bigBoosterTimeText);
        boosterDisableButton.SetActive(false);
        bigBoosterDisableButton.SetActive(false);
        boosterButton.Node.SetActive(true);
        bigBoosterButton.Node.SetActive(true);
    }

    private void UpdateWing(EfficientSystemSaveData s)
    {
        // At least 1, since the gauge divides by it.
        int free = Math.Max(1, esd.FREE_SHOES_NUM);
        // PremiumWing resets the use count, so 0 uses with time running means a premium wing, and
        // the gauge drains with its time: 150 of 600 seconds left gives 0.25. Otherwise it fills
        // with the free uses, 2 of 3 giving about 0.67.
        speedItemUseGauge.FillAmount =
            s.speedItemUseCount == 0 && s.speedBuffTime > 0
                ? s.speedBuffTime / Math.Max(1f, esd.priorWingItemData.Type_Value * 60f)
                : s.speedItemUseCount / (float)free;
        // Premium look applies when the premium wing is next or already running. While the last
        // free wing still runs, the plain icon stays.
        bool premiumLook =
            (s.speedItemUseCount == esd.FREE_SHOES_NUM && s.speedBuffTime == 0)
            || (s.speedItemUseCount == 0 && s.speedBuffTime > 0);
        var sprite = premiumLook ? priorWingSpr : wingSpr;
        if (sprite != null && wingImg != null)
        {
            wingImg.Sprite = sprite;
            smallWingImg.Sprite = sprite;
        }
        // With no wing running, the text previews the next wing's length in minutes, such as
        // "10m".
        var next = s.speedItemUseCount == esd.FREE_SHOES_NUM ? esd.priorWingItemData : esd.wingItemData;
        speedBuffTimeText.Text =
            s.speedBuffTime > 0
                ? SUtil.GetTimeText(s.speedBuffTime)
                : next.Type_Value.ToString(CultureInfo.InvariantCulture) + "m";
        bool cooling = s.speedBuffCooltime > 0;
        speedBuffDisableBtn.SetActive(cooling);
        if (cooling)
            speedBuffCoolTimeText.Text = SUtil.GetTimeText(s.speedBuffCooltime);
        // With the cool-down button, these two conditions leave exactly one of the three active.
        speedItemButton.Node.SetActive(!cooling && s.speedItemUseCount < esd.FREE_SHOES_NUM);
        speedItemButton2.Node.SetActive(!cooling && s.speedItemUseCount >= esd.FREE_SHOES_NUM);
    }

    private void UpdateTimewarp(EfficientSystemSaveData s)
    {
        timewarpDescText.Text = string.Format(
            CultureInfo.InvariantCulture,
            Global.GetLocalData("operate_popup_10"),
            SUtil.GetMoneyText(timewarpCoinAmount, false)
        );
        timewarpButton.Node.SetActive(timewarpCoinAmount > 0);
        timewarpItemCountText.Node.SetActive(s.timeWarpAmount > 0);
        // The label's parent is the price row, so the gem icon goes with the number.
        timewarpItemGemText.Node.Parent!.SetActive(s.timeWarpAmount <= 0);
        if (s.timeWarpAmount > 0)
            timewarpItemCountText.Text = s.timeWarpAmount.ToString(CultureInfo.InvariantCulture) + "/1";
    }

    /// <summary>
    /// Shared by both boosters: an owned item shows its count against the one it costs, as in
    /// "3/1", and with none owned the gem price appears instead.
    /// </summary>
    private static void UpdateBooster(int owned, float time, Label countText, Label gemText, Label timeText)
    {
        countText.Node.SetActive(owned > 0);
        gemText.Node.Parent!.SetActive(owned <= 0);
        if (owned > 0)
            countText.Text = owned.ToString(CultureInfo.InvariantCulture) + "/1";
        timeText.Node.Parent!.SetActive(time > 0);
        if (time > 0)
            timeText.Text = SUtil.GetTimeText(time);
    }
}
