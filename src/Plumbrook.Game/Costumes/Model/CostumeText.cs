using System.Globalization;

namespace Plumbrook.Costumes;

/// <summary>Fills the costume screens' text formats; a format whose placeholders do not match is shown as it stands.</summary>
internal static class CostumeText
{
    public static string Fill(this string format, params object[] values)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, values);
        }
        catch (FormatException)
        {
            Log.Debug("텍스트 형식 오류 : " + format);
            return format;
        }
    }

    /// <summary>"+12%".</summary>
    public static string Percent(int value) => "+" + value.ToString(CultureInfo.InvariantCulture) + "%";

    public static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}
