using System.Globalization;

namespace Plumbrook.Services;

/// <summary>The costume box: one outfit for its price in gems.</summary>
public sealed class SpecialGachaUI : ShopGachaUI
{
    public SpecialGachaSaveData saveData = new();
    public Label hintText = null!;

    protected override GachaBoxSaveData Box => saveData;

    public static SpecialGachaUI Make(Node parent)
    {
        var ui = Make<SpecialGachaUI>(
            parent,
            card => Kit.Btn(ButtonKind.Special, Art.Gem, out card.buyButton, out card.buyPriceText, 276, 120)
        );
        Kit.Text(
                "Hint",
                Theme.Caption with
                {
                    Horizontal = HorizontalAlignment.Center,
                    Vertical = VerticalAlignment.Middle,
                },
                out ui.hintText
            )
            .Fill(ui.statusRoot);
        return ui;
    }

    public override void Set(GachaData row)
    {
        base.Set(row);
        saveData = BMManager.Instance.bmSaveData.shop.specialBoxSaveData;
        buyPriceText.Text = row.purchase_Value.ToString(CultureInfo.InvariantCulture);
        infoButton.OnClick.RemoveAllListeners();
        infoButton.OnClick.AddListener(() =>
        {
            MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
            UIHandler.GetPopup<GemBoxPopup>()?.Set(row.Item_Type);
        });
    }

    public override void Localize()
    {
        hintText.Text = Global.GetLocalData("shop_3");
        base.Localize();
    }

    public override void Buy()
    {
        if (gachaData == null || !GameManager.UseGem(gachaData.purchase_Value, eGemConsumeType.BUY_GACHA_BOX))
            return;
        saveData.holdCount++;
        Open();
        UpdateUI();
    }

    public override void Open() =>
        OpenAll(() =>
        {
            saveData.openCount++;
            return CostumeManager.Instance.GetGacha(gachaData!.Item_Type);
        });
}
