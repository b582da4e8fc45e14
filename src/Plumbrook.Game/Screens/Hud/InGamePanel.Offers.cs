/*
 * Runs the HUD's two advertisement offers, the sliding lobby bubble and the booster widget, and
 * refreshes the buff timers. LobbyAdRewardUISetting stores the reward as a callback and slides the
 * bubble in; a click reaches GrantLobbyReward, directly or through an advertisement, which spends
 * the callback and sends icons to the counter. LobbyAdRewardUIInit must run before any slide,
 * because it records the resting place that slides are measured from. Booster updates arrive with
 * the remaining time and refresh the buff timers as well.
 */
using System.Globalization;

namespace Plumbrook.Screens;

public sealed partial class InGamePanel
{
    private const float BubbleInSeconds = 0.35f;
    private const float BubbleOutSeconds = 0.25f;
    private const int BubbleIcons = 7;

    /// <summary>Where the flying icons leave the bubble, in screen pixels from its middle.</summary>
    private static readonly Vector2 IconStartOffset = new(-100, 20);

    private const string PromotionIcon = "ItemIconFolder/icon_hot";

    /// <summary>
    /// Kept from the last setting, because the click and the icon flight come later and must still
    /// know which currency was offered.
    /// </summary>
    private bool lobbyOfferIsGem;
    /// <summary>
    /// The whole second now on the label, so 12.7 and 12.1 both count as 12 and write once. It
    /// starts at -1, which no time of zero or more floors to, so the first update always writes.
    /// </summary>
    private long boosterShownSecond = -1;

    public void LobbyAdRewardUIInit()
    {
        // Read while the bubble is still at its laid-out place; read during a slide, it would make
        // a halfway point the resting place.
        lobbyAdRewardUIPos = BubbleRect.AnchoredPosition;
        lobbyAdRewardUIObject.SetActive(false);
    }

    /// <summary>Slides in an offer of gems or coin for an advertisement.</summary>
    public void LobbyAdRewardUISetting(bool gem, BigInteger amount)
    {
        lobbyOfferIsGem = gem;
        lobbyAdRewardArea_Gem.SetActive(gem);
        lobbyAdRewardArea_Coin.SetActive(!gem);
        if (gem)
        {
            lobbyAdRewardAmountText_Gem.Text = amount.ToString(CultureInfo.InvariantCulture);
            lobbyAdsRewardCallback = () =>
            {
                MGSound.instance.PlayEff(eEffectName.UI_Remove_Elements);
                // The amount is narrowed to a long here, at the claim and not at the offer, so a
                // gem offer must fit in one.
                GameManager.GetGem((long)amount, eGemAcquireType.lOBBY_AD_GEM);
            };
        }
        else
        {
            lobbyAdRewardAmountText_Coin.Text = SUtil.GetMoneyText(amount);
            lobbyAdsRewardCallback = () =>
            {
                MGSound.instance.PlayEff(eEffectName.UI_Popup_Warning);
                GameManager.GetMoney(amount, applyRate: true);
            };
        }
        SlideBubbleIn();
        lobbyAdRewardRemainTimeFill.Node.LocalScale = Vector3.One;
        lobbyAdRewardRemainTimeFill.SpriteName = lobbyAdRewardFillSpriteGreen;
        // The arrow marks the coin offer that ClickLobbyReward grants without an advertisement,
        // which lasts until the save records it as viewed.
        bool firstCoin = !gem && !ViewedLobbyReward;
        lobbyAdRewardArrow.Node.SetActive(firstCoin);
        if (firstCoin)
            lobbyAdRewardArrow.Init();
        // The button outlives each offer; without clearing it, a third offer would run
        // ClickLobbyReward three times on one click.
        lobbyAdRewardButton.OnClick.RemoveAllListeners();
        lobbyAdRewardButton.OnClick.AddListener(ClickLobbyReward);
    }

