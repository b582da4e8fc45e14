/*
 * Shows one area's pass and lets the player switch on its premium track and claim its bonus. Build
 * lays out the widgets and a fixed set of step rows, Init wires the buttons and records two
 * heights, and Set then fills those same rows for whichever area is asked for, so Init has to come
 * before Set. Purchase and claim state is read from the save at each refresh, while the panel
 * itself keeps the current area and progress. A purchase writes its flag to the save and refills
 * the whole panel; a bonus claim writes its flag and changes just the bonus marks.
 */
using System.Globalization;
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Progression;

/// <summary>
/// One area's pass: its picture, a row for each of its seven stages with a free and a premium reward, the bonus for
/// two premium tracks in a row, and the button that switches the area's premium track on.
/// </summary>
public sealed class WorldPassPanel : UIPanel
{
    public const string PicturePath = "StageResources/WorldPassAreaImage/bg_area_{0}";

    /// <summary>
    /// Written by Set and read by Localize, BonusState and the click handlers, so those act on the
    /// area shown last. Area 0 has no area before it and so no bonus.
    /// </summary>
    public int areaIndex;
    /// <summary>
    /// The count of reached stages as passed to Set; it is not recomputed here, so a caller with
    /// newer progress has to call Set again.
    /// </summary>
    public int stageProgress;
    /// <summary>
    /// Height of the steps card as built, kept as the fixed base from which Set works out the
    /// card's height for each area.
    /// </summary>
    public float originBgImageRectHeight;
    public float bonusUIRectHeight;
    public Image areaImage = null!;
    public readonly List<WorldPassRewardReceiveUI> passRewardReceiveUIList = [];
    public Button closeButton = null!;
    public Label titleText = null!;
    public Label stageProgressText = null!;
    public RectTransform contentParentRect = null!;
    public Node content = null!;
    public RectTransform bonusUIRect = null!;
    public Label bonusText = null!;
    public Label bonusRewardDescText = null!;
    public Button receivedBonusRewardButton = null!;
    public Label bonusRewardAmount = null!;
    public Node bonusRedDot = null!;
    public Node bonusLockUI = null!;
    public Node bonusRewardBlinder = null!;
    public Button passPurhcaseButton = null!;
    public Label passActivateText = null!;
    public Node passPurchasedUI = null!;
    public Label passPurchasedText = null!;

    /// <summary>
    /// Looked up again at each use and null while there is no save data, so each user checks it
    /// before going on.
    /// </summary>
    private static AreaPassSaveData? Save => DataManager.GetSaveData()?.worldBattlePassSaveData;

