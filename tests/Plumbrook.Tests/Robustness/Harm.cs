using System.Text;
using System.Text.Json.Nodes;
using CsCheck;

namespace Plumbrook.Tests.Robustness;

/// <summary>
/// One way a file gets damaged on disk or on the way: cut short, a run of zeros written over it, a few bytes
/// changed, or one JSON value swapped for a value of another kind.
/// </summary>
public sealed record Harm(Harm.Kind Way, double Where, double HowMuch, byte[] Noise)
{
    public enum Kind
    {
        Truncated,
        ZeroFilled,
        BytesChanged,
        ValueSwapped,
    }

    private static readonly string[] Swaps =
    [
        "null",
        "\"\"",
        "-1",
        "1e309",
        "\"x\"",
        "[]",
        "{}",
        "99999999999999999999",
        "true",
    ];

    public static readonly Gen<Harm> Any = Gen.Select(
        Gen.Enum<Kind>(),
        Gen.Double[0, 1],
        Gen.Double[0, 1],
        Gen.Byte.Array[1, 8],
        (way, where, much, noise) => new Harm(way, where, much, noise)
    );

    /// <summary>Only the byte-level kinds, for files that are not JSON.</summary>
    public static readonly Gen<Harm> Bytes = Any.Where(harm => harm.Way != Kind.ValueSwapped);

    public byte[] Apply(byte[] whole)
    {
        int at = (int)(Where * whole.Length);
        switch (Way)
        {
            case Kind.Truncated:
                return whole[..at];
            case Kind.ZeroFilled:
            {
                var copy = whole.ToArray();
                int length = Math.Max(1, (int)(HowMuch * (whole.Length - at)));
                Array.Clear(
                    copy,
                    Math.Min(at, copy.Length - 1),
                    Math.Min(length, copy.Length - Math.Min(at, copy.Length - 1))
                );
                return copy;
            }
            case Kind.BytesChanged:
            {
                var copy = whole.ToArray();
                for (int i = 0; i < Noise.Length; i++)
                    copy[(int)((Where + i * HowMuch) * 7919) % copy.Length] ^= (byte)(Noise[i] | 1);
                return copy;
            }
            default:
                return SwapValue(whole);
        }
    }

    /// <summary>Finds the value at a point of the JSON tree and writes another kind of value in its place.</summary>
    private byte[] SwapValue(byte[] whole)
    {
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(whole);
        }
        catch (System.Text.Json.JsonException)
        {
            return whole;
        }
        var values = new List<(JsonNode Parent, object Key)>();
        Walk(root, values);
        if (values.Count == 0)
            return whole;
        var (parent, key) = values[(int)(Where * values.Count) % values.Count];
        var swap = JsonNode.Parse(Swaps[(int)(HowMuch * Swaps.Length) % Swaps.Length]);
        if (parent is JsonObject obj)
            obj[(string)key] = swap;
        else
            ((JsonArray)parent)[(int)key] = swap;
        return Encoding.UTF8.GetBytes(root!.ToJsonString());
    }

    private static void Walk(JsonNode? node, List<(JsonNode, object)> into)
    {
        if (node is JsonObject obj)
            foreach (var (key, value) in obj.ToArray())
            {
                into.Add((obj, key));
                Walk(value, into);
            }
        else if (node is JsonArray array)
            for (int i = 0; i < array.Count; i++)
            {
                into.Add((array, i));
                Walk(array[i], into);
            }
    }

    public override string ToString() => $"{Way} at {Where:0.000} by {HowMuch:0.000} ({Convert.ToHexString(Noise)})";
}
