using System.Globalization;

namespace Plumbrook.Services;

/// <summary>The luxury box: outfits for gems, and every so many boxes one of a guaranteed grade.</summary>
public sealed class LuxuryGachaUI : ShopGachaUI
{
    public Label openGradeText = null!;
    public LuxuryGachaSaveData saveData = new();
    public int gradeOpenCount;
    public int grade;

    protected override GachaBoxSaveData Box => saveData;

    public static LuxuryGachaUI Make(Node parent)
    {
        var ui = Make<LuxuryGachaUI>(
            parent,
            card => Kit.Btn(ButtonKind.Special, Art.Gem, out card.buyButton, out card.buyPriceText, 276, 120)
        );
        Kit.Text(
                "Guarantee",
                Theme.Caption with
                {
                    Horizontal = HorizontalAlignment.Center,
                    Vertical = VerticalAlignment.Middle,
                    Fill = Theme.Plum,
                },
                out ui.openGradeText
            )
            .Fill(ui.statusRoot);
        return ui;
    }

    public override void Set(GachaData row)
    {
        base.Set(row);
        saveData = BMManager.Instance.bmSaveData.shop.luxuryBoxSaveData;
        buyPriceText.Text = row.purchase_Value.ToString(CultureInfo.InvariantCulture);
        gradeOpenCount = Global.GetDefineIntValue(BMManager.GuaranteeIntervalKey);
        grade = Global.GetDefineIntValue(BMManager.GuaranteeGradeKey);
        infoButton.OnClick.RemoveAllListeners();
        infoButton.OnClick.AddListener(() =>
        {
            MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
            UIHandler.GetPopup<GemBoxPopup>()?.Set(row.Item_Type);
        });
    }

    /// <summary>Boxes left up to and including the guaranteed one.</summary>
    public int BoxesToGuarantee => gradeOpenCount - saveData.currentOpenCount;

    public override void UpdateUI()
    {
        base.UpdateUI();
        openGradeText.Text = string.Format(
            CultureInfo.InvariantCulture,
            Global.GetLocalData("shop_2").Replace("\\n", "\n", StringComparison.Ordinal),
            BoxesToGuarantee,
            BoxGrades.Name(grade)
        );
    }

    public override void Buy()
    {
        if (gachaData == null || !GameManager.UseGem(gachaData.purchase_Value, eGemConsumeType.BUY_GACHA_BOX))
            return;
        saveData.holdCount++;
        Open();
    }

    public override void Open() => OpenAll(OpenOne);

    /// <summary>One luxury box: the one that completes the round draws the guaranteed grade.</summary>
    public Costume? OpenOne()
    {
        int opened = saveData.currentOpenCount + 1;
        saveData.openCount++;
        if (opened < gradeOpenCount)
        {
            saveData.currentOpenCount = opened;
            return CostumeManager.Instance.GetGacha(gachaData!.Item_Type);
        }
        saveData.currentOpenCount = opened - gradeOpenCount;
        return CostumeManager.Instance.GetGradeGacha(grade);
    }
}
