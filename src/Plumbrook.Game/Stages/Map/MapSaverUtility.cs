namespace Plumbrook.Stages;

/// <summary>Reads a stage's map file from the game's built-in maps.</summary>
public static class MapSaverUtility
{
    public const string Folder = "MapSaveData/";
    public const string FilePattern = "stage_{0}_{1}.json";

    /// <summary>The map's name: "stage_0_1" for the first stage.</summary>
    public static string MapName(int areaIndex, int stageIndex) => $"stage_{areaIndex}_{stageIndex}";

    /// <summary>The map of that stage, or null when the game has none or its text is no map.</summary>
    public static StageJsonData? LoadMap(int areaIndex, int stageIndex)
    {
        string name = MapName(areaIndex, stageIndex);
        if (Content.ReadJsonText(Folder + name) is not { } text)
        {
            Log.Error($"맵 파일이 없습니다 : {name}");
            return null;
        }
        return Parse(text);
    }

    /// <summary>A map from its text; null when the text is not one.</summary>
    public static StageJsonData? Parse(string text)
    {
        try
        {
            return Json.Parse<StageJsonData>(text);
        }
        catch (System.Text.Json.JsonException failure)
        {
            Log.Error($"맵 파일을 읽을 수 없습니다 : {failure.Message}");
            return null;
        }
    }
}
