namespace Plumbrook.Engine;

/// <summary>
/// One image to draw: <see cref="Transform"/> maps the image's frame (art px, origin at its centre, y up) to the
/// figure's frame, and <see cref="Color"/> multiplies its pixels.
/// </summary>
public readonly record struct DrawItem(string Image, Matrix3x2 Transform, Color Color, int SlotIndex);
