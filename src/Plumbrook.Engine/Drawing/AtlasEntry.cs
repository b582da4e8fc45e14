using SkiaSharp;

namespace Plumbrook.Engine;

/// <summary>Where a sprite's pixels sit on an atlas page.</summary>
internal readonly record struct AtlasEntry(AtlasPage? Page, SKRect Source);
