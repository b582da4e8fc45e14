/*
 * Offers helpers for the current time, comma-separated whole numbers and a fresh press, beside
 * profiling calls with empty bodies.
 */
using System.Globalization;

namespace Plumbrook.Frame;

public static partial class SUtil
{
    /// <summary>The advertising id; the desktop has none.</summary>
    public static string GetADID() => "";

    public static DateTime GetCurrentDateTime() => Clock.Now;

    /// <summary>
    /// One part that is not a whole number makes the call throw; ParseStringToIntList skips such a
    /// part instead.
    /// </summary>
    public static int[] ParseStringToIntArray(string text) =>
        [.. text.Split(',').Select(part => int.Parse(part, CultureInfo.InvariantCulture))];

    /// <summary>
    /// Skipped parts leave no gap, so "1,x,3" gives 1 and 3 and later values move up an index.
    /// </summary>
    public static List<int> ParseStringToIntList(string text)
    {
        var list = new List<int>();
        foreach (string part in text.Split(','))
        {
            if (int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
                list.Add(value);
            else
                Log.Debug(part + "를 int로 변환할 수 없습니다.");
        }
        return list;
    }

    /// <summary>Exactly one finger in its first phase, or the mouse pressed in this frame.</summary>
    public static bool IsTouchedDown() =>
        (Input.TouchCount == 1 && Input.Touches[0].Phase == TouchPhase.Began) || Input.GetMouseButtonDown();

    public static void CustomProfileStart(string name) { }

    public static void CustomeProfileEnd() { }
}
