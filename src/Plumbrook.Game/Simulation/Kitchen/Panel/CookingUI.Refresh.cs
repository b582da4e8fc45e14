/*
 * Writes the cooking table's current state into its panel: prices, level, making time, revenue,
 * stars and the bonus label. Localize is the full refresh and ends with UpdateUnLockUI and
 * UpdateUpgradeUI, which also run when the panel opens; the upgrade refresh finishes with
 * UpdateStars. GradeUp and GradeUp_SeasonEvent play the effects of a new star. All of it reads
 * cookingTable, and the star row needs five entries in starList, so Init sets both before it calls
 * Localize.
 */
using System.Globalization;

namespace Plumbrook.Simulation;

public sealed partial class CookingUI
{
    private const int StarsInRow = 5;
    private const float BonusSeconds = 1;

    /// <summary>The unlock button works only while the price can be paid.</summary>
    public void UpdateUnLockUI()
    {
        // A bought table no longer shows this view, so its unlock button is left as it was.
        if (cookingTable.currentLevel > 0)
            return;
        bool affordable = GameManager.CheckMoney(SUtil.ToBigInteger(cookingTable.myCraftingData.Open_Coin));
        unlockButton.Interactable = affordable;
        SetKind(unlockButton, affordable);
    }

    public void UpdateUpgradeUI()
    {
        // Comes before the level check, so the upgrade icon is re-evaluated for a locked table
        // too.
        cookingTable.CheckUpgradeIcon();
        if (cookingTable.currentLevel == 0)
            return;
        gemRect.SetActive(StageManager.Instance.CheckMoreStage(0, 2));
        currentLevelText.Text = string.Format(
            CultureInfo.InvariantCulture,
            Global.GetLocalData("common_6"),
            cookingTable.currentLevel
        );
        // The table's own time to one decimal: 7.5 with a snack bar value of 2 gives 3.75 before
        // rounding. The cat's making speed, which CookingRoutine also divides by, is not included.
        makingTimeText.Text =
            (cookingTable.craftingTime / cookingTable.craftingTime_SnackBarValue).ToString(
                "F1",
                CultureInfo.InvariantCulture
            ) + "s";
        revenueText.Text = SUtil.GetMoneyText(cookingTable.GetCurrentRevenue(), false);
        bool top = cookingTable.currentLevel >= cookingTable.maxLevel;
        // At the top level both labels switch to the same text and the hold is stopped, so a
        // finger still on the button does not go on repeating.
        if (top)
        {
            currentLevelText.Text = Global.GetLocalData("common_7");
            upgradeCostText.Text = Global.GetLocalData("common_7");
            upgradeButton.Interactable = false;
            holdButton.ForceStop();
        }
        else
        {
            var cost = cookingTable.GetCurrentUpgradeCost();
            upgradeButton.Interactable = GameManager.CheckMoney(cost);
            upgradeCostText.Text = SUtil.GetMoneyText(cost, false);
        }
        SetKind(upgradeButton, upgradeButton.Interactable);
        UpdateStars();
    }

    /// <summary>The row shows the band of five the table's stars are in; the gauge fills towards the next star.</summary>
    private void UpdateStars()
    {
        // With 7 stars the row starts at 6 and two are lit. With exactly 5 it still starts at 1
        // and 5 % 5 is 0, so the extra test in lit is what lights the whole row.
        int s = cookingTable.currentStarCount;
        int m = cookingTable.maxStarCount;
        var manager = CookingTableManager.Instance;
        int first = FirstShownStar(s);
        bool atTop = s >= m;
        for (int i = 0; i < StarsInRow; i++)
        {
            var star = starList[i];
            // Hides places past the maximum: with 11 of 12 stars the row starts at 11 and shows
            // two.
            star.Node.SetActive(first + i <= m);
            bool lit = (s > 0 && s % StarsInRow == 0) || i < s % StarsInRow;
            if (atTop)
                star.On(manager.maxStarIcon);
            else if (lit)
                star.On(manager.GetGradeStarIcon(s));
            else
                star.Off();
        }
        if (atTop)
        {
            gaugeFillObject.Color = Theme.GaugeFull;
            gaugeFillObject.FillAmount = 1;
            // Leaves before the interval lookup below, which is meant for a star count that still
            // has a next star.
            return;
        }
        gaugeFillObject.Color = manager.GetGradeColor(s);
        gaugeFillObject.FillAmount =
            cookingTable.currentBonusLevelInterval / (float)cookingTable.nextBonusLevelInterval[s];
    }

