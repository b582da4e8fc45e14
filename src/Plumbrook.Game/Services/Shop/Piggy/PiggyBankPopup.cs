/*
 * Shows the piggy bank's state from BMManager's level rows and the saved gem count; it changes
 * neither, and the button hands the emptying to BMManager.BuyPiggyBank. Build makes the gauge and
 * four level marks with empty values, and each Show calls Setting to fill in the numbers, place
 * the marks and choose between the button and the hint. Localize rewrites only the texts that
 * depend on the language.
 */
using System.Globalization;

namespace Plumbrook.Services;

/// <summary>The piggy bank: how many gems it holds, its level, the marks where levels begin, and, once full, the button that empties it into the player's gems.</summary>
public sealed class PiggyBankPopup : UIPopup
{
    private const float GaugeWidth = 760;
    public const string PigSprite = "ItemIconFolder/piggy_bank";

    public Label titleText = null!;
    public Label currentGemText = null!;
    public Node piggyBankAnim = null!;
    public Label descText = null!;
    public Image gaugeImage = null!;
    public Node maxGaugeImage = null!;
    public readonly List<Label> levelTextArray = [];
    public readonly List<Node> levelMarks = [];
    public Node buyObject = null!;
    public Button buyButton = null!;
    public Label buyButtonText = null!;
    public Label infoText = null!;
    private Label capacityText = null!;

    /// <summary>The level the bank's picture shows: it grows a little with each level.</summary>
    public int shownLevel;

    public override void Init()
    {
        // The handler does not test whether the bank is full: it relies on Setting showing the
        // button only then.
        buyButton.OnClick.AddListener(() =>
        {
            MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
            BMManager.BuyPiggyBank();
        });
        base.Init();
    }

    public override void Show()
    {
        base.Show();
        Setting();
    }

    public void Setting()
    {
        // Without a top row there is no capacity to measure against, so everything stays as it
        // was.
        if (BMManager.GetPiggyBankMaxData() is not { } max)
            return;
        var rows = BMManager.Instance.piggyBankData;
        int gems = BMManager.Instance.bmSaveData.piggyBank.gem;
        var current = BMManager.GetPiggyBankCurrentData();
        // Mark i stands for row i + 1, because the first level begins at the gauge's start and
        // gets no mark. With three rows, marks 0 and 1 show the starts of the second and third
        // levels, and marks 2 and 3 are hidden.
        for (int i = 0; i < levelTextArray.Count; i++)
        {
            bool has = i + 1 < rows.Count;
            levelMarks[i].SetActive(has);
            if (!has)
                continue;
            levelTextArray[i].Text = rows[i + 1].Min_Gem.ToString(CultureInfo.InvariantCulture);
            // The share of the whole gauge at which the level begins; the cast avoids integer
            // division, and a capacity of zero or less gives 0 instead of dividing.
            float at = max.Max_Gem <= 0 ? 0 : rows[i + 1].Min_Gem / (float)max.Max_Gem;
            // Marks are anchored at the gauge's centre, so half its width is taken off. A level
            // starting at 250 of 1000 gives 760 * 0.25 - 380 = -190, a quarter of the way along.
            levelMarks[i].GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(
                GaugeWidth * at - GaugeWidth / 2,
                0
            );
        }
        shownLevel = current?.Level ?? 0;
        // Each level adds 0.08 to the scale: 0.85 with no current row, and 0.85 + 0.24 = 1.09 at
        // level 3.
        piggyBankAnim.LocalScale = Vector3.One * (0.85f + 0.08f * shownLevel);
        currentGemText.Text = gems.ToString(CultureInfo.InvariantCulture);
        capacityText.Text = "/" + max.Max_Gem.ToString(CultureInfo.InvariantCulture);
        // The bar stops at 1, while the label above it still shows the real count if that is over
        // the capacity.
        gaugeImage.FillAmount = max.Max_Gem <= 0 ? 0 : Math.Min(1, gems / (float)max.Max_Gem);
        // Reaching the capacity exactly counts as full. The star and the button show then, and the
        // hint shows otherwise, so the button and hint never appear together.
        bool full = gems >= max.Max_Gem;
        maxGaugeImage.SetActive(full);
        descText.Text = current == null ? "" : Global.GetLocalData(current.Desc);
        buyObject.SetActive(full);
        infoText.Node.SetActive(!full);
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("item_name_33");
        infoText.Text = Global.GetLocalData("piggybank_desc_4");
        buyButtonText.Text = Global.GetLocalData("piggybank_open");
        // The description belongs to the current level, so it is rewritten only once the popup is
        // initialised and a current row exists; otherwise the old text stays.
        if (init && BMManager.GetPiggyBankCurrentData() is { } current)
            descText.Text = Global.GetLocalData(current.Desc);
    }

