/*
 * Sells and displays veteran levels, drawing everything from the level in the island save. Build
 * makes the controls and fills the crew, and Init wires the buttons. Show fetches the save again
 * and runs UpdateUI, which sets the advertisement button, has UpdateTextUI redraw the texts, crew
 * and buttons, and closes the popup at the top level. VeteranPackagePanel also calls UpdateUI
 * after its package is taken, and lends this popup its crew drawing and colour helpers.
 */
using System.Collections;
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Events;

/// <summary>
/// The veterans' popup: the next level and what the levels bring, a free veteran for ten minutes after an
/// advertisement, one more level, and the way to the veteran package. It is laid out afresh at every show and
/// closes itself at the top level.
/// </summary>
public sealed class IslandTravelVeteranPopup : UIPopup
{
    private const float BodyWidth = 920;

    public IslandTravelSaveData? saveData;
    public Label titleText = null!;
    public Label levelText = null!;
    public Label currentUpgradeEffectText = null!;
    public Label freeButtonDescText = null!;
    public Label upgradeButtonDescText = null!;
    public Label freeText = null!;
    public Label warningText = null!;
    public Label packageDescText = null!;
    public Label packageSaleText = null!;
    public Button freeButton = null!;
    public Button upgradeButton = null!;
    public Button packageOpenButton = null!;
    public Node bottomUIRectTrm = null!;
    /// <summary>
    /// Colours the veteran count that ends the effect text.
    /// </summary>
    public Color mainPackageDescColor = Theme.Plum;
    /// <summary>
    /// One entry for each boost row, in row order, rebuilt by every UpdateTextUI.
    /// </summary>
    public List<string> effectTextList = [];

    private static IslandTravelEvent? Island => EventManager.islandTravelEvent;

    /// <summary>
    /// Falls back to a new save object when there is none, so readers need no null check. The
    /// fallback stays in saveData until Init or Show assigns the field again.
    /// </summary>
    private IslandTravelSaveData Save => saveData ??= DataManager.GetSaveData()?.islandTravelSaveData ?? new();

    public override void Init()
    {
        base.Init();
        saveData = DataManager.GetSaveData()?.islandTravelSaveData;
        // Starting the timer and closing both sit in the callback handed to the advertisement, so
        // the click alone changes nothing here.
        freeButton.OnClick.AddListener(() =>
            AdManager.ShowReward(
                eRewardAdType.Veteran_Cat,
                () =>
                {
                    Island?.StartAdCatTimer(true);
                    UIHandler.HidePopup(this);
                },
                true
            )
        );
        upgradeButton.OnClick.AddListener(() =>
        {
            // The upgrade goes first because UpdateTextUI reads the level from the save. False
            // asks for the single step, where the package passes true to reach the top.
            Island?.Upgrade(false);
            UpdateTextUI();
            UIHandler.HidePopup(this);
        });
        packageOpenButton.OnClick.AddListener(UIHandler.ShowPanel<VeteranPackagePanel>);
    }

    public override void Show()
    {
        // Fetched before UpdateUI, so the texts follow the current save object and not one kept
        // from an earlier show.
        saveData = DataManager.GetSaveData()?.islandTravelSaveData;
        base.Show();
        UpdateUI();
    }

    public void UpdateUI()
    {
        // Comparing with true makes a missing island event count as no running timer, so the
        // button stays visible then.
        freeButton.Node.SetActive(Island?.IsAdCatTimerRunning != true);
        UpdateTextUI();
        if (Save.IsMaxLevel())
        {
            // This also runs from Show, so opening the popup at the top level closes it again
            // straight away.
            UIHandler.HidePopup(this);
            CatManager.Instance.veteranAdCat?.Off();
        }
    }

