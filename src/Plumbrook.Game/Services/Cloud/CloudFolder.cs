using System.Text.RegularExpressions;

namespace Plumbrook.Services;

/// <summary>
/// The games service's saved-games store on a desktop: a folder (a setting, so that it can be one a sync tool
/// shares between machines; by default inside the data folder) holding a stable local player id and one saved game
/// per player. Copies that a sync tool set aside in a conflict are read too, and the newest of them wins.
/// </summary>
public static partial class CloudFolder
{
    public const string DefaultFolderName = "Cloud";
    public const string PlayerFileName = "player.id";
    public const string RecordPrefix = "UserData_";

    /// <summary>The folder the setting names; null when a relative setting climbs out of the data folder.</summary>
    public static string? Root =>
        ServiceSettings.Has(ServiceSettings.CloudFolder)
            ? ServiceSettings.PathInDataFolder(ServiceSettings.CloudFolder)
            : Path.Combine(Application.DataPath, DefaultFolderName);

    /// <summary>A player id is letters, digits, "-" and "_" only, so that it can never reach outside the folder.</summary>
    public static bool IsValidPlayerId(string id) => PlayerIdForm().IsMatch(id);

    /// <summary>The folder's player id, made once; null (logged) when the folder is unusable or its id malformed.</summary>
    public static string? SignIn()
    {
        if (Root is not { } root)
            return null;
        try
        {
            Directory.CreateDirectory(root);
            string file = Path.Combine(root, PlayerFileName);
            if (!File.Exists(file))
                File.WriteAllText(file, Chance.NewGuid().ToString("N"));
            string id = File.ReadAllText(file).Trim();
            if (IsValidPlayerId(id))
                return id;
            Log.Warning("The cloud folder's player id is not of the form an id has.");
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The cloud folder cannot be used: {failure.Message}");
            return null;
        }
    }

    /// <summary>The player's saved game, empty when there is none yet; null when it cannot be read.</summary>
    public static SavedGame? Open(string playerId)
    {
        if (!IsValidPlayerId(playerId) || Root is not { } root)
            return null;
        try
        {
            if (!Directory.Exists(root))
                return new SavedGame();
            return Copies(root, playerId)
                    .Select(Read)
                    .OfType<SavedGame>()
                    .Where(game => !game.IsEmpty)
                    .OrderByDescending(game => SaveTime.TryParse(game.savedAt, out var at) ? at : DateTime.MinValue)
                    .FirstOrDefault()
                ?? new SavedGame();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The cloud folder cannot be read: {failure.Message}");
            return null;
        }
    }

    /// <summary>Writes the player's saved game whole or not at all; false (logged) when the folder refused.</summary>
    public static bool Commit(string playerId, SavedGame game)
    {
        if (!IsValidPlayerId(playerId) || Root is not { } root)
            return false;
        string path = RecordPath(root, playerId);
        string temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(root);
            File.WriteAllText(temporary, Json.Write(game, indented: false));
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The cloud save could not be written: {failure.Message}");
            return false;
        }
    }

    public static bool Delete(string playerId)
    {
        if (!IsValidPlayerId(playerId) || Root is not { } root)
            return false;
        try
        {
            foreach (string copy in Copies(root, playerId))
                File.Delete(copy);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The cloud save could not be deleted: {failure.Message}");
            return false;
        }
    }

    public static string? RecordPath(string playerId) => Root is { } root ? RecordPath(root, playerId) : null;

    private static string RecordPath(string root, string playerId) =>
        Path.Combine(root, RecordPrefix + playerId + ".json");

    // The record itself and the copies sync tools make beside it, such as "UserData_x (conflict 2).json".
    private static IEnumerable<string> Copies(string root, string playerId)
    {
        string name = RecordPrefix + playerId;
        return Directory
            .EnumerateFiles(root, name + "*.json")
            .Where(file =>
            {
                string rest = Path.GetFileNameWithoutExtension(file)[name.Length..];
                return rest.Length == 0 || !char.IsLetterOrDigit(rest[0]) && rest[0] != '-' && rest[0] != '_';
            });
    }

    private static SavedGame? Read(string file)
    {
        try
        {
            return Json.Parse<SavedGame>(File.ReadAllText(file));
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    [GeneratedRegex("^[A-Za-z0-9_-]{1,64}$")]
    private static partial Regex PlayerIdForm();
}
