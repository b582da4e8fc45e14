namespace Plumbrook.Services;

/// <summary>The cell of an outfit reward: the outfit on its grade's colour, at level 1.</summary>
public sealed class ShopCostumeUI : ShopItemUIBase
{
    public Image gradeImage = null!;
    public Label levelText = null!;
    public CostumeBaseData? costume;

    public static ShopCostumeUI Make(Node parent, float size = Size)
    {
        var frame = Frame<ShopCostumeUI>(parent, size, out var cell);
        var grade = Kit.Icon(out cell.gradeImage, BoxGrades.Back, size * 0.86f);
        grade.SetParent(frame, false);
        grade.SetSiblingIndex(0);
        grade.GetComponent<RectTransform>()!.Anchor(new(0.5f), new(0.5f));
        cell.levelText = Corner(frame, size);
        return cell;
    }

    public override void Set(RewardData reward)
    {
        if (reward.Value > BMManager.MasterCostumeCount)
            reward.Value = 1;
        costume = new CostumeBaseData
        {
            idx = reward.Value,
            grade = reward.Amount,
            level = 1,
        };
        gradeImage.Color = BoxGrades.ColorOf(reward.Amount);
        levelText.Text = "Lv.1";
        base.Set(reward);
    }
}