    public void LobbyAdRewardShowEnd()
    {
        // Stops a slide-in still under way, so that two tweens do not pull the same position. The
        // bubble then leaves to the right by its own width and is switched off only once it has
        // arrived.
        Tweens.Kill(BubbleRect);
        var to = new Vector2(lobbyAdRewardUIPos.X + BubbleRect.Width, BubbleRect.AnchoredPosition.Y);
        Tweens
            .To(() => BubbleRect.AnchoredPosition, p => BubbleRect.AnchoredPosition = p, to, BubbleOutSeconds)
            .SetTarget(BubbleRect)
            .OnComplete(() => lobbyAdRewardUIObject.SetActive(false));
    }

    /// <summary>Icons that fly from the bubble to their counter; they only show the grant.</summary>
    public void StartIconEffect(int count, bool gem)
    {
        var rect = BubbleRect.Rect;
        var from =
            Canvas.CanvasToScreen(lobbyAdRewardUIObject.TransformPoint(rect.Min + rect.Size / 2)) + IconStartOffset;
        // Without an effect canvas the icons are parented to this panel instead.
        var parent = EffectManager.Instance.effectCanvas?.Node ?? Node;
        for (int i = 0; i < count; i++)
        {
            EffectMono? effect = gem
                ? EffectManager.Instance.UIPop<GemMoveEffect>(from, parent)
                : EffectManager.Instance.UIPop<CoinMoveEffect>(from, parent);
            effect?.Set(gem ? gemRect : coinRect, 0, eGemAcquireType.NONE);
        }
    }

    public void BoosterAdRewardUIInit() => boosterButton.OnClick.AddListener(ClickBooster);

    /// <summary>
    /// Remembered so that Localize can rebuild the caption in a new language without a new setting.
    /// </summary>
    private float boosterMinutes;

    private void LocalizeBoosterMinutes() =>
        boosterTimeTxt.Text = string.Format(
            CultureInfo.InvariantCulture,
            Global.GetLocalData("booster_minutes"),
            boosterMinutes
        );

    public void BoosterAdRewardUISetting(float minutes, double rate)
    {
        boosterMinutes = minutes;
        LocalizeBoosterMinutes();
        boosterRateTxt.Text = "x" + rate.ToString(CultureInfo.InvariantCulture);
        boosterInfinityRateText.Text = boosterRateTxt.Text;
    }

    /// <summary>The booster's time left, or its endless state for a player who removed advertisements.</summary>
    public void BoosterAdRewardUIUpdate(float remaining)
    {
        if (AdsRemoved)
        {
            boosterRemainTimeObject.SetActive(false);
            boosterTimeTxt.Node.SetActive(false);
            boosterButtonObject.SetActive(false);
            boosterEnableIcon.SetActive(false);
            boosterInfinityObject.SetActive(true);
            boosterUnderObject.SetActive(false);
        }
        else
        {
            // Refreshed every frame, its words change only once a second.
            long second = (long)Math.Floor(remaining);
            if (second != boosterShownSecond)
            {
                boosterShownSecond = second;
                boosterRemainTimeTxt.Text = SUtil.GetTimeText(remaining);
            }
            boosterUnderObject.SetActive(remaining > 0);
            boosterRemainTimeObject.SetActive(remaining > 0);
            // The icon needs exactly 0 while the countdown needs more than 0, so the caller must
            // stop at 0: a negative time would show neither.
            boosterEnableIcon.SetActive(remaining == 0);
            boosterTimeTxt.Node.SetActive(true);
            boosterButtonObject.SetActive(true);
            boosterInfinityObject.SetActive(false);
        }
        RefreshBuffTimers();
    }

