/*
 * Holds the choice of target and ingredients for a mix and redraws the page from it.
 * InteractCostume applies a tap to that state, then UIUpdate draws it and the panel refreshes its
 * wardrobe. While mixTargetCostume is null, a tap can only pick a target; the rule's values are
 * copied in when one is set. Mix hands the choice to CostumeManager and clears it only on success.
 * UIInit has to run after Build and before any tap, because it supplies the panel.
 */
namespace Plumbrook.Costumes;

/// <summary>
/// The mixing page over the dressed cat: a target, the costume it becomes one grade up, the ingredients it takes and
/// the mix button. Taps in the wardrobe choose the target first, then ingredients; a tap on a chosen one takes it back.
/// </summary>
public sealed partial class UIPage_MixCostume : Component
{
    /// <summary>
    /// Compared by reference, since Costume defines no equality: a second Costume around the same
    /// saved record would not count as chosen.
    /// </summary>
    public Costume? mixTargetCostume;
    public List<Costume> mixIngredientCostumeList = [];
    public Costume? mixResultCostume;
    public List<Costume> mixIngredientCostumeSettingCostumeList = [];
    /// <summary>
    /// This and the three values below describe the last accepted target and are not reset with it,
    /// so read them only while mixTargetCostume is set.
    /// </summary>
    public bool isSameIdx;
    public int ingredientIdx;
    public int ingredientGrade;
    public int ingredientAmount;
    private CostumePanel panel = null!;

    public bool IsTarget => mixTargetCostume != null;

    public void UIInit(CostumePanel panel)
    {
        this.panel = panel;
        mixBtn.OnClick.AddListener(Mix);
        mixInfoBtn.OnClick.AddListener(UIHandler.ShowPopup<CostumeMix_Info_Popup>);
        foreach (var slot in ingredientCostumeUIList)
            slot.UIInit(this);
        UIHide();
    }

    public void UIShow() => Node.SetActive(true);

    public void UIHide()
    {
        mixTargetCostume = null;
        mixResultCostume = null;
        mixIngredientCostumeList.Clear();
        UIUpdate();
        Node.SetActive(false);
    }

    /// <summary>
    /// With an amount of 2, taps on A, B and C make A the target and B and C its ingredients, if
    /// they fit the rule. A tap on D then does nothing, as 2 &lt; 2 fails; a tap on B frees a
    /// place, and a tap on A drops the whole choice.
    /// </summary>
    public void InteractCostume(Costume costume)
    {
        if (CheckCostumeSelect(costume))
        {
            if (costume == mixTargetCostume)
                RemoveTarget(costume);
            else
                RemoveIngredient(costume);
        }
        else if (mixTargetCostume == null)
            SetTarget(costume);
        else if (mixIngredientCostumeList.Count < ingredientAmount && CheckCombineIngredient(costume))
            AddIngredient(costume);
        UIUpdate();
        panel.InventoryUpdate();
    }

    public bool CheckCostumeSelect(Costume costume) =>
        mixTargetCostume != null && (costume == mixTargetCostume || mixIngredientCostumeList.Contains(costume));

    public bool CheckCombineIngredient(Costume costume) =>
        mixTargetCostume != null
        && costume != mixTargetCostume
        && CostumeManager.Instance.CheckCombineIngredient(mixTargetCostume, costume);

    public void SetTarget(Costume? costume)
    {
        if (costume == null)
        {
            mixTargetCostume = null;
            return;
        }
        var manager = CostumeManager.Instance;
        // A refused costume returns before any field changes. The last grade has no grade above it
        // to preview, and RuleOf may give no rule.
        if (costume.Grade >= manager.GetLastCosutmeGrade() || manager.RuleOf(costume) is not { } rule)
        {
            Log.Debug("최대 레벨입니다.");
            return;
        }
        mixTargetCostume = costume;
        isSameIdx = rule.Synthesis_Type == (short)e_CostumeCombineType.SAME_IDX_COSTUME;
        ingredientIdx = costume.Idx;
        ingredientGrade = rule.Synthesis_Ingredient_Rare;
        ingredientAmount = rule.Synthesis_Ingredient_Amount;
        // A fresh record keeps the preview off the save: a grade 3 costume at level 20 previews as
        // grade 4, level 1, while its own record stays as it is.
        mixResultCostume = new Costume(new CostumeBaseData(costume.Idx, costume.Grade + 1, 1));
        mixIngredientCostumeSettingCostumeList.Clear();
        for (int i = 0; i < ingredientAmount; i++)
            mixIngredientCostumeSettingCostumeList.Add(
                new Costume(new CostumeBaseData(ingredientIdx, ingredientGrade, 1))
            );
    }

