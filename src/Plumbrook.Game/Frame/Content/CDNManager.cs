using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Plumbrook.Frame;

/// <summary>The start-up check of the content server: which data pack version is current, and the newest build.</summary>
public static class CDNManager
{
    public const string VersionFolderName = "VersionData";
    public const string VersionFileName = "Version_SaveData.json";

    /// <summary>The versions this machine holds after the check; the pack load reads it.</summary>
    public static CDNVersionSaveData VersionSavedData { get; private set; } = new();

    public static GameInfoData? GameInfo { get; private set; }

    public static bool ExistNewBuildVersion { get; private set; }

    public static string VersionFilePath => Path.Combine(Application.DataPath, VersionFolderName, VersionFileName);

    public static IEnumerator Load()
    {
        var local = ReadVersionFile();
        var settings = Global.ProjectSettigData;
        // Both questions go out together, so a server that does not answer holds the start for one time-out.
        var info =
            settings.checkGameInfo && Settings.Current.HasContentServer
                ? ContentServer.GetText(ContentServer.GameInfoPath)
                : null;
        var patch = settings.jsonDataFromLocal ? null : ContentServer.GetText(ContentServer.PatchPath);
        if (info != null)
        {
            yield return info.Wait();
            TakeGameInfo(info);
        }
        if (patch != null)
        {
            yield return patch.Wait();
            TakePatch(local, patch);
        }
        VersionSavedData = local;
        WriteVersionFile(local);
    }

    /// <summary>Compares dotted versions part by part as numbers: -1 when a is older, 1 when newer, 0 when equal.</summary>
    /// <remarks>Missing parts count as 0, so 1.2 equals 1.2.0; a part that is not a number counts as 0.</remarks>
    public static int CompareVersion(string a, string b)
    {
        var left = Parts(a);
        var right = Parts(b);
        for (int i = 0; i < Math.Max(left.Length, right.Length); i++)
        {
            int compared = At(left, i).CompareTo(At(right, i));
            if (compared != 0)
                return Math.Sign(compared);
        }
        return 0;
    }

    private static void TakeGameInfo(ContentRequest request)
    {
        var info = Rows<GameInfoData>(request).FirstOrDefault();
        if (info == null)
        {
            Log.Debug("CDN에서 GameInfo 못가져옴");
            return;
        }
        GameInfo = info;
        int state = CompareVersion(Application.Version, info.Build_Version);
        Log.Debug("현재 앱 버전 : " + Application.Version + ", 최신 앱 버전 : " + info.Build_Version);
        Log.Debug("현재 빌드 버전 상태 : " + state);
        if (state != 0)
            ExistNewBuildVersion = true;
    }

    private static void TakePatch(CDNVersionSaveData local, ContentRequest patch)
    {
        var fresh = Rows<PatchData>(patch).FirstOrDefault(entry => entry.Idx == PatchData.DataPackIdx);
        if (fresh == null)
        {
            Log.Debug("CDN에서 버전 최신 정보 못가져옴");
            return;
        }
        if (local.VersionDataDict.TryGetValue(PatchData.DataPackIdx, out var held) && held.Version == fresh.Version)
        {
            Log.Debug("json 이미 최신 버전");
            return;
        }
        // The pack already kept stays until the new one is in whole; storing a version drops the others.
        local.Save(fresh);
        Log.Debug("json 최신 버전 갱신");
    }

    /// <summary>The rows of a server table; none when the request failed or its text is not a table.</summary>
    private static List<T> Rows<T>(ContentRequest request)
    {
        if (request.Result is not { } text)
        {
            Log.Warning($"No answer from {request.Url}: {request.Error}");
            return [];
        }
        try
        {
            return [.. DataTableManager.JsonToList<T>(text).Where(row => row is not null)];
        }
        catch (JsonException failure)
        {
            Log.Warning($"The answer from {request.Url} is not a table: {failure.Message}");
            return [];
        }
    }

    private static CDNVersionSaveData ReadVersionFile()
    {
        string file = VersionFilePath;
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        if (!File.Exists(file))
            return new CDNVersionSaveData();
        try
        {
            return Json.Parse<CDNVersionSaveData>(File.ReadAllText(file)) ?? new CDNVersionSaveData();
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The version file {file} could not be read ({failure.Message}); it begins again.");
            return new CDNVersionSaveData();
        }
    }

    private static void WriteVersionFile(CDNVersionSaveData versions)
    {
        string file = VersionFilePath;
        try
        {
            string temporary = file + ".tmp";
            File.WriteAllText(temporary, Json.Write(versions), new System.Text.UTF8Encoding(false));
            File.Move(temporary, file, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The version file {file} could not be written: {failure.Message}");
        }
    }

    private static ushort[] Parts(string version) =>
        [
            .. (version ?? "")
                .Split('.')
                .Select(part =>
                    ushort.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out ushort n) ? n : (ushort)0
                ),
        ];

    private static ushort At(ushort[] parts, int index) => index < parts.Length ? parts[index] : (ushort)0;

    /// <summary>Forgets what an earlier start found, as a new test or a new run needs.</summary>
    internal static void Reset()
    {
        VersionSavedData = new CDNVersionSaveData();
        GameInfo = null;
        ExistNewBuildVersion = false;
    }
}
