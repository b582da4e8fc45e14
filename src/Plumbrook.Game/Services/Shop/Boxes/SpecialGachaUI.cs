/*
 * Sells a box for gems that draws from the group of its own item type, with a fixed hint as its
 * caption. Payment and opening come from the base classes; Set must bind the saved record before
 * either is used.
 */
using System.Globalization;

namespace Plumbrook.Services;

/// <summary>The costume box: one outfit for its price in gems.</summary>
public sealed class SpecialGachaUI : GemGachaUI
{
    public SpecialGachaSaveData saveData = new();
    public Label hintText = null!;

    protected override GachaBoxSaveData Box => saveData;

    public static SpecialGachaUI Make(Node parent)
    {
        var ui = MakeGemCard<SpecialGachaUI>(parent, "Hint", Theme.Caption, out var text);
        ui.hintText = text;
        return ui;
    }

    public override void Set(GachaData row)
    {
        base.Set(row);
        saveData = BMManager.Instance.bmSaveData.shop.specialBoxSaveData;
        ShowGemOffer(row);
    }

    public override void Localize()
    {
        hintText.Text = Global.GetLocalData("shop_3");
        base.Localize();
    }

    public override void Buy()
    {
        // A refused payment changes nothing on the card, so only a paid one redraws it.
        if (PayAndOpen())
            UpdateUI();
    }

    public override void Open() =>
        OpenAll(() =>
        {
            saveData.openCount++;
            return CostumeManager.Instance.GetGacha(gachaData!.Item_Type);
        });
}