    /// <summary>The level to come and the effects up to it, with the number of working veterans.</summary>
    public void UpdateTextUI()
    {
        effectTextList = [];
        var rows = Island?.GetCurrentAreaBuffDataList() ?? [];
        foreach (var row in rows.Take(IslandTravelSaveData.upgradeMaxLevel))
        {
            var kind = CostumeManager.GetBuffTypeData((BuffType)row.Buff);
            float value = Island?.GetVeteranCatBuffData(row.Buff, true) ?? 0;
            // An unknown boost kind adds an empty string instead of being skipped, which keeps
            // entry i matched to row i for the Take(shown) below.
            effectTextList.Add(kind == null ? "" : string.Format(Global.GetLocalData(kind.Desc), value));
        }
        int level = Save.veteranCatsLevel;
        // The popup advertises the next level, capped at the top. Below the cap, level 2 gives
        // shown = 3: the title reads Lv.3 and up to three effect lines follow, while the count
        // under them still says 2.
        int shown = Math.Min(level + 1, IslandTravelSaveData.upgradeMaxLevel);
        // The package is offered only before the first level is bought; after that its button
        // goes, while the free and upgrade buttons stay until the top level.
        packageOpenButton.Node.SetActive(level == 0);
        levelText.Text = string.Format("Lv.{0}", shown);
        string text = string.Concat(effectTextList.Take(shown).Select(line => line + "\n"));
        // Hex writes two digits for each colour channel, so a channel of 0.5 becomes 127 and then
        // 7F.
        text +=
            "<color=#"
            + VeteranPackagePanel.Hex(mainPackageDescColor)
            + ">"
            + string.Format(Global.GetLocalData("NewWorld_VeteranCat_Num"), level)
            + "</color>";
        currentUpgradeEffectText.Text = text;
        // Takes level and not shown, so the figures at work are the veterans already owned; at
        // level 0 all of them sleep as dim shapes.
        VeteranPackagePanel.DressVeterans(crew, level);
        // At the top level there is nothing left to buy, so the block of buttons goes and the card shrinks.
        bottomUIRectTrm.SetActive(level < IslandTravelSaveData.upgradeMaxLevel);
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("SpecialHire");
        freeButtonDescText.Text = Global.GetLocalData("Veteran_10min");
        upgradeButtonDescText.Text = Global.GetLocalData("Verteran_Upgrade");
        freeText.Text = Global.GetLocalData("common_2");
        warningText.Text = Global.GetLocalData("NewWorld_Following_Desc");
        packageDescText.Text = Global.GetLocalData(VeteranPackagePanel.DescKey);
        // Reads -20% from the constant that the package panel's own sale field starts with.
        packageSaleText.Text = string.Format("-{0}%", VeteranPackagePanel.Sale);
    }

    /// <summary>
    /// Filled by Build in the order of CrewPlaces, left to right, so each new level wakes the next
    /// figure to the right.
    /// </summary>
    private readonly List<UiFigure> crew = [];

    /// <summary>The island's five veterans in a line: those at work in uniform, the ones still to come as shapes.</summary>
    private static readonly (float X, float Y, float Scale)[] CrewPlaces =
    [
        (-300, 24, 1.05f),
        (-150, 24, 1.05f),
        (0, 24, 1.05f),
        (150, 24, 1.05f),
        (300, 24, 1.05f),
    ];

    protected override void Build()
    {
        var free = Column(
            Gap.Tiny,
            BodyCentred(out freeButtonDescText, 100),
            AdButton(out freeButton, out freeText, 380, 110)
        );
        var upgrade = Column(
            Gap.Tiny,
            BodyCentred(out upgradeButtonDescText, 100),
            Btn(ButtonKind.Buy, out upgradeButton, out var upgradeText, 380, 110)
        );
        // Set here because the text needs no translation, and Localize does not touch it.
        upgradeText.Text = "+1";
        var package = Btn(ButtonKind.Special, out packageOpenButton, out packageDescText, 780, 110);
        Text(
                "Sale",
                Theme.Caption with
                {
                    Fill = Theme.Red,
                    Horizontal = HorizontalAlignment.Center,
                },
                out packageSaleText
            )
            .Place(package, new Vector2(1, 1), new(-60, 10))
            .Sized(160, 40);
        // Both button columns and the package button share this node, so UpdateTextUI can hide
        // them with one call.
        bottomUIRectTrm = Column(Gap.Medium, Row(Gap.Medium, free, upgrade).Centred(), package);
        Dialog(
            out titleText,
            Column(
                Gap.Medium,
                VeteranPackagePanel.VeteranCrew(crew, CrewPlaces, new(760, 220)),
                Text("Level", Theme.VeteranLevel, out levelText, 80),
                BodyCentred(out currentUpgradeEffectText, 300),
                Text("Warning", Theme.Caption with { Horizontal = HorizontalAlignment.Center }, out warningText, 90),
                bottomUIRectTrm
            ),
            BodyWidth
        );
    }
}
