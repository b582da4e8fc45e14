/*
 * Builds the ad box's card and runs its cycle of watching, waiting and opening. Buy asks for a
 * rewarded advertisement, whose callback Viewed adds a held box, starts the wait and opens at once
 * through the base class. Set has to come first, because it binds the saved record that the counts
 * are read from and written to. UpdateUI redraws the card from that record and passes the same
 * state to the in-game panel.
 */
using System.Globalization;

namespace Plumbrook.Services;

/// <summary>
/// The ad box: a box for each advertisement watched, a few times a day with a wait between; it climbs levels as
/// boxes are opened, and each level draws from its own group.
/// </summary>
public sealed class BasicGachaUI : ShopGachaUI
{
    public BasicGachaSaveData saveData = new();
    public Node timeObject = null!;
    public Label timeText = null!;
    public Label levelText = null!;
    public Label levelGaugeText = null!;
    public Image levelGaugeImage = null!;
    public RewardAD_GachaData? currentLevelData;

    protected override GachaBoxSaveData Box => saveData;

    public static BasicGachaUI Make(Node parent)
    {
        var ui = Make<BasicGachaUI>(parent, card => Kit.AdButton(out card.buyButton, out card.buyPriceText, 276, 120));
        var status = Kit.Column(
            Gap.Tiny,
            Kit.Row(
                Gap.Small,
                Kit.Text("Level", Theme.HeadingSmall with { Wrap = false, MinSize = 30 }, out ui.levelText, 50)
                    .Sized(110, 50),
                Kit.Gauge(out ui.levelGaugeImage, out ui.levelGaugeText, 170, 44)
            )
        );
        status.Fill(ui.statusRoot);
        ui.timeObject = Kit.Row(
            Gap.Tiny,
            Kit.Icon(Art.Clock, 44),
            Kit.Text("Time", Theme.Caption with { Wrap = false }, out ui.timeText, 50).Sized(160, 50)
        );
        ui.timeObject.SetParent(status, false);
        ui.timeObject.Centred();
        return ui;
    }

    public override void Set(GachaData row)
    {
        base.Set(row);
        // The saved object itself, not a copy, so counts changed here are changed in the manager's
        // block too.
        saveData = BMManager.Instance.bmSaveData.shop.basicBoxSaveData;
        // Set can run again for the same card; without this, one tap would open the popup several
        // times.
        infoButton.OnClick.RemoveAllListeners();
        infoButton.OnClick.AddListener(() =>
        {
            MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
            UIHandler.ShowPopup<RewardBoxPopup>();
        });
    }

    /// <summary>A view is allowed with no wait left and views left today.</summary>
    public bool CanView =>
        gachaData != null && saveData.remainTimeToView <= 0 && saveData.todayViewCount < gachaData.Day_Limit;

    public override void UpdateUI()
    {
        base.UpdateUI();
        if (gachaData == null)
            return;
        // Comes before the reads of saveData below, so whatever it changes there shows in this
        // same refresh.
        BMManager.Instance.BasicBoxDayChange(BMManager.Today());
        buyButton.Interactable = CanView;
        buyButton.Node.GetComponent<Image>()!.SpriteName = Art.ButtonOf(CanView ? ButtonKind.Watch : ButtonKind.Off);
        // Shows views left, not views used: a limit of 5 with 2 watched reads "3/5". Should the
        // count exceed the limit, it stays at 0.
        buyPriceText.Text = string.Format(
            CultureInfo.InvariantCulture,
            "{0}/{1}",
            Math.Max(0, gachaData.Day_Limit - saveData.todayViewCount),
            gachaData.Day_Limit
        );
        timeText.Text = SUtil.GetTimeText(saveData.remainTimeToView);
        timeObject.SetActive(saveData.remainTimeToView > 0);
        currentLevelData = BMManager.Instance.GetCurrentRewardData(out int remainCount);
        UIHandler.GetPanel<InGamePanel>()?.gachaUI.Setting(CanView, saveData.holdCount);
        levelText.Text = string.Format(
            CultureInfo.InvariantCulture,
            Global.GetLocalData("common_8"),
            currentLevelData.Level
        );
        levelGaugeText.Text = string.Format(
            CultureInfo.InvariantCulture,
            "{0}/{1}",
            remainCount,
            currentLevelData.Count
        );
        // A level with no count shows a full gauge and avoids dividing by zero. Otherwise 3 of 10
        // fills 0.3; the cast keeps the division from rounding down to 0.
        levelGaugeImage.FillAmount =
            currentLevelData.Count <= 0 ? 1 : Math.Min(1, remainCount / (float)currentLevelData.Count);
    }

    public override void Buy()
    {
        // Checked again at the tap, since the button shows only what was true at the last refresh.
        if (!CanView)
            return;
        AdManager.ShowReward(eRewardAdType.Shop_GachaBox, Viewed, packageShow: false);
    }

    public override void Open() =>
        OpenAll(() =>
        {
            // Counted before the level is looked up, and the lookup is repeated for each box, so
            // one opening of several boxes can cross into a new level.
            saveData.openCount++;
            var level = BMManager.Instance.GetCurrentRewardData(out _);
            return CostumeManager.Instance.GetGacha(level.Box_Id);
        });

    private void Viewed()
    {
        var day = gachaData!;
        // Runs before the counters rise, so this view is added after any day change has been
        // applied.
        BMManager.Instance.BasicBoxDayChange(BMManager.Today());
        saveData.holdCount++;
        saveData.todayViewCount++;
        saveData.viewData = SUtil.GetCurrentSaveTime();
        // The day's last view starts no wait: with a limit of 5, views 1 to 4 set the timer, and
        // after the fifth the count alone blocks CanView.
        if (saveData.todayViewCount < day.Day_Limit)
            saveData.remainTimeToView = day.Timer;
        // OpenAll writes the save, so the counters and the wait above must be set before this
        // call.
        Open();
        UpdateUI();
    }
}
