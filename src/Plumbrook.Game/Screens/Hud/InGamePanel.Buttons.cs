/*
 * Connects the play screen's buttons to the panels, popups and stage changes they open, and
 * refreshes the package buttons and the piggy bank's text. The three Bind methods attach the
 * listeners and set a few starting states; they need Build to have filled the button fields first.
 * Package offers take a longer way than the rest: OpenPackage finds the card and puts its opening
 * into the reserved-action queue. PackageUpdate and PiggyCo read the save data and count a missing
 * save as zero.
 */
using System.Collections;
using System.Globalization;

namespace Plumbrook.Screens;

public sealed partial class InGamePanel
{
    private const short TutorialShopButton = 25;
    private const short TutorialAttendance = 46;
    private const float PiggySeconds = 1;

    /// <summary>The ad-removal offer shows only to a player who has watched more advertisements than this.</summary>
    private const int RemoveAdsAfterViews = 2;

    private Routine? piggyRoutine;

    private void BindButtons()
    {
        gemAddButton.OnClick.AddListener(OpenGemShop);
        settingButton.OnClick.AddListener(() =>
        {
            MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
            UIHandler.ShowPopup<SettingPopup>();
        });
        shopButton.OnClick.AddListener(UIHandler.ShowPanel<ShopPanel>);
        staffButton.OnClick.AddListener(UIHandler.ShowPopup<HirePopup>);
        // The button is wired above but starts hidden, so other code has to switch it on.
        staffButton.Node.SetActive(false);
        piggyBankButton.OnClick.AddListener(UIHandler.ShowPopup<PiggyBankPopup>);
        starterPackButton.OnClick.AddListener(() => OpenPackage("starter_package"));
        doubleCoinButton.OnClick.AddListener(() => OpenPackage("x2_all_revenue"));
        removeAdButton.OnClick.AddListener(() => OpenPackage("remove_ads"));
        friendInviteButton.OnClick.AddListener(() =>
        {
            MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
            ShareSystem.EventLog("Main");
            ShareSystem.ShareURL("", "");
        });
        attendanceButton.OnClick.AddListener(UIHandler.ShowPanel<AttendanceCheckPanel>);
    }

    private void BindTravelButtons()
    {
        islandTravelButton.OnClick.AddListener(() => SwitchTo(eStageType.IslandTravel));
        islandTravelExitButton.OnClick.AddListener(() => SwitchTo(eStageType.Default));
    }

    private void BindBottomButtons()
    {
        upgradeButton.OnClick.AddListener(() =>
        {
            // The popup is prepared before it is shown; if it does not exist yet, this step is
            // skipped and only the show call runs.
            UIHandler.GetPopup<UpgradePopup>()?.Setting_ImmediatelyUpgrade();
            UIHandler.ShowPopup<UpgradePopup>();
        });
        costumeButton.OnClick.AddListener(() =>
        {
            MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
            UIHandler.ShowPanel<CostumePanel>();
        });
        collectionCheck = false;
        collectionBtn.OnClick.AddListener(OpenCollection);
        canUpgradeIcon.SetActive(false);
        expandButton.OnClick.AddListener(() =>
        {
            MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
            // The flag is set before ClickExpandUI runs, so that the method already finds it true.
            canExpandCheck = true;
            ClickExpandUI();
            UIHandler.ShowPanel<WorldPanel>();
        });
    }

    private static void OpenGemShop()
    {
        MGSound.instance.PlayEff(eEffectName.UI_BoxItem);
        UIHandler.ShowPanel<ShopPanel>();
        // The shop is shown first and scrolled after, and the scroll is skipped if the panel
        // cannot be found.
        UIHandler.GetPanel<ShopPanel>()?.ScrollSetting();
    }

    private static void SwitchTo(eStageType type)
    {
        MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
        GameManager.Instance.SwitchPlayingStageType(type, null);
    }

    private void OpenCollection()
    {
        // Only the first tap hides the mark; later taps go straight to the popup until
        // collectionCheck is set to false again.
        if (!collectionCheck)
        {
            canCollect.SetActive(false);
            collectionCheck = true;
        }
        UIHandler.ShowPopup<CollectionPopup>();
    }

    private static void OpenPackage(string packageId)
    {
        // Without the package panel, or without a card for this id, the tap does nothing.
        if (UIHandler.GetPanel<PackagePanel>() is not { } panel || !panel.GetPackageUI(packageId, out var card))
            return;
        // The current panel is noted at the tap, because the queued action may run later, when
        // another panel could be current.
        var back = UIHandler.GetCurrentPanel();
        ProceduralActionProcessSystem.AddActionDict(
            eReservedActionType.Package,
            () => panel.OpenSetting(card, back),
            checkExecutable: true
        );
    }

    /// <summary>Shows each package button while its offer stands.</summary>
    public void PackageUpdate()
    {
        // With the limit at 2, two views pass false for the ad-removal offer and three pass true.
        int views = DataManager.GetSaveData()?.bmSaveData.bmUserData.rewardAdViewCount ?? 0;
        starterPackButton.Node.SetActive(BMManager.OnlyCheckPackage_IconShow(PackageType.starter_package, false));
        removeAdButton.Node.SetActive(
            BMManager.OnlyCheckPackage_IconShow(PackageType.remove_ads, views > RemoveAdsAfterViews)
        );
        doubleCoinButton.Node.SetActive(BMManager.OnlyCheckPackage_IconShow(PackageType.x2_all_revenue, false));
    }

    /// <summary>Counts the piggy bank's gems once a second while the screen shows.</summary>
    public IEnumerator PiggyCo()
    {
        // The loop has no end of its own, so whoever starts it must also stop it. The wait comes
        // first, which leaves the old text standing for the first second.
        while (true)
        {
            yield return Wait.Seconds(PiggySeconds);
            int gems = DataManager.GetSaveData()?.bmSaveData.piggyBank.gem ?? 0;
            piggyAmountText.Text = string.Format(
                CultureInfo.InvariantCulture,
                "{0}/{1}",
                gems,
                BMManager.GetPiggyBankMaxData()?.Max_Gem ?? 0
            );
        }
    }
}
