/*
 * Builds the node tree that the rest of FeverUI animates. Build puts the component on the widget,
 * then BuildLook and BuildWidget fill its fields; UIInit, SetAnimation, UISet and GaugeUIUpdate
 * use those fields without null checks, so both builders must have run first. The button gets no
 * listener and the labels no wording here: UIInit adds them. The banner, glow and full mark start
 * hidden or transparent, and UISet and SetAnimation bring them in.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Simulation;

public sealed partial class FeverUI
{
    public const float WidgetWidth = 120;
    /// <summary>
    /// The button (108) hangs from the top and the gauge (32) sits at the bottom, which leaves 2
    /// units between them at this height.
    /// </summary>
    public const float WidgetHeight = 142;
    private const float ButtonSize = 108;
    private const float GaugeHeight = 32;

    /// <summary>
    /// Builds the widget on <paramref name="widget"/>, and the fever look's full-screen pieces (the burning edges,
    /// the embers and the banner) on <paramref name="screen"/>, behind the rest of the screen.
    /// </summary>
    public static FeverUI Build(Node screen, Node widget)
    {
        var ui = widget.AddComponent<FeverUI>();
        ui.BuildLook(screen);
        ui.BuildWidget(widget);
        return ui;
    }

    private void BuildWidget(Node widget)
    {
        var button = Sliced("Button", Art.RoundButton).Place(widget, new Vector2(0.5f, 1), Vector2.Zero);
        button.Sized(ButtonSize, ButtonSize);
        feverBtnRect = button;
        feverButton = button.AddComponent<Button>();
        // The button stays disabled the whole time the gauge fills, so a white disabled tint keeps
        // it from looking greyed out.
        feverButton.DisabledColor = Color.White;
        // The flame is a child of the button, so it grows with the button's beat while
        // SetAnimation also rocks or scales it by itself.
        flame = Icon(FeverArt.Flame, ButtonSize * 0.78f).Place(button, new Vector2(0.5f), new(0, 4));
        fullMark = Sliced("Full", Art.Counter).Place(button, new Vector2(0.5f, 0), new(0, 6)).Sized(WidgetWidth, 40);
        fullMark.GetComponent<Image>()!.Color = Theme.Red;
        Text("Text", Theme.BadgeLabel with { MinSize = 30 }, out fullText).Fill(fullMark, 2);
        fullMark.SetActive(false);

        var gauge = Gauge(out fillGageImage, out _, WidgetWidth, GaugeHeight);
        gauge.Place(widget, new Vector2(0.5f, 0), Vector2.Zero);
        fillGageImage.FillAmount = 0;
        // The sparkles sit at the gauge's right end whatever the fill is, and burst when
        // GaugeEffect plays them.
        var particles = new Node("GaugeSparkles", gauge).AddComponent<UiParticles>();
        particles.Node.GetOrAddComponent<RectTransform>().Anchor(new(1, 0.5f), new(1, 0.5f));
        gaugeParticle = particles.Particles;
        gaugeParticle.SpriteName = EffectArt.Sparkle;
        gaugeParticle.StartColor = Theme.Gold;
        gaugeParticle.BurstCount = 10;
        gaugeParticle.Speed = new Vector2(120, 320);
        gaugeParticle.Gravity = new Vector2(0, -300);
        gaugeParticle.StartSize = new Vector2(22, 40);
    }

    private void BuildLook(Node screen)
    {
        var edges = Loose("FeverGlow");
        edges.SetParent(screen, false);
        edges.SetAsFirstSibling();
        edges.GetComponent<RectTransform>()!.Stretch();
        glow = edges.AddComponent<Image>();
        glow.SpriteName = FeverArt.Glow;
        // The glow is stretched over the screen and stays active even at zero alpha, so it must
        // not catch presses.
        glow.RaycastTarget = false;
        glow.Color = Color.White.WithAlpha(0);

        var embers = new Node("Embers", edges).AddComponent<UiParticles>();
        embers.Node.GetOrAddComponent<RectTransform>().Anchor(new(0.5f, 0), new(0.5f, 0));
        // Particles must be set before Configure, which returns without doing anything while it is
        // null.
        sparkles.Particles = embers.Particles;
        sparkles.Configure();

        feverInfoObj = Loose("FeverBanner").Place(screen, new Vector2(0.5f, 1), new(0, -400)).Sized(900, 300);
        // One group alpha lets UISet fade the whole banner at once, and presses pass through it.
        infoGroup = feverInfoObj.AddComponent<CanvasGroup>();
        infoGroup.BlocksRaycasts = false;
        rays = Icon(EffectArt.Rays, 620).Place(feverInfoObj, new Vector2(0.5f), new(0, 20));
        rays.GetComponent<Image>()!.Color = Theme.Gold.WithAlpha(0.7f);
        var ribbon = Sliced("Ribbon", Art.Ribbon).Place(feverInfoObj, new Vector2(0.5f), new(0, 30)).Sized(840, 150);
        Text("Title", Theme.FeverBanner with { MinSize = 40 }, out titleText).Fill(ribbon);
        // Replaces the plain fill with side insets of 150, which keep the title clear of the
        // 120-wide flames at the ribbon's ends.
        titleText.Node.GetComponent<RectTransform>()!.Stretch(150, 24, 150, 20);
        Icon(FeverArt.Flame, 120).Place(ribbon, new Vector2(0, 0.5f), new(24, 16));
        Icon(FeverArt.Flame, 120).Place(ribbon, new Vector2(1, 0.5f), new(-24, 16));
        var speed = Sliced("Speed", Art.Counter).Place(feverInfoObj, new Vector2(0.5f, 1), new(0, -6)).Sized(150, 64);
        speed.GetComponent<Image>()!.Color = Theme.Gold;
        Text("Text", Theme.FeverSpeed, out speedText).Fill(speed, 4);
        var line = Sliced("Line", Art.Toast).Place(feverInfoObj, new Vector2(0.5f, 0), new(0, 24)).Sized(760, 86);
        Text("Text", Theme.FeverTouch with { MinSize = 30 }, out touchText).Fill(line, 8);
        feverInfoObj.SetActive(false);
    }
}
