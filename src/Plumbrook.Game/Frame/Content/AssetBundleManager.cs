using System.Collections;

namespace Plumbrook.Frame;

/// <summary>Fetches the data pack the version check named, or takes it from the packs kept on this machine.</summary>
public sealed class AssetBundleManager
{
    public const string JsonDataPack = "jsondatapack";

    private static AssetBundleManager? instance;

    public static AssetBundleManager Instance => instance ??= new AssetBundleManager();

    /// <summary>The data pack loaded this start, until the table loader lets it go.</summary>
    public DataPack? jsonAssetBundle;

    public PackCache Cache { get; } = new();

    /// <summary>The pack base address: the live folder, or the test folder when the test data is asked for.</summary>
    public static string GetCDNJsonURL() =>
        ContentServer.Address(
            Global.ProjectSettigData.isLoadingTestData ? ContentServer.TestJsonPath : ContentServer.JsonPath
        );

    public IEnumerator Load()
    {
        var settings = Global.ProjectSettigData;
        if (settings.jsonDataFromLocal)
        {
            yield return null;
            yield break;
        }
        Log.Debug("isLoadingTestData : " + settings.isLoadingTestData);
        if (!CDNManager.VersionSavedData.VersionDataDict.TryGetValue(PatchData.DataPackIdx, out var entry))
        {
            Log.Debug("뭔가 이상함");
            yield return null;
            yield break;
        }
        yield return LoadPack(entry);
    }

    /// <summary>Removes every kept version of the named pack.</summary>
    public void ClearCache(string name) => Cache.Clear(name);

    public void UnloadBundle(bool unloadAllLoadedObjects)
    {
        jsonAssetBundle?.Unload(unloadAllLoadedObjects);
        jsonAssetBundle = null;
    }

    private IEnumerator LoadPack(PatchData entry)
    {
        string url = GetCDNJsonURL() + entry.Path;
        var pack = OpenKept(entry.Version);
        if (pack == null)
        {
            var download = Download(url, entry.Version);
            yield return download.Wait();
            pack = Receive(download, entry.Version);
        }
        Log.Debug("Asset Bundle URL : " + url);
        if (pack != null)
        {
            jsonAssetBundle = pack;
            Log.Debug($"에셋 번들 로드 => Idx : {entry.Idx}, Path : {entry.Path}, Version : {entry.Version}");
            yield break;
        }
        Log.Warning("에셋 번들 로드 실패");
        jsonAssetBundle = OpenNewestKept();
    }

    private ContentRequest Download(string url, uint version)
    {
        string file = Cache.DownloadPathOf(JsonDataPack, version);
        return ContentRequest.File(url, file, Settings.Current.ContentRequestTimeout);
    }

    /// <summary>The downloaded pack, kept once it opens whole; null, leaving the kept pack as it was, otherwise.</summary>
    private DataPack? Receive(ContentRequest download, uint version)
    {
        string file = Cache.DownloadPathOf(JsonDataPack, version);
        if (!download.Succeeded)
        {
            Log.Warning($"The data pack could not be fetched from {download.Url}: {download.Error}");
            TryDelete(file);
            return null;
        }
        if (DataPack.Open(file, out string problem) is not { } pack)
        {
            Log.Warning($"The data pack from {download.Url} is broken: {problem}");
            TryDelete(file);
            return null;
        }
        Cache.Store(JsonDataPack, version, file);
        return pack;
    }

    private DataPack? OpenKept(uint version)
    {
        if (!Cache.Has(JsonDataPack, version))
            return null;
        var pack = DataPack.Open(Cache.PathOf(JsonDataPack, version), out string problem);
        if (pack == null)
        {
            Log.Warning($"The kept data pack {version} is broken ({problem}); it is fetched again.");
            Cache.Remove(JsonDataPack, version);
        }
        return pack;
    }

    /// <summary>The newest pack still kept: after a failed update the player keeps the tables they had.</summary>
    private DataPack? OpenNewestKept()
    {
        foreach (uint version in Cache.Versions(JsonDataPack))
            if (DataPack.Open(Cache.PathOf(JsonDataPack, version), out _) is { } pack)
            {
                Log.Debug($"The kept data pack {version} is used instead.");
                return pack;
            }
        return null;
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The unfinished download {file} could not be removed: {failure.Message}");
        }
    }

    /// <summary>Forgets the instance, as a new test or a new run needs.</summary>
    internal static void Reset() => instance = null;
}
