namespace Plumbrook.Stages;

/// <summary>The shelf between kitchen and hall: kitchen cats put dishes down, hall cats carry them on, oldest first.</summary>
public sealed class ServingTable : Component
{
    /// <summary>A kitchen cat weighs this many of the nearest spots.</summary>
    public const int SpotsWeighed = 3;

    public readonly List<ServingData> servingDataList = [];
    public readonly List<Serving> servingAreaList = [];
    public readonly List<SpriteParts> partsList = [];

    public void Load(ServingTableJson json)
    {
        Node.Position = new Vector3(json.position, 0);
        foreach (var spot in json.servingList)
        {
            var serving = FloorTemplates.Serving(Node);
            serving.Load(spot);
            servingAreaList.Add(serving);
        }
        foreach (var part in json.partsList)
        {
            var made = new Node("Part", Node).AddComponent<SpriteParts>();
            made.Load(part, StageSprites.Load(StageSprites.ServingTableFolder + part.sprite.name));
            partsList.Add(made);
        }
    }

    public void Init()
    {
        foreach (var serving in servingAreaList)
            serving.Init();
    }

    /// <summary>The spot with the fewest dishes among the three nearest to the cat, the nearer winning ties.</summary>
    public Serving? GetNearServing(Cat cat)
    {
        var from = cat.currentBlock?.blockPosition.AsVector2() ?? cat.Node.Position.AsVector2();
        var nearest = servingAreaList
            .OrderBy(spot => SUtil.GetSqrDistance(from, spot.Node.Position.AsVector2()))
            .Take(SpotsWeighed)
            .ToList();
        if (nearest.Count == 0)
            return null;
        var choice = nearest[0];
        foreach (var spot in nearest.Skip(1))
            if (spot.foodCount < choice.foodCount)
                choice = spot;
        choice.foodCount++;
        return choice;
    }

    public void ServingDataSetting(Guest guest, Food food, Cat? cat, Serving serving)
    {
        servingDataList.Add(new ServingData(serving, food, guest));
        serving.AddServing(food);
    }

    // Asked every frame while dishes wait, so these walk the lists by hand rather than through closures.
    public bool CheckServingData(List<Guest>? guests) => guests != null && FirstFor(guests) >= 0;

    public ServingData? GetServingData(List<Guest>? guests)
    {
        int at = guests == null ? -1 : FirstFor(guests);
        if (at < 0)
            return null;
        var found = servingDataList[at];
        servingDataList.RemoveAt(at);
        return found;
    }

    private int FirstFor(List<Guest> guests)
    {
        for (int i = 0; i < servingDataList.Count; i++)
            if (guests.Contains(servingDataList[i].guest))
                return i;
        return -1;
    }

    public void RemoveServingData(ServingData data) => data.serving.RemoveServing(data.food);
}
