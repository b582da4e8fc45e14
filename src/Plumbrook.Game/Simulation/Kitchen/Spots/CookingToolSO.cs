namespace Plumbrook.Simulation;

/// <summary>A cooking tool: its pictures at rest and, for each kind of dish it makes, at work.</summary>
public sealed class CookingToolSO
{
    /// <summary>The key of an asset nobody filled in.</summary>
    public const string UnsetKey = "입력해주세요.";

    /// <summary>The folder of the tool assets among the content.</summary>
    public const string Folder = "CookingToolSO";

    public string ToolKey = UnsetKey;
    public ToolSprite ToolSprite = new();
    public List<MakingData> makingList = [];

    /// <summary>Every tool asset of the content folder, in file-name order.</summary>
    public static List<CookingToolSO> LoadAll()
    {
        var tools = new List<CookingToolSO>();
        foreach (string name in Content.List(Folder, ".json"))
            if (
                Content.ReadJsonText(Path.Combine(Folder, name)) is { } text
                && Json.Parse<CookingToolSO>(text) is { } tool
            )
                tools.Add(tool);
        return tools;
    }
}
