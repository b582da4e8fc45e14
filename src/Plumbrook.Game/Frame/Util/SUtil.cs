using System.Globalization;
using System.Numerics;

namespace Plumbrook.Frame;

/// <summary>Small routines every part of the game uses: coin and time texts, chance rolls, drawing order, colours.</summary>
public static partial class SUtil
{
    private static readonly double Ln10 = Math.Log(10);
    private static readonly double Ln10OverLn2 = Math.Log(10) / Math.Log(2);

    /// <summary>A coin amount as the player reads it: "999", "1.23a", "123.46b"; 0 reads "common_2" when buying.</summary>
    public static string GetMoneyText(BigInteger money, bool buy = false)
    {
        if (money.IsZero)
            return buy ? Global.GetLocalData("common_2") : "0";
        string sign = money.Sign < 0 ? "-" : "";
        var a = BigInteger.Abs(money);
        int e = (int)Math.Floor(Log10(a));
        if (e < 3)
            return sign + a.ToString(CultureInfo.InvariantCulture);
        int k = e / 3;
        double v = (double)a / Math.Pow(10, 3 * k);
        double fifteen = double.Parse(v.ToString("G15", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        string number = Math.Round(fifteen, 2, MidpointRounding.AwayFromZero)
            .ToString("F2", CultureInfo.InvariantCulture)
            .Replace(".00", "", StringComparison.Ordinal);
        return string.Format(CultureInfo.InvariantCulture, "{0}{1}{2}", sign, number, CurrencyUnits.Get(k));
    }

    public static string GetGemText(long gem, bool buy = false) =>
        gem == 0 && buy ? Global.GetLocalData("common_2") : gem.ToString(CultureInfo.InvariantCulture);

    public static string GetGemText(int gem, bool buy = false) => GetGemText((long)gem, buy);

    /// <summary>Money times a factor, through a double, the fraction dropped: 7 x 1.5 = 10.</summary>
    public static BigInteger Multiply(BigInteger money, double factor) => new(Math.Truncate((double)money * factor));

    public static double Divide(BigInteger money, double divisor) => (double)money / divisor;

    public static BigInteger ToBigInteger(string text) => BigInteger.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>Reads a coin text from the save, or answers false for anything that is not a whole number.</summary>
    public static bool TryToBigInteger(string? text, out BigInteger money) =>
        BigInteger.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out money);

    public static string ToString(BigInteger money) => money.ToString(CultureInfo.InvariantCulture);

    /// <summary>The base-10 logarithm of a positive amount, computed as the coin texts need it.</summary>
    private static double Log10(BigInteger a)
    {
        if (a < int.MaxValue + (BigInteger)1)
            return Math.Log((double)a) / Ln10;
        long bits = (long)a.GetBitLength();
        var top = bits >= 64 ? a >> (int)(bits - 64) : a << (int)(64 - bits);
        return Math.Log((double)(ulong)top) / Ln10 + (bits - 64) / Ln10OverLn2;
    }
}
