namespace Plumbrook.Frame;

/// <summary>The unit letters of coin texts: index k stands for a factor of 1000 to the power k.</summary>
public static class CurrencyUnits
{
    public static IReadOnlyList<string> Units { get; } = Build();

    public static string Get(int index) => Units[index];

    private static string[] Build()
    {
        var units = new List<string> { "" };
        for (char c = 'a'; c <= 'z'; c++)
            units.Add(c.ToString());
        for (char first = 'a'; units.Count < 103; first++)
        for (char second = 'a'; second <= 'z' && units.Count < 103; second++)
            units.Add($"{first}{second}");
        return [.. units];
    }
}
