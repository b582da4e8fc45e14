namespace Plumbrook.Engine;

/// <summary>Tells a layout what size an element would like, and whether it takes a share of spare room.</summary>
public sealed class LayoutElement : Component
{
    public bool IgnoreLayout { get; set; }

    public float? PreferredWidth { get; set; }

    public float? PreferredHeight { get; set; }

    public float FlexibleWidth { get; set; }

    public float FlexibleHeight { get; set; }
}
