/*
 * Fills a costume cell and is the base of the other cells, whose UISet calls this one first and
 * then adds marks or changes the icon. The stored costume and isShowMaxLevel let SetLevelText
 * rewrite the level alone when the option or language changes. A null costume is stored but the
 * old picture stays, so the caller must hide the cell, as CostumeSlotUI does.
 */
namespace Plumbrook.Costumes;

/// <summary>A costume's cell: its grade's frame, its icon, its grade badge and its level.</summary>
public class CostumeUIBase : Component
{
    public Costume? costume;
    public Image backBtnImage = null!;
    public Image costumeIconImage = null!;
    public Image? costumeEnforceImage;
    public Label? costumeLevelText;
    public bool isShowMaxLevel;

    public virtual void UISet(Costume? costume)
    {
        this.costume = costume;
        if (costume == null)
            return;
        backBtnImage.SpriteName = CostumePanel.GetGradeButton(costume.Grade);
        costumeIconImage.SpriteName = costume.costumeIconName;
        // CostumeMixUI fades the icon to 0.45 and must do so after this call, which sets full
        // white.
        costumeIconImage.Color = Color.White;
        if (costumeEnforceImage != null)
        {
            string? badge = costume.costumeGradeData is { } grade
                ? CostumeManager.Instance.GetCostumeEnforceSprite(grade.enforce)
                : null;
            costumeEnforceImage.Node.SetActive(badge != null);
            if (badge != null)
                costumeEnforceImage.SpriteName = badge;
        }
        SetLevelText();
    }

    public void SetLevelOption(bool showMax)
    {
        isShowMaxLevel = showMax;
        SetLevelText();
    }

    public void SetLevelText()
    {
        // Cells built with level: false have no label.
        if (costumeLevelText == null || costume == null)
            return;
        costumeLevelText.Text = isShowMaxLevel
            ? Global.GetLocalData("common_16").Fill(costume.Level, costume.max_Level)
            : Global.GetLocalData("common_8").Fill(costume.Level);
    }

    public virtual void Localize() => SetLevelText();
}
