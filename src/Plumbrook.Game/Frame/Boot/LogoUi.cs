namespace Plumbrook.Frame;

/// <summary>The splash: the maker's mark fades in and out over 3.5 s, then the game scene loads.</summary>
public sealed class LogoUi : Component
{
    public Image logoImage = null!;
    public Color logoColor;
    public Sequence? splashSequence;

    protected override void Awake()
    {
        logoColor = logoImage.Color.WithAlpha(0);
        var sequence = Tweens.Sequence(this);
        sequence.AppendCallback(() => logoImage.Color = logoColor);
        sequence.AppendInterval(0.5f);
        sequence.Append(logoImage.FadeTo(1, 1.25f));
        sequence.AppendInterval(0.5f);
        sequence.Append(logoImage.FadeTo(0, 1.25f));
        sequence.AppendCallback(() => SceneManager.Load((SceneManager.Active?.BuildIndex ?? 0) + 1));
        sequence.Pause();
        splashSequence = sequence;
        splashSequence.Restart();
    }
}
