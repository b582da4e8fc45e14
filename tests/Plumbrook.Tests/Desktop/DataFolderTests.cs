/*
 * Checks which data folder DataFolder.Default picks on each system, using a fake environment and a
 * fixed home so that the machine's own settings play no part.
 */
using Plumbrook.Desktop;

namespace Plumbrook.Tests;

public sealed class DataFolderTests
{
    /// <summary>
    /// An empty variable counts as unset, and macOS ignores XDG_DATA_HOME.
    /// </summary>
    [Theory]
    [InlineData(SystemKind.Unix, "XDG_DATA_HOME", "/data", "/data/Plumbrook")]
    [InlineData(SystemKind.Unix, "XDG_DATA_HOME", "", "/home/cat/.local/share/Plumbrook")]
    [InlineData(SystemKind.Unix, null, null, "/home/cat/.local/share/Plumbrook")]
    [InlineData(SystemKind.Windows, "LOCALAPPDATA", "/local", "/local/Plumbrook")]
    [InlineData(SystemKind.Windows, null, null, "/home/cat/AppData/Local/Plumbrook")]
    [InlineData(SystemKind.MacOS, "XDG_DATA_HOME", "/data", "/home/cat/Library/Application Support/Plumbrook")]
    public void Follows_each_systems_convention(SystemKind system, string? variable, string? value, string expected)
    {
        string? Environment(string name) => name == variable ? value : null;

        string folder = DataFolder.Default(system, Environment, "/home/cat");

        // Lets one expected text serve whichever separator the running system uses.
        Assert.Equal(expected, folder.Replace('\\', '/'));
    }
}
