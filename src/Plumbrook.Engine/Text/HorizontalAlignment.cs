namespace Plumbrook.Engine;

/// <summary>Where each line of text sits across its box.</summary>
public enum HorizontalAlignment
{
    Left,
    Center,
    Right,
}
