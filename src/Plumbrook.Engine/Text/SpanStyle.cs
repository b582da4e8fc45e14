namespace Plumbrook.Engine;

/// <summary>What rich-text tags make of one character: its colour and its size as a multiple of the base size.</summary>
internal readonly record struct SpanStyle(Color Color, float Scale);