    protected override void Build()
    {
        var pig = Kit.Loose("Pig").Sized(820, 360);
        var rays = Kit.Icon(EffectArt.Rays, 420).Place(pig, new Vector2(0.5f), Vector2.Zero);
        rays.GetComponent<Image>()!.Color = Theme.Gold.WithAlpha(0.45f);
        // A full turn ends where it began, and linear easing keeps the speed even, so the endless
        // loop shows no seam.
        rays.LocalRotateTo(360, 20).SetEase(Ease.Linear).SetLoops(-1);
        piggyBankAnim = Kit.Icon(PigSprite, 320).Place(pig, new Vector2(0.5f), Vector2.Zero);
        piggyBankAnim.PunchPosition(new Vector3(0, 10, 0), 1.4f, vibrato: 2).SetLoops(-1);

        var amount = Kit.Row(
                Gap.Tiny,
                Kit.Icon(Art.Gem, 64),
                Kit.Text(
                        "Gems",
                        Theme.PiggyGems with
                        {
                            Horizontal = HorizontalAlignment.Right,
                        },
                        out currentGemText,
                        70
                    )
                    .Sized(150, 70),
                Kit.Text("Capacity", Theme.PiggyCapacity, out capacityText, 70).Sized(140, 70)
            )
            .Centred();

        var gauge = Kit.Gauge(out gaugeImage, out _, GaugeWidth, 60);
        maxGaugeImage = Kit.Icon(Art.Star, 90).Place(gauge, new Vector2(1, 0.5f), new(30, 4));
        // As wide as the gauge, so that the offsets Setting works out from GaugeWidth line up with
        // the bar.
        var marks = Kit.Loose("Marks").Sized(GaugeWidth, 60);
        // Label and mark are added together, so one index names the same mark in both lists. Four
        // marks serve up to five level rows.
        for (int i = 0; i < 4; i++)
        {
            var mark = Kit.Loose("Mark").Place(marks, new Vector2(0.5f), Vector2.Zero).Sized(120, 60);
            Kit.Icon(Art.HintArrow, 34).Place(mark, new Vector2(0.5f, 1), new(0, 10)).LocalEuler = new Vector3(0, 0, 0);
            Kit.Text("At", Theme.Caption with { Horizontal = HorizontalAlignment.Center, Wrap = false }, out var at)
                .Place(mark, new Vector2(0.5f, 0), new(0, -10))
                .Sized(140, 50);
            levelTextArray.Add(at);
            levelMarks.Add(mark);
        }

        // The row around the button is what Setting switches, so the button's place in the column
        // goes with it.
        buyObject = Kit.Row(Gap.Small, Kit.Btn(ButtonKind.Special, Art.Gem, out buyButton, out buyButtonText, 480, 130))
            .Centred();
        var content = Kit.Column(
            Gap.Medium,
            pig,
            amount,
            Kit.BodyCentred(out descText, 100),
            Kit.Column(Gap.Tiny, gauge, marks),
            Kit.Text("Info", Theme.BodyCentred with { Fill = Theme.Bark }, out infoText, 100),
            buyObject
        );
        Dialog(out titleText, content);
    }
}
