/*
 * Draws one stage of an area pass and handles the claims made from it. Make builds the row and has
 * Cell create the free and the premium half, Init wires the two buttons, and Set stores the
 * stage's state and switches the icons to match. A tap reads that stored state to choose between a
 * notice, a claim and the item's details. A claim goes through OnReceiveGift, which works on the
 * whole track of the area, then refreshes WorldPassPanel and opens WorldPassRewardPopup.
 */
using System.Globalization;
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Progression;

/// <summary>One stage's row of an area pass: the stage's picture and name, its free reward and its premium reward.</summary>
public sealed class WorldPassRewardReceiveUI : PassRewardReceivedUI
{
    public const float Height = 126;
    public const string FreeIcon = Art.Gem;
    public const string PremiumIcon = Art.GemPile;

    public int areaIndex;
    public int stageIndex;
    public Image stageImage = null!;

    private static AreaPassSaveData? Save => DataManager.GetSaveData()?.worldBattlePassSaveData;

    public static WorldPassRewardReceiveUI Make(Node parent)
    {
        var node = Sliced("Step", Art.CardRow).Sized(960, Height);
        node.SetParent(parent, false);
        var row = node.AddComponent<WorldPassRewardReceiveUI>();
        Picture(out row.stageImage, null, 110).Place(node, new Vector2(0, 0.5f), new Vector2(24, 0));
        Text("Stage", Theme.HeadingSmall with { Vertical = VerticalAlignment.Middle }, out row.conditionText)
            .Place(node, new Vector2(0, 0.5f), new Vector2(152, 0))
            .Sized(330, 100);
        row.normalRewardInfoUI = Cell(node, 500, FreeIcon, false, row, out row.normalRewardReceiveButton);
        row.passRewardInfoUI = Cell(node, 730, PremiumIcon, true, row, out row.passRewardReceiveButton);
        // A step not yet reached is washed with cream in the row's own round shape, as a locked card is; its buttons
        // still answer, with the toast that says why.
        row.blinder = Sliced("Blinder", Art.CardRow).Fill(node);
        var veil = row.blinder.GetComponent<Image>()!;
        veil.Color = Theme.Cream.WithAlpha(CostumeKit.MostVeil);
        veil.RaycastTarget = false;
        return row;
    }

    /// <summary>
    /// Builds one reward half. The button goes back through the out parameter, while the other
    /// parts are written straight into the owner's free or premium fields. The lock exists for the
    /// premium half alone, so passRewardLockUI stays unset until that call is made.
    /// </summary>
    private static Node Cell(
        Node row,
        float x,
        string icon,
        bool premium,
        WorldPassRewardReceiveUI owner,
        out Button button
    )
    {
        var cell = Sliced(
                premium ? "Premium" : "Free",
                premium ? Art.ButtonOf(ButtonKind.Special) : Art.ButtonOf(ButtonKind.Plain)
            )
            .Sized(196, 108);
        cell.Place(row, new Vector2(0, 0.5f), new Vector2(x, 2));
        button = cell.AddComponent<Button>();
        Icon(out var image, icon, 60).Place(cell, new Vector2(0, 0.5f), new Vector2(20, 4));
        Text("Amount", Theme.PassRewardAmount with { Horizontal = HorizontalAlignment.Left }, out var label)
            .Place(cell, new Vector2(0, 0.5f), new Vector2(86, 4))
            .Sized(96, 60);
        var received = Icon(Art.Check, 76).Place(cell, new Vector2(0.5f), new Vector2(0, 4));
        var dot = Badge(cell, 36);
        if (premium)
        {
            owner.passRewardItemIcon = image;
            owner.passRewardAmountText = label;
            owner.passRewardReceivedUI = received;
            owner.passRewardRedDot = dot;
            owner.passRewardLockUI = Icon(Art.Lock, 52).Place(cell, new Vector2(0, 1), new Vector2(6, -8));
        }
        else
        {
            owner.normalRewardItemIcon = image;
            owner.normalRewardAmountText = label;
            owner.normalRewardReceivedUI = received;
            owner.normalRewardRedDot = dot;
        }
        return cell;
    }

    /// <summary>
    /// The handlers read the row's fields at the moment of the tap, so Set can run many times
    /// without wiring them again. A button still null here is left without a listener.
    /// </summary>
    public override void Init()
    {
        normalRewardReceiveButton?.OnClick.AddListener(OnClickNormal);
        passRewardReceiveButton?.OnClick.AddListener(OnClickPass);
    }

