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

    /// <summary>
    /// The most a save file may hold. A save played for months is some ten kilobytes; a file far past that was not
    /// written by the game, and reading it would hold up the start.
    /// </summary>
    public const int MaxBytes = 1 << 20;

    // Every save the game has written holds these blocks; a text without them is not a save.
    private static readonly string[] RequiredBlocks = ["userSaveData", "gameSaveData"];

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>The save file in the player's data folder.</summary>
    public SaveFile()
        : this(System.IO.Path.Combine(Application.DataPath, FolderName, FileName)) { }

    public string Path { get; } = path;

    public string BackupPath => Path + ".bak";

    private string TemporaryPath => Path + ".tmp";

    /// <summary>The save as the game writes it: every block, pretty-printed, or compact as a cloud load writes it.</summary>
    public static string ToJson(SaveData save, bool indented = true) => Json.Write(save, indented);

    /// <summary>
    /// The save in a text, tidied, or null when the text holds no save: too long, not JSON, or JSON of another
    /// shape (an empty object, another program's file).
    /// </summary>
    public static SaveData? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        if (text.Length > MaxBytes)
        {
            Log.Warning($"The save text holds {text.Length} characters, more than a save may; it is not a save.");
            return null;
        }
        try
        {
            if (MissingBlock(text) is { } missing)
            {
                Log.Warning($"The save text is not a save: it has no {missing}.");
                return null;
            }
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

    /// <exception cref="JsonException">The text is not JSON.</exception>
    private static string? MissingBlock(string text)
    {
        using var document = Json.ParseDocument(text);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
            return "blocks at all";
        foreach (string block in RequiredBlocks)
            if (!root.TryGetProperty(block, out var value) || value.ValueKind != JsonValueKind.Object)
                return block;
        return null;
    }

    /// <summary>
    /// The save to start with. A save that is missing or had to be replaced is written at once, so that the file on
    /// disk always holds what the game is playing. <paramref name="fit"/>, when given, fits a save that reads to
    /// what this game can play, or answers why it cannot be played; such a save is set aside like a damaged one.
    /// </summary>
    public SaveLoadResult Load(Func<SaveData, string?>? fit = null)
    {
        if (File.Exists(Path) && Playable(Parse(ReadText(Path)), Path, fit) is { } save)
            return new SaveLoadResult(save, SaveLoadOutcome.Loaded);

        string? setAside = File.Exists(Path) ? SetAside(Path) : null;
        var result = RestoreBackup(setAside, fit) ?? StartAgain(setAside);
        Write(result.Save);
        return result;
    }

    private static SaveData? Playable(SaveData? save, string file, Func<SaveData, string?>? fit)
    {
        if (save == null || fit?.Invoke(save) is not { } problem)
            return save;
        Log.Warning($"The save {file} cannot be played here: {problem}.");
        return null;
    }

    /// <summary>True while the last write was refused: the disk holds an older save than the game plays.</summary>
    public bool Failing { get; private set; }

    public bool Write(SaveData save) => Write(ToJson(save));

    /// <summary>Puts the text in the save's place; false, with the old save untouched, when the disk refuses.</summary>
    public bool Write(string text)
    {
        Failing = !TryWrite(text);
        return !Failing;
    }

    private bool TryWrite(string text)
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

    private SaveLoadResult? RestoreBackup(string? setAside, Func<SaveData, string?>? fit)
    {
        if (!File.Exists(BackupPath))
            return null;
        if (Playable(Parse(ReadText(BackupPath)), BackupPath, fit) is { } backup)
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
            long length = new FileInfo(file).Length;
            if (length > MaxBytes)
            {
                Log.Warning($"The save {file} holds {length} bytes, more than a save may; it is not read.");
                return null;
            }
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
