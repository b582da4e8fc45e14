/*
 * Shows the mixing rules as a scrolling column of boxes built from the grade table. Build lays out
 * the window and the column, CostumeManager then hands the grade rows to UISet, and that makes one
 * box per grade below the top with sample costumes in its cells. Each box keeps its grade row and
 * ingredients, so a change of language only has to compose its sentence again, without rebuilding
 * the cells.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Costumes;

/// <summary>The mixing rules: one box per grade, showing what a target of that grade takes and what it becomes.</summary>
public sealed class CostumeMix_Info_Popup : UIPopup
{
    private Label titleText = null!;
    private Label infoText = null!;
    private Node mixBoxRoot = null!;
    public List<CostumeGradeData> costumeGradeDataList = [];
    public List<CostumeMixBoxUI> mixBoxList = [];

    /// <summary>
    /// Can be called again with new rows: the old boxes' nodes are destroyed and the list emptied
    /// first, or the rules would pile up. Needs mixBoxRoot from Build, and the manager's grade
    /// table loaded for the top grade.
    /// </summary>
    public void UISet(List<CostumeGradeData> grades)
    {
        costumeGradeDataList = grades;
        foreach (var box in mixBoxList)
            SceneManager.Destroy(box.Node);
        mixBoxList.Clear();
        short top = CostumeManager.Instance.GetLastCosutmeGrade();
        // The top grade has nothing to become, so it gets no box: grades 1 to 5 give four boxes,
        // the last showing 4 turning into 5.
        foreach (var grade in grades.Where(row => row.Grade < top))
        {
            // Samples for display only, all of design 1 at level 1. They are constructed directly
            // instead of through CreateCostume, so they reach neither the owned list nor the save.
            var target = new Costume(new CostumeBaseData(1, grade.Grade, 1));
            var ingredients = Enumerable
                .Range(0, grade.Synthesis_Ingredient_Amount)
                .Select(_ => new Costume(new CostumeBaseData(1, grade.Synthesis_Ingredient_Rare, 1)))
                .ToList();
            var result = new Costume(new CostumeBaseData(1, grade.Grade + 1, 1));
            var box = CostumeMixBoxUI.Make(mixBoxRoot);
            box.UISet(
                grade,
                target,
                ingredients,
                result,
                grade.Synthesis_Type == (short)e_CostumeCombineType.SAME_IDX_COSTUME
            );
            mixBoxList.Add(box);
        }
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("CostumeSynPopup_01");
        infoText.Text = Global.GetLocalData("CostumeSynPopup_05");
        foreach (var box in mixBoxList)
            box.SetRuleText();
    }

    protected override void Build()
    {
        // Three whole rules and the edge of a fourth: the window never ends through a rule's words.
        var view = Loose("Rules").Sized(840, 940);
        var scroll = ScrollArea(view);
        mixBoxRoot = scroll.Content.Node;
        mixBoxRoot.AddComponent<ColumnLayout>().Spacing = Gap.Medium;
        mixBoxRoot.AddComponent<ContentSizeFitter>().FitWidth = false;
        // The words keep clear of the close button on the card's corner.
        var about = Loose("About");
        Fixed(about, height: 90);
        Body(out infoText).Fill(about).GetComponent<RectTransform>()!.Stretch(0, 0, 56, 0);
        Dialog(out titleText, Column(Gap.Medium, about, view));
    }
}

/// <summary>One mixing rule: its words, the target, the ingredients and the result.</summary>
public sealed class CostumeMixBoxUI : Component
{
    public CostumeGradeData? costumeGradeData;
    public Costume? targetCostume;
    public List<Costume> ingredientCostumeList = [];
    public Costume? resultCostume;
    public bool isSameIdx;
    public Label mixInfoText = null!;
    public CostumeMixInfoUI targetCostumeUI = null!;
    /// <summary>
    /// Holds MaxIngredients cells from Make onwards; UISet shows as many as the rule needs and
    /// hides the others.
    /// </summary>
    public List<CostumeMixInfoUI> ingredientCostumeUIList = [];
    public CostumeMixInfoUI resultCostumeUI = null!;

    /// <summary>
    /// Builds the empty box under the root; it shows no rule until UISet is called.
    /// </summary>
    public static CostumeMixBoxUI Make(Node root)
    {
        var node = Sliced("Rule", Art.CardRow).Sized(820, 290);
        node.SetParent(root, false);
        var box = node.AddComponent<CostumeMixBoxUI>();
        Text("Rule", Theme.BodySmall with { Wrap = true }, out box.mixInfoText)
            .At(node, new Vector2(0.5f, 1), new(0, -62))
            .Sized(780, 100);
        box.targetCostumeUI = CostumeKit.Cell<CostumeMixInfoUI>(out var target, 120, level: false);
        target.At(node, new Vector2(0, 0), new(80, 82));
        Icon(Art.Plus, 44).At(node, new Vector2(0, 0), new(164, 82));
        // Every slot a rule could need is made up front, 100 apart: the first at x 236, the second
        // at 336, the third at 436.
        for (int i = 0; i < UIPage_MixCostume.MaxIngredients; i++)
        {
            var cell = CostumeKit.Cell<CostumeMixInfoUI>(out var slot, 96, level: false);
            slot.At(node, new Vector2(0, 0), new(236 + i * 100, 82));
            box.ingredientCostumeUIList.Add(cell);
        }
        Icon(CostumeKit.MixArrow, 56).At(node, new Vector2(1, 0), new(-166, 82)).LocalEuler = new Vector3(0, 0, -90);
        box.resultCostumeUI = CostumeKit.Cell<CostumeMixInfoUI>(out var result, 120, level: false);
        result.At(node, new Vector2(1, 0), new(-80, 82));
        return box;
    }

    public void UISet(CostumeGradeData grade, Costume target, List<Costume> ingredients, Costume result, bool same)
    {
        costumeGradeData = grade;
        targetCostume = target;
        ingredientCostumeList = ingredients;
        resultCostume = result;
        isSameIdx = same;
        targetCostumeUI.UISet(target, true);
        // Walks the cells, not the ingredients, so cells left over are switched off: with two
        // ingredients, cells 0 and 1 show and the rest hide. Ingredients beyond the number of
        // cells would not be drawn.
        for (int i = 0; i < ingredientCostumeUIList.Count; i++)
        {
            ingredientCostumeUIList[i].Node.SetActive(i < ingredients.Count);
            if (i < ingredients.Count)
                ingredientCostumeUIList[i].UISet(ingredients[i], same);
        }
        resultCostumeUI.UISet(result, true);
        SetRuleText();
    }

    /// <summary>
    /// Composes the sentence from the stored rule, so both UISet and the popup's Localize can call
    /// it. A box that has not been given a rule yet is left as it is.
    /// </summary>
    public void SetRuleText()
    {
        if (costumeGradeData == null)
            return;
        string kind = Global.GetLocalData(isSameIdx ? "CostumeSynPopup_03" : "CostumeSynPopup_04");
        // Fill takes the values in this order: the coloured kind of ingredient, the grade's
        // translated name, the number of ingredients. Each translation of the sentence has to fit
        // that order.
        mixInfoText.Text = Global
            .GetLocalData("CostumeSynPopup_02")
            .Fill(
                "<color=#FA7D51>" + kind + "</color>",
                Global.GetLocalData(costumeGradeData.Name),
                ingredientCostumeList.Count
            );
    }
}
