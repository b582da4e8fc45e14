/*
 * Builds the mixing page's widgets and stores them in the fields that the page's logic fills
 * later. Build makes the card, adds the component and runs Lay, which must finish before UIInit,
 * since that hooks up mixBtn, mixInfoBtn and the ingredient slots made here. The content hangs in
 * two groups, topUI_Off for the hint and topUI_On for the chosen costumes, and BasicUIUpdate shows
 * one or the other.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Costumes;

public sealed partial class UIPage_MixCostume
{
    /// <summary>The most ingredients a rule may ask for on this page.</summary>
    public const int MaxIngredients = 5;

    private Node topUI_On = null!;
    private Node topUI_Off = null!;
    private Image arrowImage = null!;
    private CostumeMixResultUI resultCostumeUI = null!;
    private CostumeInfoUI targetCostumeUI = null!;
    private readonly List<CostumeMixUI> ingredientCostumeUIList = [];
    internal Button mixBtn = null!;
    private Label mixText = null!;
    private Label selectCostumeInfoText = null!;
    private BuffUI buffUI = null!;
    internal Node buffUIObj = null!;
    private Button mixInfoBtn = null!;

    public static UIPage_MixCostume Build(Node page, float height)
    {
        var card = Sliced("Mixing", Art.Card)
            .At(page, new Vector2(0.5f, 1), new(0, -height / 2 - 10))
            .Sized(1020, height);
        var mix = card.AddComponent<UIPage_MixCostume>();
        mix.Lay(card);
        return mix;
    }

    private void Lay(Node card)
    {
        IconButton(Art.Info, out mixInfoBtn, 90).At(card, new Vector2(1, 1), new(-70, -70));
        topUI_Off = Column(
                Gap.Medium,
                Icon("icons/mix", 220),
                Text("Hint", Theme.HintLine, out selectCostumeInfoText, 130).Sized(760, 130)
            )
            .At(card, new Vector2(0.5f), new(0, 40));
        topUI_On = Loose("Chosen").Fill(card);
        targetCostumeUI = CostumeKit.Cell<CostumeInfoUI>(out var target, 220);
        target.At(topUI_On, new Vector2(0.5f, 1), new(-250, -170));
        // The arrow hangs on the card itself, outside topUI_On, so switching that group does not
        // reach it and BasicUIUpdate has to show and hide it separately.
        Icon(out arrowImage, CostumeKit.MixArrow, 120).At(card, new Vector2(0.5f, 1), new(0, -170));
        resultCostumeUI = CostumeKit.Cell<CostumeMixResultUI>(out var result, 220);
        result.At(topUI_On, new Vector2(0.5f, 1), new(250, -170));
        // The name and profit labels are fields of resultCostumeUI but sit in topUI_On beside its
        // cell, so hiding the result cell alone leaves them on show.
        Text(
                "Name",
                Theme.Heading with
                {
                    Horizontal = HorizontalAlignment.Center,
                    Wrap = false,
                },
                out resultCostumeUI.nameText
            )
            .At(topUI_On, new Vector2(0.5f, 1), new(250, -310))
            .Sized(420, 56);
        var profits = Row(
                Gap.Small,
                Text("Caption", Theme.Caption with { Wrap = false }, out resultCostumeUI.profitInfoText).Sized(300, 50),
                Text("Before", Theme.MixFigure with { Fill = Theme.Bark }, out resultCostumeUI.prevGradeProfitText)
                    .Sized(110, 50),
                Icon(Art.UpgradeArrow, 40),
                Text("After", Theme.MixFigure with { Fill = Theme.Plum }, out resultCostumeUI.curGradeProfitText)
                    .Sized(110, 50)
            )
            .Centred()
            .At(topUI_On, new Vector2(0.5f, 1), new(0, -376));
        profits.GetComponent<RectTransform>()!.SizeDelta = new Vector2(760, 56);
        buffUI = CostumeKit.BuffRow<BuffUI>(out buffUIObj, 900, 84);
        buffUIObj.At(topUI_On, new Vector2(0.5f, 1), new(0, -452));
        var ingredients = Row(Gap.Medium).Centred().At(topUI_On, new Vector2(0.5f, 0), new(-110, 110));
        // Five cells of 128 take 640 of the 720, which leaves 80 for the four gaps, 20 each;
        // raising MaxIngredients needs a wider row or smaller cells.
        ingredients.GetComponent<RectTransform>()!.SizeDelta = new Vector2(720, 150);
        // UIUpdate walks only these slots, so a rule asking for more than five would have
        // ingredients with no cell. List order is also the order in the row.
        for (int i = 0; i < MaxIngredients; i++)
        {
            var slot = CostumeKit.Cell<CostumeMixUI>(out var node, 128, level: false);
            slot.costumeButton = node.AddComponent<Button>();
            slot.backBtnImage.RaycastTarget = true;
            slot.disableObj = Sliced("Faded", "ui/costume_cell_veil").Fill(node, 6);
            slot.disableObj.GetComponent<Image>()!.Color = Color.White.WithAlpha(0.35f);
            node.SetParent(ingredients, false);
            ingredientCostumeUIList.Add(slot);
        }
        Btn(ButtonKind.Buy, out mixBtn, out mixText, 250, 116).At(topUI_On, new Vector2(1, 0), new(-160, 110));
    }
}
