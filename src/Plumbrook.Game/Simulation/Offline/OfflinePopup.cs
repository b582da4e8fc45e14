using System.Globalization;

namespace Plumbrook.Simulation;

/// <summary>
/// The welcome back: what the restaurant earned while the player was away, taken by closing the popup or doubled
/// by an advertisement. However it closes, it pays exactly once.
/// </summary>
public sealed partial class OfflinePopup : UIPopup
{
    public BigInteger profitValue;
    public double passedTime;
    public double maxTime;
    private bool paid = true;

    /// <summary>The green button that takes the offer as it stands, for a player's pointer.</summary>
    public Button CollectButton => collectButton;

    /// <summary>The offer is still to be paid.</summary>
    public bool IsOwed => !paid;

    public override void Init()
    {
        // Bound before the base popup's own closing, so the offer is paid before the popup goes.
        exitButton?.OnClick.AddListener(() => GetReward(false));
        backgroundButton?.OnClick.AddListener(() => GetReward(false));
        collectButton.OnClick.AddListener(() => GetReward(false));
        collectButton.OnClick.AddListener(() => UIHandler.HidePopup(this));
        doubleProfitBtn.OnClick.AddListener(WatchForDouble);
        base.Init();
    }

    /// <summary>Fills the popup with an offer of <paramref name="profit"/> for that time away.</summary>
    public void Set(BigInteger profit, double passed, double max)
    {
        profitValue = profit;
        passedTime = passed;
        maxTime = max;
        paid = false;
        profitTxt.Text = SUtil.GetMoneyText(profit, false);
        timeTxt.Text = SUtil.GetHMTimeText(passed) + " / " + SUtil.GetHMTimeText(max);
        timeGaugeFillImg.FillAmount = max > 0 ? (float)Math.Clamp(passed / max, 0, 1) : 0;
        SetCollectionTexts();
    }

    /// <summary>Pays the offer, twice over after an advertisement, without the income rate; only the first call pays.</summary>
    public void GetReward(bool ad)
    {
        if (paid)
            return;
        paid = true;
        if (ad)
            profitValue *= 2;
        GameManager.GetMoney(profitValue, applyRate: false);
        MGSound.instance.PlayEff(eEffectName.UI_Gold_Get);
    }

    // Closed by any other way (every popup hidden, a stage change): the offer is still paid, once. Covered by
    // another popup it is only waiting, and keeps its offer for when it shows again.
    public override void Hide()
    {
        bool covered = isShow && UIHandler.Exists && UIHandler.Instance.IsCovered(this);
        if (!covered)
            GetReward(false);
        base.Hide();
    }

    // The window closed with the offer on show: it is paid before the save is written.
    protected override void OnApplicationQuit() => GetReward(false);

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("offline_1");
        infoText.Text = Global.GetLocalData("offline_2");
        doubleText.Text = Global.GetLocalData("offline_3");
        collectText.Text = Global.GetLocalData("offline_4");
        if (init)
            SetCollectionTexts();
    }

    private void WatchForDouble()
    {
        if (paid)
            return;
        AdManager.ShowReward(
            eRewardAdType.Offline_Reward,
            () =>
            {
                GetReward(true);
                UIHandler.HidePopup(this);
            },
            packageShow: true
        );
    }

    private void SetCollectionTexts()
    {
        profitRateCollectionTxt.Text = FactorText("offline_5", AdvertisingSystem.OfflineProfitFactor);
        maxTimeRateCollectionTxt.Text = FactorText("offline_6", AdvertisingSystem.OfflineTimeFactor);
    }

    private static string FactorText(string key, double value) =>
        string.Format(CultureInfo.InvariantCulture, Global.GetLocalData(key), value);
}
