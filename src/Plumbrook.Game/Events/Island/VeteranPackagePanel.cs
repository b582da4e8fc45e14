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
    public Label warningText = null!;
    public Label saleText = null!;
    public Button takeButton = null!;
    public Label takeText = null!;
    public Button closeBtn = null!;
    public string saleFormat = "-{0}%";
    public int sale = Sale;

    public override void Init()
    {
        base.Init();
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
        DressCrew();
        var island = EventManager.islandTravelEvent;
        var rows = island?.GetCurrentAreaBuffDataList() ?? [];
        // Each kind of boost once, at the whole package's value: two levels that raise prices make one line.
        var kinds = rows.Take(IslandTravelSaveData.upgradeMaxLevel).Select(row => row.Buff).Distinct().ToList();
        var lines = new List<(string Icon, string Text)>();
        foreach (int buff in kinds)
        {
            var kind = CostumeManager.GetBuffTypeData((BuffType)buff);
            float value = island?.GetVeteranCatBuffData(buff, true) ?? 0;
            if (kind != null)
                lines.Add((IconOf((BuffType)buff), string.Format(Global.GetLocalData(kind.Desc), value)));
        }
        lines.Add(
            (
                "SnackBarImageFolder/staff",
                string.Format(Global.GetLocalData("NewWorld_VeteranCat_Num"), IslandTravelSaveData.upgradeMaxLevel)
            )
        );
        for (int i = 0; i < effectRows.Count; i++)
        {
            effectRows[i].Row.SetActive(i < lines.Count);
            if (i >= lines.Count)
                continue;
            effectRows[i].Icon.SpriteName = lines[i].Icon;
            effectRows[i].Text.Text = lines[i].Text;
        }
    }

    /// <summary>The picture beside a boost: the upgrades' own pictures for price, cooking and walking.</summary>
    internal static string IconOf(BuffType buff) =>
        buff switch
        {
            BuffType.Profit => "SnackBarImageFolder/all_price",
            >= BuffType.Making and <= BuffType.Making_All => "SnackBarImageFolder/faster",
            >= BuffType.Moving and <= BuffType.Moving_All => "SnackBarImageFolder/walk",
            _ => Art.Star,
        };

    private readonly List<(Node Row, Image Icon, Label Text)> effectRows = [];

    /// <summary>The most lines the package's list shows: a boost for each veteran level and the cats at work.</summary>
    private const int EffectRows = IslandTravelSaveData.upgradeMaxLevel + 1;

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
        // The button takes the offer, so it says so rather than "OK".
        takeText.Text = Global.GetLocalData("shop_get");
    }

    /// <summary>The five veterans the package brings, side by side in their island uniform, the middle one in front.</summary>
    private Node Crew()
    {
        var holder = VeteranCrew(crew, CrewPlaces, new(820, 360));
        holder.GetComponent<RectTransform>()!.Pivot = new(0.5f, 1);
        return holder;
    }

    private readonly List<UiFigure> crew = [];

    /// <summary>The cat coats the colour table holds.</summary>
    private const int CatCoats = 7;

    /// <summary>Where each veteran stands in the picture and how big, back ones first so the front one is drawn last.</summary>
    private static readonly (float X, float Y, float Scale)[] CrewPlaces =
    [
        (-330, 0, 1.2f),
        (330, 0, 1.2f),
        (-168, -16, 1.35f),
        (168, -16, 1.35f),
        (0, -34, 1.5f),
    ];

    private void DressCrew() => DressVeterans(crew, crew.Count);

    /// <summary>A picture of veteran cats at the given places, each figure added to <paramref name="figures"/>.</summary>
    internal static Node VeteranCrew(List<UiFigure> figures, (float X, float Y, float Scale)[] places, Vector2 size)
    {
        var holder = Loose("Crew").Sized(size.X, size.Y);
        foreach (var (x, y, scale) in places)
        {
            var place = Loose("Veteran").Place(holder, new Vector2(0.5f), new(x, y)).Sized(200, 240);
            var figure = place.AddComponent<UiFigure>();
            figure.SetRig(CatLook.Rig);
            figure.Scale = scale;
            figures.Add(figure);
        }
        return holder;
    }

    /// <summary>
    /// Dresses the first <paramref name="working"/> figures as the island's veterans at work, the last of them
    /// cooking; the rest wait as dim shapes of the veterans still to come.
    /// </summary>
    internal static void DressVeterans(IReadOnlyList<UiFigure> figures, int working)
    {
        for (int i = 0; i < figures.Count; i++)
        {
            var figure = figures[i];
            // Five cats, each in a coat and hat of its own: a crew, not one cat five times.
            SpineManager.Instance.SetSpine(figure, eSpineAnimalType.CAT, 1 + i % CatCoats);
            SSkeleton.SetMixMatchSkin(figure, [IslandTravelEvent.VeteranSkin(i)]);
            bool at = i < working;
            figure.Color = at ? Color.White : Theme.Dim.WithAlpha(0.3f);
            figure.SetAnimation(
                0,
                !at ? CatLook.Sleep
                    : i == working - 1 ? CatLook.Cook
                    : CatLook.Idle,
                true
            );
        }
    }

    protected override void Build()
    {
        Node.GetOrAddComponent<RectTransform>().Stretch();
        Node.AddComponent<Image>().Color = Theme.Dim.WithAlpha(0.85f);
        var card = Sliced("Card", Art.Card).Place(Node, new Vector2(0.5f), Vector2.Zero).Sized(940, 1400);
        var ribbon = Sliced("Ribbon", Art.Ribbon).Place(card, new Vector2(0.5f, 1), new(0, 50)).Sized(700, 140);
        Text("Title", Theme.Title, out titleText).Fill(ribbon).GetComponent<RectTransform>()!.Stretch(80, 28, 80, 16);
        CloseButton(out closeBtn).Place(card, new Vector2(1, 1), new(-16, -16));
        Crew().Place(card, new Vector2(0.5f, 1), new(0, -110));
        // The discount on a red tag, tilted like a price label.
        var tag = Sliced("Sale", Art.Counter).Place(card, new Vector2(1, 1), new(-96, -128)).Sized(200, 84);
        tag.GetComponent<Image>()!.Color = Theme.Red;
        tag.LocalEuler = new Vector3(0, 0, -8);
        Text("Text", Theme.SaleTagHuge, out saleText).Fill(tag, 6);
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
            EffectList(),
            Text("Warning", Theme.Caption with { Horizontal = HorizontalAlignment.Center }, out warningText, 90)
        );
        words.Place(card, new Vector2(0.5f, 1), new(0, -480)).Sized(820, 700).GetComponent<RectTransform>()!.Pivot =
            new(0.5f, 1);
        Btn(ButtonKind.Buy, out takeButton, out takeText, 440, 130).Place(card, new Vector2(0.5f, 0), new(0, 110));
    }

    /// <summary>One row for each boost the package brings, its picture before its words.</summary>
    private Node EffectList()
    {
        // The boosts stand together on a cream card, as the upgrades' rows do.
        var list = Sliced("Boosts", Art.CardRow);
        var layout = list.AddComponent<ColumnLayout>();
        layout.ChildAlignment = Alignment.Top;
        layout.Padding = new Padding(32, 32, 16, 16);
        layout.Spacing = Gap.Tiny;
        list.AddComponent<ContentSizeFitter>();
        for (int i = 0; i < EffectRows; i++)
        {
            var row = Row(
                Gap.Small,
                Icon(out var icon, Art.Star, 52),
                Text("Effect", Theme.Body with { Fill = Theme.Plum, Wrap = false }, out var text, 64).TakesRest()
            );
            row.Sized(640, 64);
            row.GetComponent<ContentSizeFitter>()!.FitWidth = false;
            row.SetParent(list, false);
            effectRows.Add((row, icon, text));
        }
        return list;
    }
}
