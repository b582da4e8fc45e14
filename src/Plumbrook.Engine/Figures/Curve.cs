/*
 * Interpolates keyed values for the bone timelines. Sample uses NextKeyAfter to find the first key
 * later than the asked time, then blends towards it from the key before, with that key's ease.
 * Keys must arrive in time order, since the constructor copies them unsorted.
 */
namespace Plumbrook.Engine;

/// <summary>Keyframes in time order, sampled at any time between and beyond them.</summary>
public sealed class Curve
{
    private readonly Keyframe[] keys;

    public Curve(IEnumerable<Keyframe> keys)
    {
        this.keys = [.. keys];
        if (this.keys.Length == 0)
            throw new ArgumentException("A curve needs at least one key.", nameof(keys));
    }

    public IReadOnlyList<Keyframe> Keys => keys;

    /// <summary>The value at <paramref name="time"/>; angles (in degrees) turn the short way round.</summary>
    public Vector2 Sample(float time, bool angle = false)
    {
        int next = NextKeyAfter(time);
        if (next == 0)
            return new(keys[0].X, keys[0].Y);
        var from = keys[next - 1];
        if (next == keys.Length)
            return new(from.X, from.Y);
        var to = keys[next];
        // Here from.Time <= time < to.Time, so the divisor is above zero.
        float t = from.KeyCurve.Evaluate((time - from.Time) / (to.Time - from.Time));
        float toX = angle ? from.X + ShortestTurn(from.X, to.X) : to.X;
        return new(from.X + (toX - from.X) * t, from.Y + (to.Y - from.Y) * t);
    }

    private int NextKeyAfter(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        return next;
    }

    private static float ShortestTurn(float from, float to)
    {
        // From 350 to 10, the remainder is -340; adding 360 gives a turn of 20.
        float turn = (to - from) % 360;
        if (turn > 180)
            turn -= 360;
        else if (turn < -180)
            turn += 360;
        return turn;
    }
}