    /// <summary>The first star number of the row shown for <paramref name="stars"/> stars: 1, 6, 11 or 16.</summary>
    public static int FirstShownStar(int stars) =>
        StarsInRow * (stars / StarsInRow - (stars > 0 && stars % StarsInRow == 0 ? 1 : 0)) + 1;

    /// <summary>A new star: the bonus label, and from the second stage on its gems fly to the counter.</summary>
    public void GradeUp(int gems)
    {
        Log.Debug($"Star 1 : {cookingTable.currentStarCount}");
        CallBonusUI();
        // The same stage check that shows gemRect, from which the gems start.
        if (!StageManager.Instance.CheckMoreStage(0, 2))
            return;
        var canvas = EffectManager.Instance.effectCanvas.Node;
        var start = SUtil.GetScreenPos(new Vector3(gemRect.TransformPoint(Vector2.Zero), 0));
        // The gems fly to the HUD's gem counter, or to the effect canvas itself when that panel is
        // not there.
        EffectManager
            .Instance.UIPop<GemEffect>(start, canvas)
            ?.Set(UIHandler.GetPanel<InGamePanel>()?.gemRect ?? canvas, gems, eGemAcquireType.COOKING_UPGRADE);
    }

    /// <summary>A star earns season currency while a season runs; it flies from the table to the HUD's season button.</summary>
    public void GradeUp_SeasonEvent()
    {
        // The call both tries the gain and reports it; on false no effect is shown.
        if (!SeasonEventManager.Instance.GainGradeUpCurrency())
            return;
        var canvas = EffectManager.Instance.effectCanvas.Node;
        var start = SUtil.GetScreenPos(new Vector3(eventCurrencyIcon.TransformPoint(Vector2.Zero), 0));
        EffectManager
            .Instance.UIPop<SeasonEventCurrencyEffect>(start, canvas)
            ?.Set(
                UIHandler.GetPanel<InGamePanel>()?.seasonEventIconRect ?? canvas,
                SeasonEventManager.CurrencyPerGradeUp,
                eGemAcquireType.SEASON_EVENT
            );
    }

    public void CallBonusUI()
    {
        MGSound.instance.PlayEff(eEffectName.UI_Gold_Get);
        // Drops the pending hide of an earlier star. With a second star 0.6 s after the first, the
        // old delay would otherwise close the label 0.4 s later instead of after a full second.
        Tweens.Kill(bonusUI);
        bonusUI.LocalScale = Vector3.One;
        Tweens.Delay(BonusSeconds, () => bonusUI.LocalScale = Vector3.Zero, bonusUI);
    }

    public void Localize()
    {
        string name = Global.GetLocalData(cookingTable.foodData.Name);
        foodNameText.Text = name;
        unlockFoodText.Text = name;
        bonusText.Text = string.Format(
            CultureInfo.InvariantCulture,
            Global.GetLocalData("food_upgrade_1"),
            CookingTable.StarGems
        );
        // The price does not change with level or money, so it is written here and not in
        // UpdateUnLockUI.
        unlockCostText.Text = SUtil.GetMoneyText(SUtil.ToBigInteger(cookingTable.myCraftingData.Open_Coin), true);
        UpdateUnLockUI();
        UpdateUpgradeUI();
    }

    /// <summary>Green while the purchase can be paid, grey when it cannot.</summary>
    private static void SetKind(Button button, bool on)
    {
        // A button without an Image keeps its look; only the picture is changed here, not
        // Interactable.
        if (button.Node.GetComponent<Image>() is { } image)
            image.SpriteName = Art.ButtonOf(on ? ButtonKind.Buy : ButtonKind.Off);
    }
}
