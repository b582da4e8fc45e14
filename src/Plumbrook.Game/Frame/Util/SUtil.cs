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
        double v = ToDouble(a) / Math.Pow(10, 3 * k);
        // The rounding works on the 15 digits as written: 1.005 read back as a double lies just below 1.005 and would
        // round down to 1.00.
        decimal fifteen = decimal.Parse(
            v.ToString("G15", CultureInfo.InvariantCulture),
            NumberStyles.Float,
            CultureInfo.InvariantCulture
        );
        string number = Math.Round(fifteen, 2, MidpointRounding.AwayFromZero)
            .ToString("F2", CultureInfo.InvariantCulture)
            .Replace(".00", "", StringComparison.Ordinal);
        return string.Format(CultureInfo.InvariantCulture, "{0}{1}{2}", sign, number, CurrencyUnits.Get(k));
    }

    public static string GetGemText(long gem, bool buy = false) =>
        gem == 0 && buy ? Global.GetLocalData("common_2") : gem.ToString(CultureInfo.InvariantCulture);

    public static string GetGemText(int gem, bool buy = false) => GetGemText((long)gem, buy);

    /// <summary>Money times a factor, through a double, the fraction dropped: 7 x 1.5 = 10.</summary>
    public static BigInteger Multiply(BigInteger money, double factor) => new(Math.Truncate(ToDouble(money) * factor));

    public static double Divide(BigInteger money, double divisor) => ToDouble(money) / divisor;

    /// <summary>
    /// The double nearest to a coin amount, halves to the even one; past the double range, infinity. The plain cast
    /// drops the bits below the 53 kept, which cuts large amounts down.
    /// </summary>
    public static double ToDouble(BigInteger money)
    {
        var a = BigInteger.Abs(money);
        long bits = (long)a.GetBitLength();
        if (bits <= 63)
            return (double)(long)money;
        // 54 bits: the 53 a double keeps and the first one dropped; whether anything below that is set decides halves.
        int drop = (int)(bits - 54);
        var top = (ulong)(a >> drop);
        bool below = !(a & ((BigInteger.One << drop) - 1)).IsZero;
        ulong kept = top >> 1;
        if ((top & 1) != 0 && (below || (kept & 1) != 0))
            kept++;
        double magnitude = Math.ScaleB(kept, drop + 1);
        return money.Sign < 0 ? -magnitude : magnitude;
    }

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
