namespace Plumbrook.Costumes;

public sealed partial class CostumeManager
{
    /// <summary>One level bought with gems; false when the costume is at its top level or the gems are short.</summary>
    public bool LevelUpCostume(Costume costume)
    {
        if (!costume.CheckUpgrade())
            return false;
        int before = costume.Level;
        if (!GameManager.UseGem(costume.GetLevelUpGem(), eGemConsumeType.COSTUME_LEVEL_UP))
            return false;
        costume.LevelUp();
        DressFloorCats();
        GameEvents.Send(
            "costume_levelup",
            "costume_id",
            Text(costume.Idx),
            "costume_grade",
            Text(costume.Grade),
            "before_level",
            Text(before),
            "after_level",
            Text(costume.Level)
        );
        return true;
    }

    public bool CheckRefundCostumeUpgrade(Costume costume) => costume.Level > 1;

    /// <summary>Takes the costume back to level 1 and pays the player the gems its levels cost.</summary>
    public void RefundCostumeLevels(Costume costume)
    {
        int gems = RefundCostumeUpgrade(costume);
        GameManager.GetGem(gems, eGemAcquireType.COSTUME_REFUND);
        DressFloorCats();
    }

    /// <summary>Raises the target a level by feeding it the costumes given, which are used up.</summary>
    public void FeedCostume(Costume target, IEnumerable<Costume> fed)
    {
        target.LevelUp();
        EventManager.challengeEvent?.SetValue(eChallengeType.CostumeUpgrade, 1);
        foreach (var costume in fed.ToList())
            DeleteCostume(costume);
        DressFloorCats();
    }

    /// <summary>Takes the costume back to level 1 and answers the gems its levels cost at its grade; the caller pays.</summary>
    public int RefundCostumeUpgrade(Costume costume)
    {
        int level = costume.Level;
        if (level <= 1)
            return 0;
        int total = RefundOf(costume.costumeBaseData);
        costume.costumeBaseData.level = 1;
        costume.DataUpdate();
        Log.Debug("환급 젬 : " + total);
        GameEvents.Send(
            "costume_refund",
            "costume_id",
            Text(costume.Idx),
            "costume_level",
            Text(level),
            "costume_grade",
            Text(costume.Grade),
            "refund_gem_amount",
            Text(total)
        );
        return total;
    }

    /// <summary>What a refund would pay, changing nothing; <paramref name="preview"/> becomes the costume at level 1.</summary>
    public int TestRefundCostume(Costume costume, ref Costume? preview)
    {
        if (costume.Level <= 1)
            return 0;
        var copy = new CostumeBaseData(costume.Idx, costume.Grade, costume.Level);
        int total = RefundOf(copy);
        preview = new Costume(copy);
        copy.level = 1;
        preview.DataUpdate();
        Log.Debug("환급 예정 젬 : " + total);
        return total;
    }

    private int RefundOf(CostumeBaseData record)
    {
        int total = 0;
        for (int level = record.level - 1; level >= 1; level--)
            total += LevelUpGem(costumeLevelDataDict.GetValueOrDefault(level), record.grade);
        return total;
    }

    public int GetCostumeGradeupGem(Costume costume, Costume target) => GetCostumeGradeupGem(costume, target.Grade);

    /// <summary>The gems of every grade step from the costume's grade up to the target.</summary>
    public int GetCostumeGradeupGem(Costume costume, int targetGrade)
    {
        int total = 0;
        for (int grade = costume.Grade; grade < targetGrade; grade++)
            total += costumeGradeDataDict.GetValueOrDefault(grade)?.Next_Grade_Gem ?? 0;
        return total;
    }

    /// <summary>A grade-up goes only upwards, no higher than the top, and through grades that allow one.</summary>
    public bool CheckGradeUp(Costume costume, int targetGrade)
    {
        if (targetGrade <= costume.Grade || targetGrade > GetLastCosutmeGrade())
            return false;
        for (int grade = costume.Grade; grade < targetGrade; grade++)
            if (costumeGradeDataDict.GetValueOrDefault(grade) is not { GradeUp_Enable: not 0 })
                return false;
        return true;
    }

