namespace Plumbrook.Simulation;

/// <summary>
/// The fever gauge and its flame button on the in-game screen. It fills as trash is cleaned, glows and beats when
/// full, and during fever time shows the time left under a banner while the screen's edges burn warm.
/// </summary>
public sealed partial class FeverUI : Component
{
    public const string FullTouch = "FullTouch";
    public const string Selected = "Selected";
    public const string Normal = "Normal";

    private const float BeatScale = 1.12f;
    private const float BeatSeconds = 0.45f;
    private const float GlowAlpha = 0.85f;

    public bool isFeverTime;
    public Image fillGageImage = null!;
    public Node feverBtnRect = null!;
    public Button feverButton = null!;
    public Node feverInfoObj = null!;
    public Label touchText = null!;
    public string currentTrigger = "";
    public ParticleSystem gaugeParticle = null!;

    private Label titleText = null!;
    private Label fullText = null!;
    private Label speedText = null!;
    private Node fullMark = null!;
    private Node flame = null!;
    private Node rays = null!;
    private Image glow = null!;
    private CanvasGroup infoGroup = null!;
    private readonly FeverSparkles sparkles = new();

    /// <summary>The last animation state asked for, for tests and the gallery.</summary>
    public string CurrentTrigger => currentTrigger;

    public bool IsPressable => feverButton.Interactable;

    public void UIInit()
    {
        feverButton.OnClick.AddListener(() => EventManager.feverSystem?.StartFeverTime());
        infoGroup.Alpha = 0;
        feverInfoObj.SetActive(false);
        feverButton.Interactable = false;
        Localize();
    }

    public void Localize()
    {
        touchText.Text = Global.GetLocalData("Fever_03");
        titleText.Text = Global.GetLocalData("Fever_01");
        fullText.Text = Global.GetLocalData("Fever_02");
        speedText.Text =
            "x" + FeverSystem.FeverNormalSpeed.ToString("0", System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Fires an animation state; the panel fires the last one again when it shows.</summary>
    public void SetAnimation(string trigger)
    {
        if (trigger.Length == 0)
            return;
        currentTrigger = trigger;
        Tweens.Kill(feverBtnRect);
        Tweens.Kill(flame);
        feverBtnRect.LocalScale = Vector3.One;
        flame.LocalEuler = Vector3.Zero;
        switch (trigger)
        {
            case FullTouch:
                feverBtnRect.ScaleTo(BeatScale, BeatSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
                flame.LocalEuler = new Vector3(0, 0, -8);
                flame.LocalRotateTo(8, BeatSeconds * 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
                break;
            case Selected:
                flame.ScaleTo(1.15f, 0.18f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
                break;
        }
        fullMark.SetActive(trigger == FullTouch);
    }

    public void UIShow() => SetAnimation(currentTrigger);

    public void UIOn(bool on) => Node.SetActive(on);

    /// <summary>Turns the fever look on or off: the banner, the burning edges and the sparkles on the floor.</summary>
    public void UISet(bool feverLook, float fadeSeconds)
    {
        isFeverTime = feverLook;
        feverInfoObj.SetActive(true);
        Tweens.Kill(infoGroup);
        Tweens.Kill(glow);
        Tweens.Kill(feverInfoObj);
        if (feverLook)
        {
            SetAnimation(Selected);
            infoGroup.FadeTo(1, fadeSeconds);
            Burst();
            glow.FadeTo(GlowAlpha, fadeSeconds)
                .OnComplete(() =>
                    glow.FadeTo(GlowAlpha * 0.6f, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo)
                );
            sparkles.Start();
        }
        else
        {
            SetAnimation(Normal);
            feverButton.Interactable = false;
            glow.FadeTo(0, fadeSeconds);
            sparkles.Stop();
            if (fadeSeconds <= 0)
            {
                infoGroup.Alpha = 0;
                feverInfoObj.SetActive(false);
            }
            else
                infoGroup.FadeTo(0, fadeSeconds).OnComplete(() => feverInfoObj.SetActive(false));
        }
    }

    /// <summary>Sets the gauge; a gauge that has just filled lights the button.</summary>
    public void GaugeUIUpdate(float fill)
    {
        fillGageImage.FillAmount = fill;
        fillGageImage.SpriteName = isFeverTime ? FeverArt.GaugeFever : Art.GaugeFill;
        if (fill == 1 && !isFeverTime && !feverButton.Interactable)
        {
            feverButton.Interactable = true;
            SetAnimation(FullTouch);
        }
    }

    public void GaugeEffect() => gaugeParticle.Play();

    // The banner drops in with a bounce and the rays behind it start turning.
    private void Burst()
    {
        feverInfoObj.LocalScale = new Vector3(0.3f, 0.3f, 1);
        feverInfoObj.ScaleTo(1, 0.45f).SetEase(Ease.OutBack);
        Tweens.Kill(rays);
        rays.LocalRotateTo(360, 6).SetEase(Ease.Linear).SetLoops(-1);
        MGSound.instance.PlayEff(eEffectName.Building_Complete);
    }
}
