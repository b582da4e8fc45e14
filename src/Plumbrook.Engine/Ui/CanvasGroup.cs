namespace Plumbrook.Engine;

/// <summary>Fades a screen element and everything under it, and can make the lot ignore the pointer.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the pointer passes through to what lies below.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>When false, buttons under it show as usual but do not answer.</summary>
    public bool Interactable { get; set; } = true;

    public bool IgnoreParentGroups { get; set; }

    public ValueTween<float> FadeTo(float alpha, float duration)
    {
        var tween = Tweens.To(() => Alpha, value => Alpha = value, alpha, duration);
        tween.SetTarget(this);
        return tween;
    }
}