    /// <summary>Pays the steps, refunds the levels and sets the grade; false, changing nothing, when refused or short.</summary>
    public bool GradeUp(Costume costume, int targetGrade)
    {
        if (!CheckGradeUp(costume, targetGrade))
            return false;
        int cost = GetCostumeGradeupGem(costume, targetGrade);
        if (!GameManager.CheckGem(cost))
        {
            UIHandler.ShowPopup<GemLackPopup>();
            return false;
        }
        int before = costume.Grade;
        // The refund comes after the price is paid, so it can never make up for gems the player lacks.
        int refund = RefundCostumeUpgrade(costume);
        GameManager.UseGem(cost, eGemConsumeType.COSTUME_GRADE_UP);
        costume.SetGrade(targetGrade);
        if (refund > 0)
            GameManager.GetGem(refund, eGemAcquireType.COSTUME_GRADE_UP);
        GameEvents.Send(
            "costume_grade_up",
            "costume_id",
            Text(costume.Idx),
            "before_grade",
            Text(before),
            "after_grade",
            Text(targetGrade)
        );
        DressFloorCats();
        return true;
    }

    /// <summary>Whether what the player owns, besides the costume itself, is enough to mix it one grade up.</summary>
    public bool CheckCombineTarget(Costume target) =>
        CheckCostumeGradeMax(target)
        && RuleOf(target) is { } rule
        && GetCombineIngredients(target).Count >= rule.Synthesis_Ingredient_Amount;

    /// <summary>Every owned costume but the target that would do as its ingredient, worn ones too.</summary>
    public List<Costume> GetCombineIngredients(Costume target) =>
        CheckCostumeGradeMax(target)
            ? [.. userCostumeList.Where(costume => costume != target && Suits(target, costume))]
            : [];

    /// <summary>One costume against the target's rule; the caller keeps the target itself out.</summary>
    public bool CheckCombineIngredient(Costume target, Costume costume)
    {
        Log.Debug("합성 타입 : " + RuleOf(target)?.Synthesis_Type);
        return Suits(target, costume);
    }

    /// <summary>
    /// The list completes a mix: exactly the rule's number of different owned costumes, each a valid ingredient and
    /// none of them the target.
    /// </summary>
    public bool CheckCombine(Costume target, List<Costume> ingredients)
    {
        if (!CheckCostumeGradeMax(target) || RuleOf(target) is not { } rule)
            return false;
        var distinct = ingredients.Distinct().ToList();
        return distinct.Count == ingredients.Count
            && ingredients.Count == rule.Synthesis_Ingredient_Amount
            && userCostumeList.Contains(target)
            && ingredients.All(costume =>
                costume != target && userCostumeList.Contains(costume) && Suits(target, costume)
            );
    }

    /// <summary>Consumes the ingredients, refunds every level involved in one gain and raises the target one grade.</summary>
    public bool CombineCostume(Costume target, List<Costume> ingredients)
    {
        if (!CheckCombine(target, ingredients))
        {
            Log.Debug("합성 조건이 맞지 않습니다.");
            return false;
        }
        int total = RefundCostumeUpgrade(target);
        foreach (var ingredient in ingredients.ToList())
        {
            total += RefundCostumeUpgrade(ingredient);
            DeleteCostume(ingredient);
        }
        Log.Debug("합성 환급 젬 : " + total);
        GameManager.GetGem(total, eGemAcquireType.COSTUME_COMBINE);
        target.GradeUp();
        GameEvents.Send(
            "costume_synthesis",
            "costume_id",
            Text(target.Idx),
            "before_grade",
            Text(target.Grade - 1),
            "after_grade",
            Text(target.Grade)
        );
        DressFloorCats();
        return true;
    }

    /// <summary>The mixing rule of the target's current grade.</summary>
    public CostumeGradeData? RuleOf(Costume target) => costumeGradeDataDict.GetValueOrDefault(target.Grade);

    private bool Suits(Costume target, Costume costume)
    {
        if (RuleOf(target) is not { } rule)
            return false;
        return costume.Grade == rule.Synthesis_Ingredient_Rare
            && costume.costumeType == target.costumeType
            && (rule.Synthesis_Type != (short)e_CostumeCombineType.SAME_IDX_COSTUME || costume.Idx == target.Idx);
    }

    private static string Text(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
