using System.Globalization;
using System.Text;

namespace Plumbrook.Engine;

/// <summary>Finds where a line of text may break: after spaces and zero-width spaces, and between Chinese and Japanese characters.</summary>
public static class LineBreaker
{
    public const char ZeroWidthSpace = '\u200B';

    // Kinsoku: these never begin a line (the small kana among them, so that a word never leaves its last sound
    // alone on the next line)...
    private const string Closing =
        "、。，．！？）」』】〉》〕］｝〗〙ー・…‥：；,.!?:;)]}ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ";

    // ...and these never end one.
    private const string Opening = "（「『【〈《〔［｛〖〘([{";

    /// <summary>The stretches of <paramref name="text"/> that a line never breaks inside, in order.</summary>
    public static string[] Segments(string text)
    {
        var breaks = Find(text);
        var segments = new List<string>();
        int start = 0;
        for (int i = 1; i <= text.Length; i++)
        {
            if (i < text.Length && breaks[i] == BreakKind.None)
                continue;
            segments.Add(text[start..i]);
            start = i;
        }
        return [.. segments];
    }

    /// <summary>For each character, whether a new line may or must start there.</summary>
    internal static BreakKind[] Find(string text)
    {
        var breaks = new BreakKind[text.Length];
        int previous = -1;
        for (int i = 0; i < text.Length; i += StringInfo.GetNextTextElementLength(text, i))
        {
            if (previous >= 0)
                breaks[i] = Between(LastRune(text, i), Rune.GetRuneAt(text, i));
            previous = i;
        }
        return breaks;
    }

    private static BreakKind Between(Rune before, Rune after)
    {
        if (before.Value == '\n')
            return BreakKind.Mandatory;
        if (IsBreakingSpace(after) || after.Value == '\n')
            return BreakKind.None;
        if (IsBreakingSpace(before))
            return BreakKind.Allowed;
        if (IsIn(Closing, after) || IsIn(Opening, before))
            return BreakKind.None;
        return IsIdeographic(before) || IsIdeographic(after) ? BreakKind.Allowed : BreakKind.None;
    }

    private static Rune LastRune(string text, int end) =>
        Rune.DecodeLastFromUtf16(text.AsSpan(0, end), out var rune, out _) == System.Buffers.OperationStatus.Done
            ? rune
            : Rune.ReplacementChar;

    internal static bool IsBreakingSpace(Rune rune) =>
        rune.Value is ' ' or '\t' or ZeroWidthSpace or '\u3000' or (>= '\u2000' and <= '\u200A');

    private static bool IsIn(string marks, Rune rune) => rune.IsBmp && marks.Contains((char)rune.Value);

    // Hangul is left out on purpose: Korean puts spaces between its words and breaks only there.
    private static bool IsIdeographic(Rune rune) =>
        rune.Value
            is (>= 0x3000 and <= 0x30FF) // CJK punctuation, hiragana, katakana
                or (>= 0x31F0 and <= 0x31FF) // katakana extensions
                or (>= 0x3400 and <= 0x4DBF) // ideographs, extension A
                or (>= 0x4E00 and <= 0x9FFF) // unified ideographs
                or (>= 0xF900 and <= 0xFAFF) // compatibility ideographs
                or (>= 0xFF00 and <= 0xFF9F) // full-width forms and half-width katakana
                or (>= 0x20000 and <= 0x3FFFF); // ideographs, supplementary planes
}
