namespace Plumbrook.Tools;

/// <summary>The faults a run of checks has found, each with where it is and what is wrong.</summary>
internal sealed class Findings
{
    private readonly List<string> faults = [];

    public IReadOnlyList<string> Faults => faults;

    public int Count => faults.Count;

    /// <param name="where">A file, and the row or key in it: "content/JsonDataFolder/LocalKey.json, option_13".</param>
    /// <param name="what">What is wrong there.</param>
    public void Add(string where, string what) => faults.Add($"{where}: {what}");
}
