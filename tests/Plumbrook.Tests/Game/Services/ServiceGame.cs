using System.Text.Json;
using System.Text.Json.Nodes;

namespace Plumbrook.Tests.Game.Services;

/// <summary>The whole game on the headless host with the services' settings written into its data folder first,
/// the services' texts in place, and a desktop that records what it was asked.</summary>
public sealed class ServiceGame : IDisposable
{
    private readonly GameRun run;
    private readonly string? ownFolder;

    public ServiceGame(Dictionary<string, string>? services = null, string? dataFolder = null, bool startUp = true)
    {
        ownFolder = dataFolder == null ? Directory.CreateTempSubdirectory("plumbrook-services-").FullName : null;
        string folder = dataFolder ?? ownFolder!;
        WriteSettings(folder, services ?? []);
        Desktop = new RecordingDesktop();
        Plumbrook.Services.Desktop.Current = Desktop;
        run = new GameRun(folder, startUp);
    }

    public RecordingDesktop Desktop { get; }

    public HeadlessHost Host => run.Host;

    public SaveData Save => run.Save;

    public string DataFolder => run.DataFolder;

    /// <summary>Opens a popup and waits until it is fully open, as a player would before pressing in it.</summary>
    public T Open<T>()
        where T : UIPopup
    {
        UIHandler.ShowPopup<T>();
        Host.Run(1.1f);
        return UIHandler.GetPopup<T>()!;
    }

    /// <summary>Presses a button as the player's click does. The click goes to the button itself, as pointer hits
    /// on buttons inside a dialog's card miss them on the headless host of this tree.</summary>
    public void Click(Button button)
    {
        Assert.True(button.Interactable && button.Node.ActiveInHierarchy, $"{button.Node.Name} cannot be pressed");
        button.Click();
        Host.Step();
    }

    /// <summary>Steps the game until the condition holds, for work that runs in real time beside it, such as a
    /// request to a server; false after that many real seconds.</summary>
    public bool RunUntilAnswered(Func<bool> condition, double seconds = 10)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds)
                return false;
            Host.Step();
            Thread.Sleep(5);
        }
        return true;
    }

    public void Dispose()
    {
        run.Dispose();
        Plumbrook.Services.Desktop.Current = null!;
        if (ownFolder != null)
            Directory.Delete(ownFolder, recursive: true);
    }

    private static void WriteSettings(string folder, Dictionary<string, string> services)
    {
        var settings = new JsonObject
        {
            ["isEventLogEnabled"] = true,
            ["isTDEnabled"] = true,
            ["serviceAddresses"] = JsonSerializer.SerializeToNode(services),
        };
        File.WriteAllText(Path.Combine(folder, Settings.FileName), settings.ToJsonString());
    }
}
