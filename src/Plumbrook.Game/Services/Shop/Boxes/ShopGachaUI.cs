using System.Globalization;

namespace Plumbrook.Services;

/// <summary>
/// A draw box's card in the shop: its name and picture, how many are held, and a take button that turns into an
/// open button while boxes are held. Taking a box opens every held one at once.
/// </summary>
public abstract class ShopGachaUI : Component
{
    public const float Width = 316;
    public const float Height = 600;
    private const float ButtonWidth = 276;

    public Label nameText = null!;
    public Image itemIconImage = null!;
    public Node openObject = null!;
    public Button openButton = null!;
    public Label openLabel = null!;
    public Label remainGachaText = null!;
    public Node remainBadge = null!;
    public Node buyObject = null!;
    public Button buyButton = null!;
    public Label buyPriceText = null!;
    public Button infoButton = null!;
    public GachaData? gachaData;

    /// <summary>The card's middle line under the picture, which each box fills its own way.</summary>
    protected Node statusRoot = null!;

    /// <summary>The box's saved record: how many were opened and are held.</summary>
    protected abstract GachaBoxSaveData Box { get; }

    public virtual void Set(GachaData row)
    {
        gachaData = row;
        nameText.Text = Global.GetLocalData(row.Local_Key);
        itemIconImage.Sprite = BMManager.Instance.GetRewardImage(new RewardData(1001, row.Item_Type, 1));
        buyButton.OnClick.RemoveAllListeners();
        buyButton.OnClick.AddListener(() =>
        {
            MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
            Buy();
        });
        openButton.OnClick.RemoveAllListeners();
        openButton.OnClick.AddListener(() =>
        {
            MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
            Open();
        });
    }

    public virtual void UpdateUI()
    {
        int held = Box.holdCount;
        remainGachaText.Text = held.ToString(CultureInfo.InvariantCulture);
        remainBadge.SetActive(held > 0);
        openObject.SetActive(held > 0);
        buyObject.SetActive(held == 0);
    }

    public abstract void Buy();

    public abstract void Open();

    public virtual void Localize()
    {
        openLabel.Text = Global.GetLocalData("shop_open");
        if (gachaData == null)
            return;
        nameText.Text = Global.GetLocalData(gachaData.Local_Key);
        UpdateUI();
    }

    /// <summary>Opens every held box: each draws one outfit, stored at once, and the reveal shows them all.</summary>
    protected void OpenAll(Func<Costume?> drawOne)
    {
        int held = Box.holdCount;
        EventManager.challengeEvent?.SetValue(eChallengeType.GachaOpen, held);
        var drawn = new List<Costume>();
        for (int i = 0; i < held; i++)
            if (drawOne() is { } outfit)
                drawn.Add(outfit);
        Box.holdCount = 0;
        UpdateUI();
        // The outfits are the player's now; a close before the showing ends must not lose them.
        DataManager.Instance.SaveDuringPlay();
        UIHandler.ShowPanel<GachaPanel>();
        UIHandler.GetPanel<GachaPanel>()?.Setting(gachaData!.Item_Type, drawn);
    }

    /// <summary>Builds the card under <paramref name="parent"/>: its take button is made by the box itself.</summary>
    public static T Make<T>(Node parent, Func<T, Node> takeButton)
        where T : ShopGachaUI, new()
    {
        var card = Kit.Sliced("BoxCard", Art.CardRow).Sized(Width, Height);
        card.SetParent(parent, false);
        var ui = card.AddComponent<T>();
        var column = Kit.Column(Gap.Small);
        column.Fill(card, 14);
        var layout = column.GetComponent<ColumnLayout>()!;
        layout.ChildAlignment = Alignment.Top;
        Kit.Text(
                "Name",
                Theme.Heading with
                {
                    Horizontal = HorizontalAlignment.Center,
                    Wrap = false,
                    MinSize = 30,
                },
                out ui.nameText,
                56
            )
            .SetParent(column, false);
        var picture = Kit.Icon(out ui.itemIconImage, Art.Gift, 180);
        picture.SetParent(column, false);
        ui.statusRoot = Kit.Loose("Status").Sized(Width - 28, 150);
        ui.statusRoot.SetParent(column, false);
        var buttons = Kit.Loose("Buttons").Sized(ButtonWidth, 120);
        buttons.SetParent(column, false);
        ui.buyObject = takeButton(ui);
        ui.buyObject.Fill(buttons);
        ui.openObject = Kit.Btn(ButtonKind.Buy, out ui.openButton, out ui.openLabel, ButtonWidth, 120).Fill(buttons);

        // The held count sits on the picture's left shoulder, clear of the information button.
        ui.remainBadge = Kit.Badge(picture, 64).Place(picture, new Vector2(0, 1), new Vector2(-8, 8));
        Kit.Text("Held", Theme.BadgeLabelLarge, out ui.remainGachaText).Fill(ui.remainBadge, 4);
        var info = Kit.IconButton(Art.Info, out ui.infoButton, 76);
        info.GetOrAddComponent<LayoutElement>().IgnoreLayout = true;
        info.Place(card, new Vector2(1, 1), new Vector2(-10, -74));
        return ui;
    }
}
