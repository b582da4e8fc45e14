namespace Plumbrook.Simulation;

/// <summary>How a cooking table is laid out when a stage is authored: its top, its parts and its spots.</summary>
public sealed class CookingTableSettingData
{
    public int order;
    public int resIdx;
    public List<PartsSettingData> tablePartsList = [];
    public List<CookingSettingData> cookingList = [];

    /// <summary>How one cooking spot is laid out when a stage is authored.</summary>
    public sealed class CookingSettingData
    {
        public Vector2 localPos;
        public Vector2 cookPos;
        public int tableResIdx;
        public List<PartsSettingData> partsList = [];
    }
}
