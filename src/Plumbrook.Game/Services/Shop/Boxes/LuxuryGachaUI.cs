/*
 * Sells a box for gems and keeps the count towards its guaranteed grade. Buy pays and adds a held
 * box through the base class, and Open hands OpenOne to OpenAll, which calls it once for each held
 * box. Set must run first: it binds the saved count and reads the interval and grade that OpenOne
 * compares against.
 */
using System.Globalization;

namespace Plumbrook.Services;

/// <summary>The luxury box: outfits for gems, and every so many boxes one of a guaranteed grade.</summary>
public sealed class LuxuryGachaUI : GemGachaUI
{
    public Label openGradeText = null!;
    public LuxuryGachaSaveData saveData = new();
    public int gradeOpenCount;
    public int grade;

    protected override GachaBoxSaveData Box => saveData;

    public static LuxuryGachaUI Make(Node parent)
    {
        var ui = MakeGemCard<LuxuryGachaUI>(
            parent,
            "Guarantee",
            Theme.Caption with
            {
                Fill = Theme.Plum,
            },
            out var text
        );
        ui.openGradeText = text;
        return ui;
    }

    public override void Set(GachaData row)
    {
        base.Set(row);
        saveData = BMManager.Instance.bmSaveData.shop.luxuryBoxSaveData;
        ShowGemOffer(row);
        gradeOpenCount = Global.GetDefineIntValue(BMManager.GuaranteeIntervalKey);
        grade = Global.GetDefineIntValue(BMManager.GuaranteeGradeKey);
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

    public override void Buy() => PayAndOpen();

    public override void Open() => OpenAll(OpenOne);

    /// <summary>One luxury box: the one that completes the round draws the guaranteed grade.</summary>
    public Costume? OpenOne()
    {
        // With an interval of 10 and 8 saved, this box is the 9th and draws normally; the next is
        // the 10th and draws the guaranteed grade.
        int opened = saveData.currentOpenCount + 1;
        saveData.openCount++;
        if (opened < gradeOpenCount)
        {
            saveData.currentOpenCount = opened;
            return CostumeManager.Instance.GetGacha(gachaData!.Item_Type);
        }
        // Subtracting keeps any surplus instead of dropping it: 12 saved against an interval of 10
        // makes 13, and 3 carry over. In the usual case it leaves 0.
        saveData.currentOpenCount = opened - gradeOpenCount;
        return CostumeManager.Instance.GetGradeGacha(grade);
    }
}
