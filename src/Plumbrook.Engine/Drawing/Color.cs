using System.Globalization;
using SkiaSharp;

namespace Plumbrook.Engine;

/// <summary>A colour with straight alpha, each channel 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or the same without the hash.</summary>
    public static Color FromHex(string hex) =>
        TryFromHex(hex, out var color) ? color : throw new FormatException($"'{hex}' is not a colour like #RRGGBB.");

    public static bool TryFromHex(string hex, out Color color)
    {
        color = default;
        var digits = hex.AsSpan().TrimStart('#');
        if (
            (digits.Length != 6 && digits.Length != 8)
            || digits.ContainsAnyExcept("0123456789abcdefABCDEF")
            || !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint value)
        )
            return false;
        if (digits.Length == 6)
            value = (value << 8) | 0xFF;
        color = new(Channel(24), Channel(16), Channel(8), Channel(0));
        return true;

        float Channel(int shift) => ((value >> shift) & 0xFF) / 255f;
    }

    internal SKColor ToSk() =>
        new(
            (byte)MathF.Round(Math.Clamp(R, 0, 1) * 255),
            (byte)MathF.Round(Math.Clamp(G, 0, 1) * 255),
            (byte)MathF.Round(Math.Clamp(B, 0, 1) * 255),
            (byte)MathF.Round(Math.Clamp(A, 0, 1) * 255)
        );
}
