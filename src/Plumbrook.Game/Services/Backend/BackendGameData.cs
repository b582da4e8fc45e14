namespace Plumbrook.Services;

/// <summary>The per-player game-data row of the backend; with no backend connected nothing is read or written.</summary>
public sealed class BackendGameData : MonoSingleton<BackendGameData>
{
    public const string TableName = "USER_DATA";

    public static TestUserData testUserData = new();

    public string gameDataRowInDate = "";
    public string onerDataRowInDate = "";

    public void GameDataInsert()
    {
        testUserData.level = 1;
        Log.Debug("game data insert refused: no backend is connected");
    }

    public bool GameDataGet()
    {
        Log.Debug("game data read refused: no backend is connected");
        return false;
    }

    public void LevelUp()
    {
        testUserData.level++;
        GameDataUpdate();
    }

    public void GameDataUpdate()
    {
        if (gameDataRowInDate.Length == 0)
        {
            Log.Error("no game data row to update");
            return;
        }
        Log.Debug("game data update refused: no backend is connected");
    }

    /// <summary>The developer's test row: level and the list of ids.</summary>
    public sealed class TestUserData
    {
        public int level = 1;
        public string ids = "";
    }
}
