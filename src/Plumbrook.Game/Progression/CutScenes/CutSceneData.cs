namespace Plumbrook.Progression;

/// <summary>Which cut scenes a group belongs to.</summary>
public enum eCutSceneType
{
    Stage = 1,
    IslandTravel = 2,
}

/// <summary>The set of one cut scene: its backdrop, its cast with their places and idles, and the road they walk.</summary>
public sealed class CutScenePrefabData
{
    public const string TableName = "CutScenePrefabData";

    public int Idx;
    public int Group;
    public eCutSceneType CutSceneType;
    public string AreaBackground = "";
    public List<string> Ch_Prefab = [];
    public List<GenericArray<float>> Ch_Pos = [];
    public List<GenericArray<float>> Move_Pos = [];
    public List<string> Idle_Ani = [];

    /// <summary>Character <paramref name="index"/>'s start point; the origin for a short row.</summary>
    public Vector2 StartOf(int index) => Ch_Pos.ElementAtOrDefault(index) is { } at ? PointOf(at.values) : default;

    public string IdleOf(int index) => Idle_Ani.ElementAtOrDefault(index) ?? CutSceneCharacterObject.DefaultIdle;

    public static Vector2 PointOf(float[] values) => new(values.ElementAtOrDefault(0), values.ElementAtOrDefault(1));
}

/// <summary>One page of a cut scene: who speaks, what they say, and what one of the cast does meanwhile.</summary>
public sealed class CutSceneSettingData
{
    public const string TableName = "CutSceneSettingData";

    /// <summary>The name or line that stands for none.</summary>
    public const string None = "0";

    public int Idx;
    public int Group;
    public eCutSceneType CutSceneType;
    public int Order;
    public string Cha1_Img = "";
    public string Cha2_Img = "";
    public string Cha1_Name = None;
    public string Cha2_Name = None;
    public string Script = None;
    public string Prefab = "";
    public string Animation = "";
    public float[] Destination = [];
    public float NextOrderTime;

    public bool HasScript => Script != None;

    public bool HasDestination => Destination.Length >= 2;
}
