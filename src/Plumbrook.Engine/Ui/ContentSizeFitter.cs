namespace Plumbrook.Engine;

/// <summary>Sizes its element to what its layout or graphic would like, across, up, or both.</summary>
public sealed class ContentSizeFitter : Component
{
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; } = true;

    internal void Fit()
    {
        var preferred = LayoutGroup.PreferredOf(Node);
        var rect = Node.GetOrAddComponent<RectTransform>();
        var size = rect.Size;
        rect.Size = new Vector2(FitWidth ? preferred.X : size.X, FitHeight ? preferred.Y : size.Y);
    }
}