    /// <summary>
    /// UpdateActive decides by the conditions that InitBuffTimers registered, so that must have run
    /// first; a timer's text is written only when it returns true. Without save data the timers are
    /// left as they are.
    /// </summary>
    private void RefreshBuffTimers()
    {
        if (Efficiency() is not { } save)
            return;
        if (x2Timer.UpdateActive())
            x2Timer.SetText(save.boosterTime);
        if (x5Timer.UpdateActive())
            x5Timer.SetText(save.bigBoosterTime);
        if (wingShoeTimer.UpdateActive())
        {
            wingShoeTimer.SetText(save.speedBuffTime);
            // InitBuffTimers gives the other timers their sprites; this one borrows the promotion
            // popup's picture at each refresh, and gets null when there is no popup.
            wingShoeTimer.SetSprite(UIHandler.GetPopup<PromotionPackagePopup>()?.wingImg?.Sprite);
        }
        if (promTimer.UpdateActive())
            promTimer.SetText(save.publicityRemainTime);
    }

    /// <summary>
    /// The order of the cases matters. A tutorial click pays at once and leaves the viewed flag
    /// alone, a gem offer always needs an advertisement, and a coin offer is free once, then needs
    /// one too.
    /// </summary>
    private void ClickLobbyReward()
    {
        if (TutorialManager.OnTutorial)
            GrantLobbyReward();
        else if (lobbyOfferIsGem)
            AdManager.ShowReward(eRewardAdType.Lobby_Ad_Gem, GrantLobbyReward, packageShow: true);
        else if (!ViewedLobbyReward)
        {
            DataManager.GetSaveData()!.tutorialSaveData.viewLobbyAdReward = true;
            lobbyAdRewardArrow.Node.SetActive(false);
            GrantLobbyReward();
        }
        else
            AdManager.ShowReward(eRewardAdType.Lobby_Ad_Gold, GrantLobbyReward, packageShow: true);
    }

    private void GrantLobbyReward()
    {
        // Taken as it runs: a second click during the slide-out, or a late advertisement, pays nothing more.
        var grant = lobbyAdsRewardCallback;
        lobbyAdsRewardCallback = null;
        if (grant == null)
            return;
        grant();
        AdvertisingSystem.Instance.LobbyAdRewardShowEnd();
        StartIconEffect(BubbleIcons, lobbyOfferIsGem);
    }

    /// <summary>
    /// Outside the tutorial, a player who removed advertisements gets nothing from this click, as
    /// the endless state already replaces the button.
    /// </summary>
    private void ClickBooster()
    {
        if (TutorialManager.OnTutorial)
            ApplyBooster();
        else if (!AdsRemoved)
            AdManager.ShowReward(eRewardAdType.DoubleCoin, ApplyBooster, packageShow: true);
    }

    private static void ApplyBooster()
    {
        MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
        AdvertisingSystem.Instance.Booster();
    }

    private void SlideBubbleIn()
    {
        // Also drops a slide-out still running, whose completion would otherwise switch off the
        // bubble just offered.
        Tweens.Kill(BubbleRect);
        // Placed before it is activated, so it does not flash at its old position. With a resting
        // X of 0 and a width of 300, it starts at 300 and slides left to 0.
        BubbleRect.AnchoredPosition = new Vector2(
            lobbyAdRewardUIPos.X + BubbleRect.Width,
            BubbleRect.AnchoredPosition.Y
        );
        lobbyAdRewardUIObject.SetActive(true);
        Tweens
            .To(
                () => BubbleRect.AnchoredPosition,
                p => BubbleRect.AnchoredPosition = p,
                lobbyAdRewardUIPos,
                BubbleInSeconds
            )
            .SetTarget(BubbleRect);
    }

    private RectTransform BubbleRect => lobbyAdRewardUIObject.GetComponent<RectTransform>()!;

    /// <summary>
    /// Missing save data compares as false, so it reads as not yet viewed; AdsRemoved treats it the
    /// same way and keeps advertisements on.
    /// </summary>
    private static bool ViewedLobbyReward => DataManager.GetSaveData()?.tutorialSaveData.viewLobbyAdReward == true;

    private static bool AdsRemoved => DataManager.GetSaveData()?.bmSaveData.shop.adRemoveUser == true;
}
