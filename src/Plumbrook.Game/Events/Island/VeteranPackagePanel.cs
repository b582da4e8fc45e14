using static Plumbrook.Frame.Kit;

namespace Plumbrook.Events;

/// <summary>
/// The veteran package: every veteran level at once, up to the top, with one more cat for each. Taking it writes the
/// save at once, as every shop offer does.
/// </summary>
public sealed class VeteranPackagePanel : UIPanel
{
    public const string DescKey = "Veteran_Package_Desc";
    public const int Sale = 20;

    public Label titleText = null!;
    public Label packageDescText = null!;
    public Label packageEffectDescText = null!;
    public Label detailEffectText = null!;
    public Label warningText = null!;
    public Label saleText = null!;
    public Button takeButton = null!;
    public Label takeText = null!;
    public Button closeBtn = null!;
    public string saleFormat = "-{0}%";
    public int sale = Sale;
    public Color textColor = Theme.Plum;

    public override void Init()
    {
        base.Init();
        detailEffectText.Text = "";
        saleText.Text = string.Format(saleFormat, sale);
        closeBtn.OnClick.AddListener(UIHandler.ShowPanel<InGamePanel>);
        takeButton.OnClick.AddListener(Take);
    }

    /// <summary>Raises the veterans to the top level and keeps it in the save at once.</summary>
    public void Take()
    {
        EventManager.islandTravelEvent?.Upgrade(true);
        UIHandler.GetPopup<IslandTravelVeteranPopup>()?.UpdateUI();
        UIHandler.ShowPanel<InGamePanel>();
        DataManager.Instance.JsonSave();
    }

    public override void Show()
    {
        base.Show();
        var island = EventManager.islandTravelEvent;
        var rows = island?.GetCurrentAreaBuffDataList() ?? [];
        string colour = "<color=#" + Hex(textColor) + ">";
        string text = "";
        for (int k = 0; k < Math.Min(rows.Count, IslandTravelSaveData.upgradeMaxLevel); k++)
        {
            var kind = CostumeManager.GetBuffTypeData((BuffType)rows[k].Buff);
            float value = island?.GetVeteranCatBuffData(rows[k].Buff, true) ?? 0;
            string line = kind == null ? "" : string.Format(Global.GetLocalData(kind.Desc), value);
            text += (k == 0 ? line : colour + line + "</color>") + "\n";
        }
        text +=
            colour
            + string.Format(Global.GetLocalData("NewWorld_VeteranCat_Num"), IslandTravelSaveData.upgradeMaxLevel)
            + "</color>\n";
        detailEffectText.Text = text;
    }

    /// <summary>A colour as the six hex digits of a rich-text colour tag.</summary>
    internal static string Hex(Color colour) =>
        string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "{0:X2}{1:X2}{2:X2}",
            (int)(colour.R * 255),
            (int)(colour.G * 255),
            (int)(colour.B * 255)
        );

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("Veteran_Package_Title");
        packageDescText.Text = Global.GetLocalData(DescKey);
        packageEffectDescText.Text = Global.GetLocalData("Veteran_Desc");
        warningText.Text = Global.GetLocalData("NewWorld_01_Staff_Use");
        takeText.Text = Global.GetLocalData("common_14");
    }

    protected override void Build()
    {
        Node.GetOrAddComponent<RectTransform>().Stretch();
        Node.AddComponent<Image>().Color = Theme.Dim.WithAlpha(0.85f);
        var card = Sliced("Card", Art.Card).Place(Node, new Vector2(0.5f), Vector2.Zero).Sized(940, 1400);
        var ribbon = Sliced("Ribbon", Art.Ribbon).Place(card, new Vector2(0.5f, 1), new(0, 50)).Sized(700, 140);
        Text("Title", Theme.Title, out titleText).Fill(ribbon).GetComponent<RectTransform>()!.Stretch(80, 28, 80, 16);
        CloseButton(out closeBtn).Place(card, new Vector2(1, 1), new(-16, -16));
        Icon(Art.Outfits, 220).Place(card, new Vector2(0.5f, 1), new(0, -230));
        Text("Sale", Theme.Heading with { Fill = Theme.Red }, out saleText)
            .Place(card, new Vector2(1, 1), new(-140, -160))
            .Sized(180, 60);
        var words = Column(
            Gap.Medium,
            BodyCentred(out packageDescText, 100),
            Text(
                "Effect",
                Theme.Heading with
                {
                    Horizontal = HorizontalAlignment.Center,
                },
                out packageEffectDescText,
                56
            ),
            BodyCentred(out detailEffectText, 440),
            Text("Warning", Theme.Caption with { Horizontal = HorizontalAlignment.Center }, out warningText, 90)
        );
        words.Place(card, new Vector2(0.5f, 1), new(0, -380)).Sized(820, 760).GetComponent<RectTransform>()!.Pivot =
            new(0.5f, 1);
        Btn(ButtonKind.Buy, out takeButton, out takeText, 440, 130).Place(card, new Vector2(0.5f, 0), new(0, 110));
    }
}