    protected override void Build()
    {
        Node.GetOrAddComponent<RectTransform>().Stretch();
        var back = new Node("Backdrop", Node);
        back.AddComponent<RectTransform>().Stretch();
        back.AddComponent<Image>().Color = Theme.Sand;

        Picture(out areaImage, null, 360).Place(Node, new Vector2(0.5f, 1), new Vector2(0, -30)).Sized(1000, 380);
        areaImage.Node.GetComponent<RectTransform>()!.SizeDelta = new Vector2(960, 340);
        var ribbon = Sliced("Ribbon", Art.Ribbon)
            .Sized(760, 130)
            .Place(Node, new Vector2(0.5f, 1), new Vector2(0, -345));
        Text("Title", Theme.Title, out titleText).Fill(ribbon);
        titleText.Node.GetComponent<RectTransform>()!.Stretch(70, 26, 70, 14);
        CloseButton(out closeButton, 110).Place(Node, new Vector2(1, 1), new Vector2(-10, -10));
        Text("Progress", Theme.Heading with { Horizontal = HorizontalAlignment.Center }, out stageProgressText)
            .Place(Node, new Vector2(0.5f, 1), new Vector2(0, -484))
            .Sized(700, 56);

        var parent = Sliced("Steps", Art.Card);
        parent.Place(Node, new Vector2(0.5f, 1), new Vector2(0, -560));
        contentParentRect = parent.GetComponent<RectTransform>()!;
        // With the pivot on the top edge, a change of height moves just the bottom edge; Set
        // relies on this when it lengthens the card.
        contentParentRect.Pivot = new Vector2(0.5f, 1);
        contentParentRect.SizeDelta = new Vector2(1010, 960);
        content = Loose("Content").Fill(parent);
        for (int i = 0; i < BattlePassData.AreaSteps; i++)
        {
            var row = WorldPassRewardReceiveUI.Make(content);
            // The first row is placed 20 units below the card's top and each later one a row
            // height plus a small gap further down.
            float y = -20 - i * (WorldPassRewardReceiveUI.Height + Gap.Tiny);
            row.Node.Place(content, new Vector2(0.5f, 1), new Vector2(0, y));
            passRewardReceiveUIList.Add(row);
        }

        var bonus = Sliced("Bonus", Art.CardRow);
        bonus.Place(Node, new Vector2(0.5f, 1), new Vector2(0, -1532));
        bonusUIRect = bonus.GetComponent<RectTransform>()!;
        bonusUIRect.Pivot = new Vector2(0.5f, 1);
        bonusUIRect.SizeDelta = new Vector2(1010, 176);
        Text("Bonus", Theme.Heading, out bonusText)
            .Place(bonus, new Vector2(0, 1), new Vector2(40, -16))
            .Sized(600, 54);
        // Two lines of the description fit under the heading in every language, clear of the price button.
        Text("Desc", Theme.Caption, out bonusRewardDescText)
            .Place(bonus, new Vector2(0, 0), new Vector2(40, 10))
            .Sized(680, 94);
        var button = Btn(
            ButtonKind.Special,
            WorldPassRewardReceiveUI.PremiumIcon,
            out receivedBonusRewardButton,
            out bonusRewardAmount,
            250,
            110
        );
        button.Place(bonus, new Vector2(1, 0.5f), new Vector2(-30, 0));
        // The dot, lock and check all sit on the bonus button, and Set picks which of them is
        // visible.
        bonusRedDot = Badge(button, 40);
        bonusLockUI = Icon(Art.Lock, 56).Place(button, new Vector2(0, 1), new Vector2(4, -8));
        bonusRewardBlinder = Icon(Art.Check, 90).Place(button, new Vector2(0.5f), new Vector2(0, 6));

        var buy = Btn(ButtonKind.Buy, Art.Star, out passPurhcaseButton, out passActivateText, 520, 120);
        buy.Place(Node, new Vector2(0.5f, 0), new Vector2(0, 56));
        // Takes the same place and size as the buy button, so the two have to be shown in turn;
        // Set switches them on opposite values of the purchase flag.
        passPurchasedUI = Sliced("Purchased", Art.ButtonOf(ButtonKind.Off)).Sized(520, 120);
        passPurchasedUI.Place(Node, new Vector2(0.5f, 0), new Vector2(0, 56));
        Text("Text", Theme.ButtonLabel, out passPurchasedText).Fill(passPurchasedUI);
        passPurchasedText.Node.GetComponent<RectTransform>()!.Stretch(22, 18, 22, 10);
    }

    public override void Init()
    {
        // The widgets made in Build must exist by the time the lines below run, since they use its
        // buttons, rows and rects.
        base.Init();
        closeButton.OnClick.AddListener(OnClickClose);
        passPurhcaseButton.OnClick.AddListener(OnClickPassPurchase);
        receivedBonusRewardButton.OnClick.AddListener(OnClickBonus);
        foreach (var row in passRewardReceiveUIList)
            row.Init();
        // Measured before any Set has resized the card. Taken later, the base could already
        // include the bonus strip's height and the card would come out too tall.
        originBgImageRectHeight = contentParentRect.Size.Y;
        bonusUIRectHeight = bonusUIRect.Size.Y;
        bonusText.Text = Global.GetLocalData("Area_Pass_10");
        passActivateText.Text = Global.GetLocalData("Area_Pass_8");
        passPurchasedText.Text = Global.GetLocalData("Area_Pass_14");
        // Registers the first stage's free reward button as a tutorial target; the check guards
        // the index when there are no rows.
        if (passRewardReceiveUIList.Count > 0)
            TutorialManager.Instance.AddToTargetObjDict(
                FocusTargetObjIDGroup.TargetObjID_WorldPassReceiveRewardBtn,
                passRewardReceiveUIList[0].normalRewardReceiveButton.Node
            );
    }

