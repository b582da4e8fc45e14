namespace Plumbrook.Engine;

/// <summary>The characters one line holds, with the width of those before its trailing spaces, in units of the font size.</summary>
internal readonly record struct LineRange(int Start, int End, int VisibleEnd, float Width);
