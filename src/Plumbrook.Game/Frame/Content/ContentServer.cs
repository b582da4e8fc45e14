namespace Plumbrook.Frame;

/// <summary>Where things lie on the content server: the build information, the patch list and the data packs.</summary>
public static class ContentServer
{
    public const string GameInfoPath = "/casual/Plumbrook/GameInfo/GameInfo.json";
    public const string PatchPath = "/casual/Plumbrook/Json/Patch.json";
    public const string JsonPath = "/casual/Plumbrook/Json/";
    public const string TestJsonPath = "/casual/Plumbrook/Json/Test/";

    /// <summary>The server's address for a path below it; the settings give the scheme and host.</summary>
    public static string Address(string path) => Settings.Current.contentServerAddress.TrimEnd('/') + path;

    /// <summary>A request with the time-out the settings give.</summary>
    public static ContentRequest GetText(string path) =>
        ContentRequest.Text(Address(path), Settings.Current.ContentRequestTimeout);
}
