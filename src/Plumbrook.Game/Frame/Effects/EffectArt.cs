namespace Plumbrook.Frame;

/// <summary>The pictures the effects are drawn with, beyond the kit's icons.</summary>
public static class EffectArt
{
    public const string Sparkle = "fx/sparkle";
    public const string Rays = "fx/rays";

    /// <summary>World effects draw over the floor and everything that stands on it.</summary>
    public const int WorldSortingLayer = 20;

    /// <summary>The amounts over rewards: gold figures in an ink outline.</summary>
    public static readonly TextStyle AmountStyle = Theme.ButtonLabel with
    {
        Size = 46,
        Fill = Color.FromHex("#FFE27A"),
        OutlineWidth = 8,
    };

    /// <summary>The one big amount a new menu's reward shows.</summary>
    public static readonly TextStyle BigAmountStyle = AmountStyle with { Size = 84 };
}
