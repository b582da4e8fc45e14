/*
 * Shows a gem offer tied to one CookGemCanvas bubble and lets the player decline it or watch an
 * advertisement. Build creates the controls that Init then wires and fills, so it has to run
 * first. Set stores the bubble and opens the popup, Update copies the bubble's timer into the
 * ring, and Hide lets go of the bubble. The popup keeps no clock of its own.
 */
using System.Globalization;

namespace Plumbrook.Simulation;

/// <summary>The offer behind a new table's gem bubble: gems for watching an advertisement.</summary>
public sealed class NewMenuRewardPopup : UIPopup
{
    public static int TABLE_OPEN_GEM_NUM;
    /// <summary>
    /// Stays 0 until Init reads the define; Cooking.Init passes it to the stage check that decides
    /// whether a new table gets a bubble.
    /// </summary>
    public static int TABLE_OPEN_GEM_OPEN;

    private Label titleText = null!;
    private Label amountText = null!;
    private Label descText = null!;
    private Label giveupText = null!;
    private Label getText = null!;
    private Image timerFill = null!;
    private Button giveBtn = null!;
    private Button getBtn = null!;

    /// <summary>
    /// The bubble whose offer is on show; null once the popup is hidden, which turns the buttons
    /// and Update into no-ops.
    /// </summary>
    public CookGemCanvas? curCvs { get; private set; }

    public override void Init()
    {
        // Listeners are added without clearing old ones, so Init should run once per popup or a
        // tap would act twice.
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
        // Copied before the popup opens, so the ring does not first appear with the previous
        // offer's fill.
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
        // A bubble can be destroyed while the popup is open; the ring then keeps its last fill.
        if (curCvs is { IsDestroyed: false } bubble)
            timerFill.FillAmount = bubble.timerGauge.FillAmount;
    }

    private void GiveUp()
    {
        if (curCvs == null)
            return;
        // The bubble is removed before the popup closes, because Hide clears curCvs.
        curCvs.Remove();
        UIHandler.HidePopup(this);
    }

    private void Watch()
    {
        // The callback is bound to this bubble, so the reward still reaches it if curCvs is
        // cleared while the advertisement runs.
        if (curCvs is { } bubble)
            AdManager.ShowReward(eRewardAdType.COOKING_OPEN, bubble.GetReward, true);
    }

    /// <summary>
    /// The gems the new table holds out, in turning rays with their amount in gold, and the clock of the offer: a
    /// golden ring that empties as the table's bubble runs out.
    /// </summary>
    private Node GiftPicture()
    {
        var holder = Kit.Loose("Gift").Sized(640, 300);
        var rays = Kit.Icon(EffectArt.Rays, 340).Place(holder, new Vector2(0.5f), new(-80, 0));
        // One full turn every 14 s; linear easing keeps the speed even where one loop meets the
        // next.
        rays.LocalRotateTo(-360, 14).SetEase(Ease.Linear).SetLoops(-1);
        Kit.Icon(Art.GemPile, 220).Place(holder, new Vector2(0.5f), new(-80, 0));
        Kit.Text("Amount", EffectArt.BigAmountStyle, out amountText)
            .Place(holder, new Vector2(0.5f), new(130, -50))
            .Sized(220, 110);
        var clock = Kit.Icon(TimerBack, 120).Place(holder, new Vector2(0.5f), new(190, 80));
        Kit.Icon(out timerFill, TimerRing, 120).Fill(clock);
        // FillAmount only shows on a filled image, so the type is set here for Set and Update to
        // work.
        timerFill.Type = ImageType.Filled;
        timerFill.FillMethod = FillMethod.Radial360;
        Kit.Icon(Art.Clock, 58).Place(clock, new Vector2(0.5f), Vector2.Zero);
        var sparkle = Kit.Icon(EffectArt.Sparkle, 54).Place(holder, new Vector2(0.5f), new(-200, 100));
        // Shrinks to 0.45 and grows back, 0.8 s each way, without end.
        sparkle.ScaleTo(0.45f, 0.8f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        Kit.Icon(EffectArt.Sparkle, 40).Place(holder, new Vector2(0.5f), new(20, -110));
        return holder;
    }

    private const string TimerRing = "ui/timer_ring";
    private const string TimerBack = "ui/timer_ring_back";

    /// <summary>
    /// GiftPicture and the out arguments assign the label, image and button fields that the other
    /// methods use.
    /// </summary>
    protected override void Build()
    {
        Dialog(
            out titleText,
            Kit.Column(
                Gap.Large,
                GiftPicture(),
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