    /// <summary>Fills the panel for <paramref name="area"/>, of which <paramref name="progress"/> stages are reached.</summary>
    public void Set(int area, int progress)
    {
        // Without a save nothing changes, and the panel keeps the area and texts it had.
        if (Save is not { } save)
            return;
        // Both fields must be set before Localize and BonusState below, which read them rather
        // than the parameters.
        areaIndex = area;
        stageProgress = progress;
        areaImage.SpriteName = string.Format(CultureInfo.InvariantCulture, PicturePath, area);
        Localize();
        bool hasBonus = area != 0;
        bonusUIRect.Node.SetActive(hasBonus);
        // Area 0 hides the bonus strip and the card takes over its height: with the built sizes,
        // 960 + 176 = 1136, against 960 for other areas. Starting from the stored base keeps
        // repeated calls from adding up.
        contentParentRect.SizeDelta = contentParentRect.SizeDelta with
        {
            Y = originBgImageRectHeight + (hasBonus ? 0 : bonusUIRectHeight),
        };
        var pass = save.GetBattlePassData(area);
        // Steps count from 1 while the row list counts from 0. With a progress of 3, steps 1 to 3
        // are passed as reached and step 4 onwards as not.
        for (int step = 1; step <= passRewardReceiveUIList.Count; step++)
            passRewardReceiveUIList[step - 1]
                .Set(
                    StageNameKey(area, step),
                    area,
                    step,
                    pass.isPassPurchased,
                    step <= progress,
                    save.IsReceivedGift(area, step, true),
                    save.IsReceivedGift(area, step, false)
                );
        bonusRewardAmount.Text = save.GetPassBonusRewardAmount(area).ToString(CultureInfo.InvariantCulture);
        // Exactly one of the three marks ends up visible: the check once taken, otherwise the dot
        // when both premium tracks are on, otherwise the lock.
        var (premium, previous, taken) = BonusState(save);
        bonusRedDot.SetActive(premium && previous && !taken);
        bonusLockUI.SetActive(!(premium && previous) && !taken);
        bonusRewardBlinder.SetActive(taken);
        passPurhcaseButton.Node.SetActive(!pass.isPassPurchased);
        passPurchasedUI.SetActive(pass.isPassPurchased);
    }

    /// <summary>
    /// Refills from the save with the stored area and progress, for when only purchase or claim
    /// flags have changed.
    /// </summary>
    public void UpdateUI() => Set(areaIndex, stageProgress);

    public override void Localize()
    {
        titleText.Text = string.Format(
            CultureInfo.InvariantCulture,
            Global.GetLocalData("Area_Pass_2"),
            AreaName(areaIndex)
        );
        stageProgressText.Text = string.Format(
            CultureInfo.InvariantCulture,
            Global.GetLocalData("Area_Pass_11"),
            stageProgress,
            BattlePassData.AreaSteps
        );
        // Area 0 has no predecessor to name, so its description is left alone; its strip is hidden
        // anyway.
        if (areaIndex != 0)
            bonusRewardDescText.Text = string.Format(
                CultureInfo.InvariantCulture,
                Global.GetLocalData("Area_Pass_7"),
                AreaName(areaIndex - 1)
            );
        bonusText.Text = Global.GetLocalData("Area_Pass_10");
        passActivateText.Text = Global.GetLocalData("Area_Pass_8");
        passPurchasedText.Text = Global.GetLocalData("Area_Pass_14");
        // A row with an empty key has no text to look up yet and is skipped.
        foreach (var row in passRewardReceiveUIList)
            if (row.conditionTextKey.Length > 0)
                row.Localize();
    }

