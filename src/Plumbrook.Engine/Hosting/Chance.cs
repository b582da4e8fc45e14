namespace Plumbrook.Engine;

/// <summary>The game's one source of chance; the same seed and the same inputs give the same game.</summary>
public static class Chance
{
#pragma warning disable CA5394 // Chance in a game needs no cryptographic strength.
    private static Random source = new();

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => min + (float)source.NextDouble() * (max - min);

    /// <summary>A number from 0 up to 1.</summary>
    public static double Value => source.NextDouble();

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        source.NextBytes(bytes);
        bytes[7] = (byte)((bytes[7] & 0x0F) | 0x40);
        bytes[8] = (byte)((bytes[8] & 0x3F) | 0x80);
        return new Guid(bytes);
    }
#pragma warning restore CA5394
}
