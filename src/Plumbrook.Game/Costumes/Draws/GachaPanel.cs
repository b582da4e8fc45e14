using System.Collections;
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Costumes;

/// <summary>
/// The opening of draw boxes: the box drops in, shakes and bursts open under rays, then the costumes drawn rise out
/// best first, one after another, with the box's progress under them. The costumes are already owned when it opens.
/// </summary>
public sealed partial class GachaPanel : UIPanel
{
    public const int BasicBox = 11;
    public const int CostumeBox = 12;
    public const int LuxuryBox = 13;
    private const float OpeningSeconds = 1.3f;
    private const float CellGap = 0.12f;
    private const int Columns = 4;
    private const float SingleScale = 1.6f;

    /// <summary>The OK button's height above the screen's foot, under a progress card or straight under the ribbon.</summary>
    private const float ConfirmLow = 210;

    private const float ConfirmHigh = 420;

    public int idx;
    public List<Costume> gachaCostumeList = [];
    public List<GachaResultCell> gachaUIList = [];
    private Routine? reveal;

    /// <summary>Shows the opening of <paramref name="box"/>'s kind for the costumes it gave.</summary>
    public void Setting(int box, List<Costume> drawn)
    {
        gachaCostumeList = [.. drawn];
        if (GachaBoxes.Of(box) is { } art)
        {
            idx = box;
            boxImage.SpriteName = art.Sprite;
            lidImage.SpriteName = art.Sprite + "_lid";
            backGround.Color = art.Glow;
        }
        else
            Log.Error("이상해");
        UIHandler.ShowPanel(Key);
        reveal?.Stop();
        reveal = StartRoutine(Reveal());
    }

    public override void Init()
    {
        confirmButton.OnClick.AddListener(UIHandler.ShowPanel<ShopPanel>);
        base.Init();
    }

    private IEnumerator Reveal()
    {
        singleObject.SetActive(false);
        multiObject.SetActive(false);
        confirmButton.Node.SetActive(false);
        levelObject.SetActive(false);
        openObject.SetActive(false);
        costumeObject.SetActive(false);
        PlayOpening();
        yield return Wait.Seconds(OpeningSeconds);
        gachaCostumeList = Sorted(gachaCostumeList);
        while (gachaUIList.Count < gachaCostumeList.Count)
            gachaUIList.Add(GachaResultCell.Make(gachaUIParent));
        for (int i = 0; i < gachaUIList.Count; i++)
            gachaUIList[i].Node.SetActive(false);
        costumeObject.SetActive(true);
        tapText.Node.SetActive(false);
        // The cells stand together in the middle: as wide and tall as their rows, a lone costume shown large.
        int columns = Math.Clamp(gachaCostumeList.Count, 1, Columns);
        int rows = (gachaCostumeList.Count + Columns - 1) / Columns;
        gachaUIParent.GetComponent<RectTransform>()!.SizeDelta = new Vector2(
            columns * (GachaResultCell.Size + 24),
            rows * (GachaResultCell.Size + 64 + 24)
        );
        float size = gachaCostumeList.Count == 1 ? SingleScale : 1;
        PlaceCells(gachaCostumeList.Count, rows);
        Captions();
        for (int i = 0; i < gachaCostumeList.Count; i++)
        {
            var cell = gachaUIList[i];
            cell.Init(gachaCostumeList[i], named: gachaCostumeList.Count > 1);
            cell.Node.SetActive(true);
            cell.Node.LocalScale = new Vector3(0.1f, 0.1f, 1);
            cell.Node.ScaleTo(size, 0.35f).SetEase(Ease.OutBack);
            MGSound.instance.PlayEff(eEffectName.UI_BoxItem);
            yield return Wait.Seconds(CellGap);
        }
        Progress();
        confirmButton.Node.SetActive(true);
        MGSound.instance.PlayEff(eEffectName.Building_Complete);
        reveal = null;
    }

    /// <summary>
    /// Spreads the cells over their rows as evenly as they go (five make three and two, not four and one) and
    /// centres every row, the last among them.
    /// </summary>
    private void PlaceCells(int count, int rows)
    {
        var pitch = new Vector2(GachaResultCell.Size + 24, GachaResultCell.Size + 64 + 24);
        int at = 0;
        for (int row = 0; row < rows; row++)
        {
            int inRow = count / rows + (row < count % rows ? 1 : 0);
            for (int column = 0; column < inRow; column++, at++)
            {
                var rect = gachaUIList[at].Node.GetComponent<RectTransform>()!;
                rect.Anchor(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f));
                rect.AnchoredPosition = new Vector2(
                    (column - (inRow - 1) / 2f) * pitch.X,
                    ((rows - 1) / 2f - row) * pitch.Y
                );
            }
        }
    }

    public static List<Costume> Sorted(List<Costume> costumes) =>
        [
            .. costumes
                .OrderByDescending(costume => costume.Grade)
                .ThenByDescending(costume => costume.Level)
                .ThenBy(costume => costume.Idx)
                .ThenBy(costume => costume.LocalName, StringComparer.Ordinal)
                .ThenByDescending(costume => costume.GetProfitValue()),
        ];

    private void Captions()
    {
        bool single = gachaCostumeList.Count == 1;
        singleObject.SetActive(single);
        multiObject.SetActive(!single);
        if (single)
            SingleCaption(gachaCostumeList[0]);
    }

    private void SingleCaption(Costume costume)
    {
        singleItemNameText.Text = costume.LocalName;
        singleItemClassImage.Color = CostumePanel.GetGradeColor(costume.Grade);
        singleItemClassName.Text = costume.costumeGradeData is { } grade ? Global.GetLocalData(grade.Name) : "";
    }

    private void Progress()
    {
        // OK stands right under the ribbon, or under the box's progress card when there is one.
        confirmButton.Node.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(
            0,
            idx is LuxuryBox or BasicBox ? ConfirmLow : ConfirmHigh
        );
        switch (idx)
        {
            case LuxuryBox:
                openObject.SetActive(true);
                openText.Text = GuaranteeText();
                break;
            case CostumeBox:
                break;
            case BasicBox:
                levelObject.SetActive(true);
                // The same level row and count as the shop card's, also past the last level.
                var row = BMManager.Instance.GetCurrentRewardData(out int inside);
                levelText.Text = "Lv " + CostumeText.Number(row.Level);
                levelgaugeText.Text = "{0}/{1}".Fill(inside, row.Count);
                levelgaugeImage.FillAmount = row.Count > 0 ? Math.Min(1, (float)inside / row.Count) : 1;
                break;
            default:
                Log.Error("이상해");
                break;
        }
    }

    private static string GuaranteeText()
    {
        int left =
            Global.GetDefineIntValue("HIGH_BOX_REWARD_NUM")
            - (DataManager.GetSaveData()?.bmSaveData.shop.luxuryBoxSaveData.currentOpenCount ?? 0);
        int grade = Global.GetDefineIntValue("HIGH_BOX_REWARD_GRADE");
        string name = CostumeManager.GetCostumeGradeData(grade) is { } row ? Global.GetLocalData(row.Name) : "";
        return Global.GetLocalData("shop_2").Fill(left, name).Replace("\\n", "\n", StringComparison.Ordinal);
    }

    public override void Localize()
    {
        multiText.Text = Global.GetLocalData("gacha_1");
        confirmText.Text = Global.GetLocalData("common_14");
        tapText.Text = Global.GetLocalData("gacha_2");
        if (gachaCostumeList.Count > 0)
            SingleCaption(gachaCostumeList[0]);
        if (idx == LuxuryBox)
            openText.Text = GuaranteeText();
    }
}
