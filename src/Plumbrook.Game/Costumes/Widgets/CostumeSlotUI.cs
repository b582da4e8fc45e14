/*
 * Shows one costume slot and drives its level-up. The type, panel and node fields must be set
 * before Init, which swaps between the part's symbol and the costume cell, wires the gem button
 * and ends in UIUpdate. UIUpdate redraws the cell, profit and cost from the stored costume, so it
 * can also run alone. A press goes to LevelUp, which redraws this slot first and then the panel.
 */
namespace Plumbrook.Costumes;

/// <summary>
/// One of the dressed cat's three places (hat, clothing, accessory): the costume worn there with its profit, and the
/// gem button that raises its level.
/// </summary>
public sealed class CostumeSlotUI : Component
{
    public Costume? costume;
    public UserCostumeUI costumeUIObject = null!;
    public Node costumeNode = null!;
    public Image buttonImage = null!;
    public Image partsImg = null!;
    public int index;
    public CostumeType type;
    public Label profitText = null!;
    public Button upgradeButton = null!;
    public Node upgradeNode = null!;
    public Label upgradeAmountText = null!;
    public Node maxNode = null!;
    public Label maxText = null!;
    public CostumePanel panel = null!;

    public void Init(Costume? costume)
    {
        this.costume = costume;
        if (type != CostumeType.None && CostumeManager.Instance.GetCostumeTypeSprite(type) is { } symbol)
            partsImg.SpriteName = symbol;
        partsImg.Node.SetActive(costume == null);
        costumeNode.SetActive(costume != null);
        // Clearing first keeps a repeated Init from stacking listeners, which would try several
        // level-ups on one press. An empty slot is left with no listener.
        upgradeButton.OnClick.RemoveAllListeners();
        if (costume != null)
        {
            costumeUIObject.UISet(costume);
            costumeUIObject.SetLevelOption(true);
            upgradeButton.OnClick.AddListener(LevelUp);
        }
        UIUpdate();
    }

    public void UIUpdate()
    {
        bool has = costume != null;
        profitText.Node.SetActive(has);
        if (costume == null)
        {
            upgradeNode.SetActive(false);
            maxNode.SetActive(false);
            return;
        }
        costumeUIObject.UISet(costume);
        profitText.Text = CostumeText.Percent(costume.GetProfitValue());
        // A filled slot shows exactly one of the two nodes: whatever CheckUpgrade refuses gets the
        // max text, and the gem cost is asked for only when it agrees.
        bool can = costume.CheckUpgrade();
        upgradeNode.SetActive(can);
        maxNode.SetActive(!can);
        maxText.Text = Global.GetLocalData("common_7");
        if (can)
            upgradeAmountText.Text = CostumeText.Number(costume.GetLevelUpGem());
    }

    private void LevelUp()
    {
        // A refused level-up ends here, with no sound, punch or redraw.
        if (costume == null || !CostumeManager.Instance.LevelUpCostume(costume))
            return;
        MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
        UIUpdate();
        costumeNode.PunchScale(new Vector3(0.15f, 0.15f, 0), 0.3f);
        // The totals and the wardrobe move with the level, not only this slot.
        panel.CatUIUpdate();
        panel.InventoryUpdate();
        panel.GemUIUpdate(GameManager.GetGemAmount());
    }
}
