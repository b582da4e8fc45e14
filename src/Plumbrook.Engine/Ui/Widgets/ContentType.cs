namespace Plumbrook.Engine;

/// <summary>What a text field lets the player type.</summary>
public enum ContentType
{
    /// <summary>Any printable text.</summary>
    Standard,

    /// <summary>Digits, with one minus sign in front.</summary>
    IntegerNumber,
}
