/*
 * Shows a costume from a record or an object, with the owned costumes a mix would use. Both Show
 * overloads end in the one that stores the costume, fills the popup through DataSetting and then
 * shows it. Hide clears the costume, which turns DataSetting into a no-op until the next Show.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Costumes;

/// <summary>A costume that need not be owned, such as a reward: its facts, and the owned costumes a mix with it would use.</summary>
public sealed class CostumeItemInfoPopup : UIPopup
{
    public Costume? currentCostume;
    private Label titleText = null!;
    private CostumeFacts facts = null!;
    private Node combineObj = null!;
    private Node combineCostumeUiRoot = null!;
    private Label combineDescText = null!;
    /// <summary>
    /// Cells are added when a mix needs more and are never removed; spare ones are hidden.
    /// </summary>
    private readonly List<CostumeInfoUI> combineCostumeUIList = [];

    public void Show(CostumeBaseData record) => Show(new Costume(record));

    public void Show(Costume costume)
    {
        currentCostume = costume;
        DataSetting();
        UIHandler.ShowPopup(this);
    }

    public override void Hide()
    {
        currentCostume = null;
        base.Hide();
    }

    public void DataSetting()
    {
        // Localize also calls this, possibly with no costume open.
        if (currentCostume is not { } costume)
            return;
        facts.Fill(costume);
        var manager = CostumeManager.Instance;
        bool mix = manager.CheckCombineTarget(costume);
        combineObj.SetActive(mix);
        // When the costume is no mix target the list is empty, so the loop below hides all cells
        // left from an earlier costume.
        var ingredients = mix ? manager.GetCombineIngredients(costume) : [];
        while (combineCostumeUIList.Count < ingredients.Count)
        {
            var cell = CostumeKit.Cell<CostumeInfoUI>(out var node, 150);
            node.SetParent(combineCostumeUiRoot, false);
            combineCostumeUIList.Add(cell);
        }
        // After a mix of three, one of two reuses cells 0 and 1 and hides cell 2.
        for (int i = 0; i < combineCostumeUIList.Count; i++)
        {
            combineCostumeUIList[i].Node.SetActive(i < ingredients.Count);
            if (i < ingredients.Count)
                combineCostumeUIList[i].UISet(ingredients[i]);
        }
        UIHandler.GetPanel<CostumePanel>()?.CatUIUpdate();
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("costume_info_1");
        facts.Localize();
        combineDescText.Text = Global.GetLocalData("door_to_door_sales_popup_4");
        DataSetting();
    }

    protected override void Build()
    {
        var content = CostumeFacts.Build<BuffUI>(out facts);
        combineCostumeUiRoot = Row(Gap.Small);
        combineObj = Column(Gap.Small, Body(out combineDescText, 64), combineCostumeUiRoot);
        combineObj.SetActive(false);
        Dialog(out titleText, Column(Gap.Large, content, combineObj));
    }
}