    public static string AreaName(int area) =>
        Global.GetLocalData(string.Format(CultureInfo.InvariantCulture, "area_name_{0}", area));

    /// <summary>
    /// Stages are numbered from 1 here, so area 2 and stage 5 give "stage_name_2_5".
    /// </summary>
    public static string StageNameKey(int area, int stage) =>
        string.Format(CultureInfo.InvariantCulture, "stage_name_{0}_{1}", area, stage);

    /// <summary>
    /// The bonus needs this area's premium track and the one before it: for area 3, both 3 and 2.
    /// At area 0 the second value is false without asking the save for area -1.
    /// </summary>
    private (bool Premium, bool Previous, bool Taken) BonusState(AreaPassSaveData save) =>
        (
            save.IsPassPurchased(areaIndex),
            areaIndex != 0 && save.IsPassPurchased(areaIndex - 1),
            save.IsReceivedBonusGift(areaIndex)
        );

    private void OnClickClose()
    {
        UIHandler.ShowPanel<InGamePanel>();
        UIHandler.ShowPopup<WorldPassPopup>();
    }

    private void OnClickPassPurchase()
    {
        MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
        // A tap when the track is already on plays the sound and does nothing more.
        if (Save is not { } save || save.IsPassPurchased(areaIndex))
            return;
        save.GetBattlePassData(areaIndex).isPassPurchased = true;
        // The flag affects the rows, the bonus marks and the buy button together, so the whole
        // panel is refilled.
        UpdateUI();
    }

    private void OnClickBonus()
    {
        if (Save is not { } save)
            return;
        var (premium, previous, taken) = BonusState(save);
        if (premium && previous && !taken)
        {
            int amount = save.GetPassBonusRewardAmount(areaIndex);
            GameManager.GetGem(amount, eGemAcquireType.WORLD_PASS_BONUS);
            // The claim is recorded before the popup is looked up, so it holds even when there is
            // no popup, and a second tap no longer reaches this branch.
            save.GetBattlePassData(areaIndex).isBonusRewardReceiveCompleted = true;
            bonusRewardBlinder.SetActive(true);
            bonusRedDot.SetActive(false);
            bonusLockUI.SetActive(false);
            if (UIHandler.GetPopup<WorldPassRewardPopup>() is { } popup)
            {
                popup.Set(amount, false);
                UIHandler.ShowPopup<WorldPassRewardPopup>();
            }
        }
        else if (premium && !previous && areaIndex != 0)
        {
            MGSound.instance.PlayEff(eEffectName.UI_Popup_Warning);
            // The bonus waits for the area before's premium pass too, and the toast says which.
            GuideMessage.Show(
                0,
                string.Format(CultureInfo.InvariantCulture, Global.GetLocalData("Area_Pass_7"), AreaName(areaIndex - 1))
            );
        }
        else if (premium && previous && taken)
        {
            // Once the bonus is taken, the button shows information about the reward item instead.
            // Index 1 is the item's value in the kind, value, amount triple, and a shorter array
            // gives 0.
            var bonus = AreaPassManager.Instance.GetAreaPassBonusRewardData(areaIndex);
            if (bonus != null && UIHandler.GetPopup<ItemInfoPopup>() is { } info)
            {
                info.Set(BMManager.Instance.GetBasicItemData(bonus.Bonus_Reward_Item.ElementAtOrDefault(1)));
                UIHandler.ShowPopup<ItemInfoPopup>();
            }
        }
        else
        {
            // Reached when this area's own premium track is off, whatever the previous area's
            // state.
            MGSound.instance.PlayEff(eEffectName.UI_Popup_Warning);
            GuideMessage.Show(0, Global.GetLocalData("Area_Pass_6"));
        }
    }
}
