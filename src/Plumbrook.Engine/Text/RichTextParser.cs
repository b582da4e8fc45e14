/*
 * Turns tagged text into plain text plus one style for each remaining UTF-16 unit. Parse scans
 * once: at a '<', TryReadTag splits out a name and value, and TryApply decides whether they mean
 * anything. Only when both succeed is the tag dropped; otherwise the '<' is copied like other
 * characters. Open tags form a stack of the styles to go back to, so closing a tag restores a
 * style instead of working it out again.
 */
using System.Buffers;
using System.Globalization;
using System.Text;

namespace Plumbrook.Engine;

/// <summary>Reads the colour and size tags out of a text; anything that is not a tag it knows stays as written.</summary>
internal static class RichTextParser
{
    private static readonly SearchValues<char> HexDigits = SearchValues.Create("0123456789abcdefABCDEF");

    public static StyledText Parse(string source, TextStyle style)
    {
        var text = new StringBuilder(source.Length);
        var styles = new List<SpanStyle>(source.Length);
        var open = new List<(string Name, SpanStyle Outer)>();
        var current = new SpanStyle(style.Fill, 1f);
        for (int i = 0; i < source.Length; i++)
        {
            // TryApply touches the stack and the current style only when it returns true, so a
            // rejected tag leaves no trace.
            if (
                source[i] == '<'
                && TryReadTag(source, i, out var tag, out int end)
                && TryApply(tag, style, open, ref current)
            )
            {
                // This is the index of '>'; the loop's own increment then steps past it.
                i = end;
                continue;
            }
            // A lone carriage return would otherwise be shaped as a visible control character.
            if (source[i] == '\r')
                continue;
            // The two appends must stay paired, since a style is found by its character's index.
            text.Append(source[i]);
            styles.Add(current);
        }
        return new StyledText(text.ToString(), [.. styles]);
    }

    private static bool TryReadTag(string source, int start, out Tag tag, out int end)
    {
        tag = default;
        end = source.IndexOf('>', start + 1);
        if (end < 0)
            return false;
        var body = source.AsSpan(start + 1, end - start - 1);
        // In "a < b <b>" the first '<' has another before its '>', so it stays text and the scan
        // meets "<b>" by itself.
        if (body.IndexOf('<') >= 0)
            return false;
        bool closing = body.StartsWith("/");
        if (closing)
            body = body[1..];
        int equals = body.IndexOf('=');
        string name = (equals < 0 ? body : body[..equals]).ToString().ToLowerInvariant();
        // Spaces and then quotes are stripped from the value, while the name is only lowercased:
        // COLOR="#FF0000" gives color and #FF0000.
        string? value = equals < 0 ? null : body[(equals + 1)..].Trim().Trim('"').ToString();
        tag = new Tag(name, value, closing);
        return name.Length > 0;
    }

    private static bool TryApply(
        Tag tag,
        TextStyle style,
        List<(string Name, SpanStyle Outer)> open,
        ref SpanStyle current
    )
    {
        if (tag.Closing)
            return tag.Value is null && TryClose(tag.Name, open, ref current);
        // A "b" tag changes no style but still goes on the stack, so that its closing tag finds a
        // match and is removed too.
        SpanStyle? inner = tag switch
        {
            { Name: "color", Value: { } hex } when TryParseColor(hex, out var color) => current with { Color = color },
            { Name: "size", Value: { } size } when TryParseScale(size, style.Size, current.Scale, out float scale) =>
                current with
                {
                    Scale = scale,
                },
            { Name: "b", Value: null } => current,
            _ => null,
        };
        if (inner is not { } next)
            return false;
        open.Add((tag.Name, current));
        current = next;
        return true;
    }

    private static bool TryClose(string name, List<(string Name, SpanStyle Outer)> open, ref SpanStyle current)
    {
        // Searching from the end makes nested tags of one name close innermost first.
        int index = open.FindLastIndex(entry => entry.Name == name);
        if (index < 0)
            return false;
        // Closing an outer tag also closes whatever was left open inside it.
        current = open[index].Outer;
        open.RemoveRange(index, open.Count - index);
        return true;
    }

    private static bool TryParseColor(string hex, out Color color)
    {
        color = default;
        // The '#' is optional and does not count towards the 6 or 8 digits.
        var digits = hex.AsSpan().TrimStart('#');
        if (digits.Length is not (6 or 8) || digits.ContainsAnyExcept(HexDigits))
            return false;
        color = Color.FromHex(hex);
        return true;
    }

    private static bool TryParseScale(string value, float baseSize, float outerScale, out float scale)
    {
        bool percent = value.EndsWith('%');
        var number = percent ? value.AsSpan(0, value.Length - 1) : value.AsSpan();
        scale = 0f;
        if (!float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out float amount) || amount <= 0f)
            return false;
        // A percentage builds on the enclosing scale, so 50% inside 50% gives 0.25; a plain number
        // ignores it, so 45 on a base size of 30 gives 1.5.
        scale = percent ? outerScale * amount / 100f : amount / baseSize;
        return true;
    }

    /// <summary>A tag as written: its name, its value after "=", and whether it closes.</summary>
    private readonly record struct Tag(string Name, string? Value, bool Closing);
}
