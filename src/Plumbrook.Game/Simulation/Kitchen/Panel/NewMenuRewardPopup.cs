using System.Globalization;

namespace Plumbrook.Simulation;

/// <summary>The offer behind a new table's gem bubble: gems for watching an advertisement.</summary>
public sealed class NewMenuRewardPopup : UIPopup
{
    public static int TABLE_OPEN_GEM_NUM;
    public static int TABLE_OPEN_GEM_OPEN;

    private Label titleText = null!;
    private Label amountText = null!;
    private Label descText = null!;
    private Label giveupText = null!;
    private Label getText = null!;
    private Image timerFill = null!;
    private Button giveBtn = null!;
    private Button getBtn = null!;

    public CookGemCanvas? curCvs { get; private set; }

    public override void Init()
    {
        giveBtn.OnClick.AddListener(GiveUp);
        getBtn.OnClick.AddListener(Watch);
        TABLE_OPEN_GEM_OPEN = Global.GetDefineIntValue("TABLE_OPEN_GEM_OPEN");
        TABLE_OPEN_GEM_NUM = Global.GetDefineIntValue("TABLE_OPEN_GEM_NUM");
        amountText.Text = "+" + TABLE_OPEN_GEM_NUM.ToString(CultureInfo.InvariantCulture);
        base.Init();
    }

    public void Set(CookGemCanvas bubble)
    {
        curCvs = bubble;
        timerFill.FillAmount = bubble.timerGauge.FillAmount;
        UIHandler.ShowPopup(this);
    }

    public override void Show()
    {
        Localize();
        base.Show();
    }

    public override void Hide()
    {
        curCvs = null;
        base.Hide();
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("table_open_gem_1");
        descText.Text = Global.GetLocalData("table_open_gem_2");
        giveupText.Text = Global.GetLocalData("table_open_gem_3");
        getText.Text = Global.GetLocalData("table_open_gem_4");
    }

    protected override void Update()
    {
        if (curCvs is { IsDestroyed: false } bubble)
            timerFill.FillAmount = bubble.timerGauge.FillAmount;
    }

    private void GiveUp()
    {
        if (curCvs == null)
            return;
        curCvs.Remove();
        UIHandler.HidePopup(this);
    }

    private void Watch()
    {
        if (curCvs is { } bubble)
            AdManager.ShowReward(eRewardAdType.COOKING_OPEN, bubble.GetReward, true);
    }

    protected override void Build()
    {
        var gem = Kit.Icon(Art.GemPile, 220);
        var ring = Kit.Icon(out timerFill, Art.Bubble, 70);
        timerFill.Type = ImageType.Filled;
        timerFill.FillMethod = FillMethod.Radial360;
        Dialog(
            out titleText,
            Kit.Column(
                Gap.Large,
                Kit.Row(Gap.Medium, gem, Kit.Text("Amount", Theme.Banner with { Size = 72 }, out amountText), ring)
                    .Centred(),
                Kit.BodyCentred(out descText),
                Kit.Row(
                        Gap.Medium,
                        Kit.Btn(ButtonKind.Plain, out giveBtn, out giveupText, 340),
                        Kit.AdButton(out getBtn, out getText, 400)
                    )
                    .Centred()
            )
        );
    }
}