    public void AddIngredient(Costume costume)
    {
        if (mixTargetCostume != null && mixIngredientCostumeList.Count < ingredientAmount)
            mixIngredientCostumeList.Add(costume);
    }

    public void RemoveTarget(Costume costume)
    {
        if (costume != mixTargetCostume)
            return;
        mixTargetCostume = null;
        mixResultCostume = null;
        mixIngredientCostumeList.Clear();
    }

    public void RemoveIngredient(Costume costume) => mixIngredientCostumeList.Remove(costume);

    public void UIUpdate()
    {
        for (int i = 0; i < ingredientCostumeUIList.Count; i++)
        {
            var slot = ingredientCostumeUIList[i];
            bool shown = mixTargetCostume != null && i < mixIngredientCostumeSettingCostumeList.Count;
            slot.Node.SetActive(shown);
            if (!shown)
                continue;
            // Chosen ones fill from the left: with 1 of 3 chosen, slot 0 shows it, slots 1 and 2
            // show previews and the other two are hidden.
            if (i < mixIngredientCostumeList.Count)
                slot.UISet(mixIngredientCostumeList[i], false, isSameIdx);
            else
                slot.UISet(mixIngredientCostumeSettingCostumeList[i], true, isSameIdx);
        }
        targetCostumeUI.Node.SetActive(mixTargetCostume != null);
        resultCostumeUI.Node.SetActive(mixResultCostume != null);
        if (mixTargetCostume != null)
            targetCostumeUI.UISet(mixTargetCostume);
        if (mixResultCostume != null)
            resultCostumeUI.UISet(mixResultCostume);
        // Nothing of the last target stays on show once it is taken back.
        int[]? gained = mixResultCostume?.buffData.buffList.FirstOrDefault(buff => buff[1] == mixResultCostume.Grade);
        // The match is on the exact grade, so only a buff newly unlocked by the mix is shown: with
        // buffs at grades 2 and 4, a grade 3 result hides the row.
        buffUIObj.SetActive(gained != null);
        if (gained != null && mixResultCostume != null)
            buffUI.UISet(mixResultCostume, gained);
        // Without the target test, an empty list would equal the initial amount of 0 and the
        // button would light up.
        bool ready = mixTargetCostume != null && mixIngredientCostumeList.Count == ingredientAmount;
        mixBtn.Interactable = ready;
        mixBtn.Node.GetComponent<Image>()!.SpriteName = Art.ButtonOf(ready ? ButtonKind.Buy : ButtonKind.Off);
        BasicUIUpdate();
    }

    public void BasicUIUpdate()
    {
        bool on = mixTargetCostume != null;
        topUI_On.SetActive(on);
        topUI_Off.SetActive(!on);
        arrowImage.Node.LocalEuler = new Vector3(0, 0, on ? -90 : 90);
        arrowImage.Node.SetActive(on);
    }

    private void Mix()
    {
        if (mixTargetCostume is not { } target)
            return;
        // The manager gets a copy of the list, so the Clear below cannot empty what it was given.
        // On false the choice stays as it was.
        if (!CostumeManager.Instance.CombineCostume(target, [.. mixIngredientCostumeList]))
            return;
        MGSound.instance.PlayEff(eEffectName.Building_Complete);
        mixTargetCostume = null;
        mixResultCostume = null;
        mixIngredientCostumeList.Clear();
        UIUpdate();
        panel.InventoryUpdate();
        panel.CatUIUpdate();
        if (UIHandler.GetPanel<CostumeGradeUpResultPanel>() is { } result)
        {
            // The local is used because the field is already null here.
            result.ResultSet(target);
            UIHandler.ShowPanel<CostumeGradeUpResultPanel>();
        }
    }

    public void Localize(bool init)
    {
        mixText.Text = Global.GetLocalData("Costume_Synthesis_02");
        selectCostumeInfoText.Text = Global.GetLocalData("Costume_Synthesis_01");
        resultCostumeUI.Localize();
        if (init && mixResultCostume != null)
            UIUpdate();
    }
}
