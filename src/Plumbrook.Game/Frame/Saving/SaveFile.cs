using System.Text;
using System.Text.Json;

namespace Plumbrook.Frame;

/// <summary>The player's save file on disk: read at start, written whole, never left half written.</summary>
/// <remarks>
/// A write goes to a temporary file first and then takes the save's place in one step, and the save it replaces
/// is kept beside it as the backup. A save that cannot be read is renamed out of the way, never overwritten, so
/// that it can still be looked at.
/// </remarks>
public sealed class SaveFile(string path)
{
    public const string FolderName = "SaveData";

    // The save format names the file so.
    public const string FileName = "TobbitGames_SaveData.json";

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>The save file in the player's data folder.</summary>
    public SaveFile()
        : this(System.IO.Path.Combine(Application.DataPath, FolderName, FileName)) { }

    public string Path { get; } = path;

    public string BackupPath => Path + ".bak";

    private string TemporaryPath => Path + ".tmp";

    /// <summary>The save as the game writes it: every block, pretty-printed, or compact as a cloud load writes it.</summary>
    public static string ToJson(SaveData save, bool indented = true) => Json.Write(save, indented);

    /// <summary>The save in a text, tidied, or null when the text holds no save.</summary>
    public static SaveData? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        try
        {
            var save = Json.Parse<SaveData>(text);
            if (save != null)
                SaveRepair.Normalise(save);
            return save;
        }
        catch (JsonException failure)
        {
            Log.Warning($"The save text is not a save: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// The save to start with. A save that is missing or had to be replaced is written at once, so that the file on
    /// disk always holds what the game is playing.
    /// </summary>
    public SaveLoadResult Load()
    {
        if (File.Exists(Path) && Parse(ReadText(Path)) is { } save)
            return new SaveLoadResult(save, SaveLoadOutcome.Loaded);

        string? setAside = File.Exists(Path) ? SetAside(Path) : null;
        var result = RestoreBackup(setAside) ?? StartAgain(setAside);
        Write(result.Save);
        return result;
    }

    public bool Write(SaveData save) => Write(ToJson(save));

    /// <summary>Puts the text in the save's place; false, with the old save untouched, when the disk refuses.</summary>
    public bool Write(string text)
    {
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
            WriteFlushed(TemporaryPath, text);
            if (File.Exists(Path))
                File.Replace(TemporaryPath, Path, BackupPath, ignoreMetadataErrors: true);
            else
                File.Move(TemporaryPath, Path);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The save could not be written to {Path}: {failure.Message}");
            TryDelete(TemporaryPath);
            return false;
        }
    }

    private SaveLoadResult? RestoreBackup(string? setAside)
    {
        if (!File.Exists(BackupPath))
            return null;
        if (Parse(ReadText(BackupPath)) is { } backup)
        {
            Log.Warning($"The save could not be read; the backup {BackupPath} was loaded.");
            return new SaveLoadResult(backup, SaveLoadOutcome.RestoredFromBackup, setAside);
        }
        SetAside(BackupPath);
        return null;
    }

    private SaveLoadResult StartAgain(string? setAside)
    {
        if (setAside == null && !File.Exists(BackupPath))
            return new SaveLoadResult(new SaveData(), SaveLoadOutcome.NewGame);
        Log.Error("Neither the save nor its backup could be read; a new game begins.");
        return new SaveLoadResult(new SaveData(), SaveLoadOutcome.NewGameAfterDamage, setAside);
    }

    private static string? ReadText(string file)
    {
        try
        {
            return File.ReadAllText(file, Utf8);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The save {file} could not be read: {failure.Message}");
            return null;
        }
    }

    private static void WriteFlushed(string file, string text)
    {
        using var stream = new FileStream(file, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(Utf8.GetBytes(text));
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Renames a file that cannot be read to a name no other file has; returns that name.</summary>
    private static string? SetAside(string file)
    {
        string stem = $"{file}.damaged-{Clock.UtcNow:yyyyMMdd'T'HHmmss'Z'}";
        string target = stem;
        for (int copy = 1; File.Exists(target) || Directory.Exists(target); copy++)
            target = $"{stem}-{copy}";
        try
        {
            File.Move(file, target);
            Log.Warning($"The damaged save {file} was set aside as {target}.");
            return target;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The damaged save {file} could not be set aside: {failure.Message}");
            return null;
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            if (File.Exists(file))
                File.Delete(file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The unfinished save {file} could not be removed: {failure.Message}");
        }
    }
}
