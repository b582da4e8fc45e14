namespace Plumbrook.Tests.Game.Frame;

/// <summary>The log file rolls past its size to numbered older files, and no state of the folder lets it throw.</summary>
public sealed class RollingLogTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("plumbrook-log-").FullName;

    public void Dispose()
    {
        RollingLog.Stop();
        Directory.Delete(folder, recursive: true);
    }

    public static TheoryData<string> TakenNames() => new() { "", "Plumbrook.1.log", "Plumbrook.2.log" };

    [Theory]
    [MemberData(nameof(TakenNames))]
    public void A_full_log_rolls_or_starts_afresh_and_never_throws_even_when_an_older_name_is_taken(string taken)
    {
        string current = Path.Combine(folder, "Plumbrook.log");
        File.WriteAllText(current, new string('a', (int)RollingLog.MaxBytes + 10));
        File.WriteAllText(Path.Combine(folder, "Plumbrook.1.log"), "older");
        if (taken.Length > 0)
        {
            File.Delete(Path.Combine(folder, taken));
            // A folder of that name, not empty, can be neither replaced nor removed by a roll.
            Directory.CreateDirectory(Path.Combine(folder, taken, "inside"));
        }
        RollingLog.Start(folder);

        for (int i = 0; i < 3; i++)
            Log.Error("after the roll " + i);

        Assert.InRange(new FileInfo(current).Length, 1, 4096);
        Assert.Contains("after the roll 2", File.ReadAllText(current));
        if (taken.Length > 0)
            Assert.True(Directory.Exists(Path.Combine(folder, taken, "inside")));
        if (taken != "Plumbrook.1.log")
            Assert.StartsWith("aaaa", File.ReadAllText(Path.Combine(folder, "Plumbrook.1.log")));
    }
}
