using System.Globalization;

namespace Plumbrook.Services;

/// <summary>
/// Rewards granted where the player stands, without leaving the screen: their pictures and amounts rise on the
/// turning rays in a burst of sparkles, rest a moment and shrink away. Taps pass through it to the screen below.
/// </summary>
public sealed class RewardBurst : Component
{
    /// <summary>How long a burst stays, from its rise to its going.</summary>
    public const float Seconds = 1.9f;

    private const float Cell = 210;

    /// <summary>Shows the rewards over every screen; nothing when there are none.</summary>
    public static RewardBurst? Show(IReadOnlyList<RewardData> rewards)
    {
        if (!BMManager.Exists || rewards.Count == 0)
            return null;
        var root = Kit.Loose(nameof(RewardBurst))
            .Place(EffectManager.Instance.effectCanvas.Node, new Vector2(0.5f), new(0, 80))
            .Sized(Cell * rewards.Count, Cell + 80);
        var burst = root.AddComponent<RewardBurst>();
        var rays = Kit.Icon(EffectArt.Rays, 900).Place(root, new Vector2(0.5f), Vector2.Zero);
        rays.GetComponent<Image>()!.Color = Theme.Gold.WithAlpha(0.7f);
        rays.LocalRotateTo(360, 16).SetEase(Ease.Linear).SetLoops(-1);
        var row = Kit.Row(Gap.Medium)
            .Centred()
            .Place(root, new Vector2(0.5f), Vector2.Zero)
            .Sized(Cell * rewards.Count, Cell);
        foreach (var reward in rewards)
        {
            var cell = Kit.Loose("Reward").Sized(Cell - 20, Cell);
            cell.SetParent(row, false);
            Kit.Icon(out var icon, Art.Gift, Cell - 40).Place(cell, new Vector2(0.5f), new(0, 10));
            icon.Sprite = BMManager.Instance.GetRewardImage(reward) ?? icon.Sprite;
            Kit.Text("Amount", EffectArt.AmountStyle, out var amount)
                .Place(cell, new Vector2(0.5f, 0), new(0, -20))
                .Sized(Cell + 40, 64);
            amount.Text = "x" + reward.Amount.ToString(CultureInfo.InvariantCulture);
            amount.Node.SetActive(reward.Amount > 1);
        }
        var sparkles = new Node("Sparkles", root);
        sparkles.AddComponent<RectTransform>().Anchor(new(0.5f), new(0.5f));
        var particle = sparkles.AddComponent<UiParticles>();
        particle.Particles.SpriteName = EffectArt.Sparkle;
        particle.Particles.BurstCount = 16;
        particle.Particles.Rate = 10;
        particle.Particles.Spread = new Vector2(600, 400);
        particle.Particles.Gravity = new Vector2(0, -60);
        var graphics = new List<Graphic>();
        root.GetComponentsInChildren(graphics, includeInactive: true);
        foreach (var graphic in graphics)
            graphic.RaycastTarget = false;

        root.LocalScale = Vector3.Zero;
        var showing = Tweens.Sequence(burst);
        showing.AppendCallback(() => particle.Particles.Play());
        showing.Append(root.ScaleTo(1, 0.35f).SetEase(Ease.OutBack));
        showing.AppendInterval(Seconds - 0.35f - 0.3f);
        showing.Append(root.ScaleTo(0, 0.3f).SetEase(Ease.InBack));
        showing.AppendCallback(() => SceneManager.Destroy(root));
        MGSound.instance.PlayEff(eEffectName.UI_BoxItem);
        return burst;
    }
}
