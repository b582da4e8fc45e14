using System.Text.RegularExpressions;

namespace Plumbrook.Frame;

/// <summary>The downloaded packs kept in the data folder, one file for each pack name and version.</summary>
/// <remarks>
/// A file's name comes from the pack's name and version alone, never from the server. A new version is
/// downloaded beside the old one and takes its place only once it is whole, so a failed download leaves the
/// pack the player already had.
/// </remarks>
public sealed partial class PackCache(string folder)
{
    public const string FolderName = "PackCache";

    public PackCache()
        : this(Path.Combine(Application.DataPath, FolderName)) { }

    public string Folder { get; } = folder;

    /// <summary>Where a version of a pack is kept, whether or not it is there.</summary>
    public string PathOf(string packName, uint version) =>
        Path.Combine(FolderOf(packName), version.ToString(System.Globalization.CultureInfo.InvariantCulture) + ".zip");

    /// <summary>Where a download of that version is written while it comes in.</summary>
    public string DownloadPathOf(string packName, uint version)
    {
        Directory.CreateDirectory(FolderOf(packName));
        return PathOf(packName, version) + ".download";
    }

    public bool Has(string packName, uint version) => File.Exists(PathOf(packName, version));

    /// <summary>The versions of a pack that are kept, newest first.</summary>
    public IReadOnlyList<uint> Versions(string packName)
    {
        string packFolder = FolderOf(packName);
        if (!Directory.Exists(packFolder))
            return [];
        return
        [
            .. Directory
                .EnumerateFiles(packFolder, "*.zip")
                .Select(file =>
                    uint.TryParse(Path.GetFileNameWithoutExtension(file), out uint version) ? version : (uint?)null
                )
                .OfType<uint>()
                .OrderDescending(),
        ];
    }

    /// <summary>Makes a whole download the kept version of its pack, and drops the pack's other versions.</summary>
    public void Store(string packName, uint version, string download)
    {
        File.Move(download, PathOf(packName, version), overwrite: true);
        foreach (uint other in Versions(packName).Where(kept => kept != version))
            TryDelete(PathOf(packName, other));
    }

    /// <summary>Removes every kept version of a pack.</summary>
    public void Clear(string packName)
    {
        string packFolder = FolderOf(packName);
        try
        {
            if (Directory.Exists(packFolder))
                Directory.Delete(packFolder, recursive: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The kept pack {packName} could not be removed: {failure.Message}");
        }
    }

    public void Remove(string packName, uint version) => TryDelete(PathOf(packName, version));

    private string FolderOf(string packName)
    {
        if (!PlainName().IsMatch(packName))
            throw new ArgumentException($"\"{packName}\" is not a plain pack name.", nameof(packName));
        return Path.Combine(Folder, packName);
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The kept pack {file} could not be removed: {failure.Message}");
        }
    }

    [GeneratedRegex("^[A-Za-z0-9_]+$")]
    private static partial Regex PlainName();
}