    public void Set(
        string conditionTextKey,
        int areaIndex,
        int stageIndex,
        bool isPassPurchased,
        bool canReceiveReward,
        bool isNormalGiftReceiveCompleted,
        bool isPassGiftReceiveCompleted
    )
    {
        this.conditionTextKey = conditionTextKey;
        this.areaIndex = areaIndex;
        this.stageIndex = stageIndex;
        this.isPassPurchased = isPassPurchased;
        this.canReceiveReward = canReceiveReward;
        this.isNormalGiftReceiveCompleted = isNormalGiftReceiveCompleted;
        this.isPassGiftReceiveCompleted = isPassGiftReceiveCompleted;
        // stageIndex counts from 1 and the reward lookup from 0, so stage 1 asks for entry 0. If
        // no entry is found, both rewards are null and the amounts read 0.
        var row = AreaPassManager.Instance.GetAreaPassRewardData(areaIndex, stageIndex - 1);
        freeRewardData = row?.FreeReward;
        payRewardData = row?.PayReward;
        // The two numbers are joined without a separator: area 0, stage 3 gives "Icon_Stage_03".
        stageImage.SpriteName = string.Format(
            CultureInfo.InvariantCulture,
            "StageResources/StageIcon/Icon_Stage_{0}{1}",
            areaIndex,
            stageIndex
        );
        normalRewardAmountText.Text = (freeRewardData?.Amount ?? 0).ToString(CultureInfo.InvariantCulture);
        passRewardAmountText.Text = (payRewardData?.Amount ?? 0).ToString(CultureInfo.InvariantCulture);
        // The three flags decide the look. A stage not reached gets the blinder and no dots. A
        // reached one without the pass gets the free dot, until that gift is taken, and the
        // premium lock. With the pass, the lock gives way to the premium dot. A taken gift
        // replaces its icon and amount with the check.
        normalRewardRedDot.SetActive(canReceiveReward && !isNormalGiftReceiveCompleted);
        passRewardRedDot.SetActive(canReceiveReward && isPassPurchased && !isPassGiftReceiveCompleted);
        blinder.SetActive(!canReceiveReward);
        passRewardLockUI.SetActive(canReceiveReward && !isPassPurchased);
        normalRewardReceivedUI.SetActive(isNormalGiftReceiveCompleted);
        passRewardReceivedUI.SetActive(isPassGiftReceiveCompleted);
        normalRewardItemIcon.Node.SetActive(!isNormalGiftReceiveCompleted);
        normalRewardAmountText.Node.SetActive(!isNormalGiftReceiveCompleted);
        passRewardItemIcon.Node.SetActive(!isPassGiftReceiveCompleted);
        passRewardAmountText.Node.SetActive(!isPassGiftReceiveCompleted);
        Localize();
    }

    public void Localize()
    {
        // The notices are composed ahead and kept for the click handlers, so a language change
        // needs this method to run again. The area is shown counted from 1: areaIndex 0 reads as
        // 1.
        canReceiveNotice_DefaultCondition = string.Format(
            CultureInfo.InvariantCulture,
            Global.GetLocalData("Area_Pass_5"),
            areaIndex + 1,
            stageIndex
        );
        canReceiveNotice_PassNotPurchased = Global.GetLocalData("Area_Pass_6");
        // Two lookups: the stage's own key is translated first, then placed into the shared
        // format.
        conditionText.Text = string.Format(
            CultureInfo.InvariantCulture,
            Global.GetLocalData("Area_Pass_9"),
            Global.GetLocalData(conditionTextKey)
        );
    }

    private void OnClickNormal()
    {
        // The order of the tests matters: an unreached stage is explained before anything else,
        // and the item's details open just when the gift has already been taken.
        if (!canReceiveReward)
            GuideMessage.Show(200, canReceiveNotice_DefaultCondition);
        else if (!isNormalGiftReceiveCompleted)
            OnReceiveGift(true);
        else if (freeRewardData != null)
            UIHandler.Instance.ShowItemInfo(freeRewardData);
    }

    private void OnClickPass()
    {
        // Same order as the free side, with the purchase tested second. An unreached stage of an
        // unbought pass therefore gives the stage notice, not the purchase one.
        if (!canReceiveReward)
            GuideMessage.Show(200, canReceiveNotice_DefaultCondition);
        else if (!isPassPurchased)
            GuideMessage.Show(200, canReceiveNotice_PassNotPurchased);
        else if (!isPassGiftReceiveCompleted)
            OnReceiveGift(false);
        else if (payRewardData != null)
            UIHandler.Instance.ShowItemInfo(payRewardData);
    }

    /// <summary>Takes every reached step of the track together and pays their gems.</summary>
    public override void OnReceiveGift(bool isNormal)
    {
        // Without save data nothing is paid or shown, since the claim could not be recorded.
        if (Save is not { } save)
            return;
        // Read before the claim is recorded on the same save object; keep this order. The one
        // value is then both paid and shown, so the popup agrees with the payment. stageIndex
        // plays no part, so it does not matter which row of the track was tapped.
        int amount = save.GetWholePassRewardAmount(areaIndex, isNormal);
        save.OnReceivedGift(areaIndex, isNormal);
        GameManager.GetGem(amount, eGemAcquireType.WORLD_PASS_BASIC);
        // Refreshed after the save has changed, so that the panel reads the new state.
        if (UIHandler.GetPanel<WorldPassPanel>() is { } panel)
            panel.UpdateUI();
        if (UIHandler.GetPopup<WorldPassRewardPopup>() is { } popup)
        {
            popup.Set(amount, isNormal);
            UIHandler.ShowPopup<WorldPassRewardPopup>();
        }
    }
}
