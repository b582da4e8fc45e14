using System.Globalization;

namespace Plumbrook.Services;

/// <summary>A box bought with gems: its price on the take button, its odds behind the info button and a caption.</summary>
public abstract class GemGachaUI : ShopGachaUI
{
    /// <summary>Builds the card with a gem price button and a centred caption in the card's status space.</summary>
    protected static T MakeGemCard<T>(Node parent, string captionName, TextStyle caption, out Label captionText)
        where T : GemGachaUI, new()
    {
        var ui = Make<T>(
            parent,
            card => Kit.Btn(ButtonKind.Special, Art.Gem, out card.buyButton, out card.buyPriceText, 276, 120)
        );
        var centred = caption with { Horizontal = HorizontalAlignment.Center, Vertical = VerticalAlignment.Middle };
        Kit.Text(captionName, centred, out captionText).Fill(ui.statusRoot);
        return ui;
    }

    /// <summary>Shows the row's gem price and points the info button at the box's odds.</summary>
    protected void ShowGemOffer(GachaData row)
    {
        buyPriceText.Text = row.purchase_Value.ToString(CultureInfo.InvariantCulture);
        infoButton.OnClick.RemoveAllListeners();
        infoButton.OnClick.AddListener(() =>
        {
            MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
            UIHandler.GetPopup<GemBoxPopup>()?.Set(row.Item_Type);
        });
    }

    /// <summary>Pays the box's price in gems and opens it; nothing happens when the gems fall short.</summary>
    protected bool PayAndOpen()
    {
        if (gachaData == null || !GameManager.UseGem(gachaData.purchase_Value, eGemConsumeType.BUY_GACHA_BOX))
            return false;
        Box.holdCount++;
        Open();
        return true;
    }
}
