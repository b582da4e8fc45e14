/*
 * Points a service setting at relative paths and checks whether the remote config and the cloud
 * folder accept them. A second temporary folder plays the place outside, and the base fixture
 * supplies the data folder and runs the fetch to its end.
 */
using Plumbrook.Tests.Game.Frame;

namespace Plumbrook.Tests.Game.Services;

/// <summary>A relative path in the settings lies inside the data folder, and one that climbs out of it names nothing.</summary>
public sealed class SettingPathTests : GameFrameFixture, IDisposable
{
    private readonly string outside = Directory.CreateTempSubdirectory("plumbrook-outside-").FullName;

    [Theory]
    [InlineData(ServiceSettings.RemoteConfig, "remote.json", true)]
    [InlineData(ServiceSettings.RemoteConfig, "{outside}/remote.json", false)]
    [InlineData(ServiceSettings.RemoteConfig, "Notices/../{outside}/remote.json", false)]
    [InlineData(ServiceSettings.CloudFolder, "Sync", true)]
    [InlineData(ServiceSettings.CloudFolder, "{outside}", false)]
    public void A_relative_path_is_used_only_inside_the_data_folder(string key, string setting, bool used)
    {
        // Both folders hold a readable file, so a failed fetch can only come from the path being
        // refused, not from a missing file.
        foreach (string folder in new[] { DataFolder, outside })
            File.WriteAllText(Path.Combine(folder, "remote.json"), """{"Notice_Popup_On": true}""");
        // The marker becomes the way from the data folder to the outside one, which climbs with
        // "..". The case starting "Notices/../" hides that climb behind a harmless first step.
        string relative = setting.Replace(
            "{outside}",
            Path.GetRelativePath(DataFolder, outside),
            StringComparison.Ordinal
        );
        Assert.False(Path.IsPathRooted(relative));
        Settings.Use(new Settings { serviceAddresses = { [key] = relative } });

        if (key == ServiceSettings.RemoteConfig)
        {
            RemoteConfig.Reset();
            RunToEnd(RemoteConfig.Fetch());
            Assert.Equal(used, RemoteConfig.LastFetchSucceeded);
            RemoteConfig.Reset();
        }
        else
        {
            Assert.Equal(used, CloudFolder.SignIn() != null);
            Assert.Equal(used, CloudFolder.Commit("abc", new SavedGame { description = "d", data = "{}" }));
            Assert.Equal(used, File.Exists(Path.Combine(DataFolder, relative, CloudFolder.PlayerFileName)));
        }
        // Whatever the case, nothing may have been written outside: the folder still holds just
        // the file put there above.
        Assert.Equal(["remote.json"], Directory.GetFiles(outside).Select(Path.GetFileName));
    }

    /// <summary>
    /// Hides the base method; since the class lists IDisposable again, disposal through the
    /// interface lands here, and the base must be called by hand.
    /// </summary>
    public new void Dispose()
    {
        Directory.Delete(outside, recursive: true);
        base.Dispose();
    }
}
