/*
 * Builds and fills the cell that shows an outfit as a reward. Make lays out the grade plate, badge
 * and level label once, and Set fills them from a reward whose Value is the outfit's number and
 * whose Amount is its grade, not a quantity. Set ends in the base class, which draws the icon and
 * wires the tap.
 */
namespace Plumbrook.Services;

/// <summary>The cell of an outfit reward: the outfit's own icon on its grade's frame, with the grade's badge, at level 1.</summary>
public sealed class ShopCostumeUI : ShopItemUIBase
{
    public Image gradeImage = null!;
    public Label levelText = null!;
    public Image enforceImage = null!;
    public CostumeBaseData? costume;

    public static ShopCostumeUI Make(Node parent, float size = Size)
    {
        var frame = Frame<ShopCostumeUI>(parent, size, out var cell);
        var grade = Kit.Sliced("Grade", CostumePanel.GetGradeButton(1)).Sized(size, size);
        cell.gradeImage = grade.GetComponent<Image>()!;
        grade.SetParent(frame, false);
        grade.SetSiblingIndex(0);
        grade.GetComponent<RectTransform>()!.Anchor(new(0.5f), new(0.5f));
        Kit.Icon(out cell.enforceImage, CostumeManager.EnforceFolder + "star_2", size * 0.3f)
            .At(frame, new Vector2(0, 1), new Vector2(size * 0.16f, -size * 0.16f));
        cell.enforceImage.Node.SetActive(false);
        cell.levelText = Corner(frame, size);
        return cell;
    }

    public override void Set(RewardData reward)
    {
        // A number above the costume count becomes 1. This writes to the caller's own reward, and
        // must precede base.Set so that the icon and the information use the corrected number.
        if (reward.Value > BMManager.MasterCostumeCount)
            reward.Value = 1;
        costume = new CostumeBaseData
        {
            idx = reward.Value,
            grade = reward.Amount,
            level = 1,
        };
        gradeImage.SpriteName = CostumePanel.GetGradeButton(reward.Amount);
        levelText.Text = "Lv.1";
        // The grade's badge, for the grades that have one.
        string? badge = CostumeManager.GetCostumeGradeData(reward.Amount) is { } row
            ? CostumeManager.Instance.GetCostumeEnforceSprite(row.enforce)
            : null;
        // A grade without a row or a sprite hides the badge, which matters when a cell is set
        // again with another reward.
        enforceImage.Node.SetActive(badge != null);
        if (badge != null)
            enforceImage.SpriteName = badge;
        base.Set(reward);
    }
}
