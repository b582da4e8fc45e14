namespace Plumbrook.Engine;

/// <summary>Text with its tags taken out, and the style each remaining character was given.</summary>
internal sealed record StyledText(string Text, SpanStyle[] Styles);
