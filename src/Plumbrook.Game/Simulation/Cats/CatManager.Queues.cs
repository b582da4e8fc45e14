namespace Plumbrook.Simulation;

public sealed partial class CatManager
{
    public bool CheckReadyCat(StageAreaType areaType) =>
        readyCatDict.TryGetValue(areaType, out var queue) && queue.Count > 0;

    /// <summary>Takes the cat that has slept longest in <paramref name="areaType"/>; false when none sleeps there.</summary>
    public bool CheckReadyCat(StageAreaType areaType, out Cat? returnCat)
    {
        returnCat = GetReadyCat(areaType);
        return returnCat != null;
    }

    public Cat? GetReadyCat(StageAreaType areaType)
    {
        if (!readyCatDict.TryGetValue(areaType, out var queue) || queue.Count == 0)
            return null;
        var cat = queue[0];
        queue.RemoveAt(0);
        return cat;
    }

    /// <summary>A cat done with its job falls asleep where it stands and joins the back of its queue.</summary>
    public void ReturnCat(Cat cat)
    {
        cat.Rest();
        if (cat is VeteranCat veteran && IslandTravelEvent.IsTimerStoppedAdCat(veteran))
        {
            catTotalList.Remove(cat);
            cat.Node.SetActive(false);
            veteranAdCat?.Spawn(veteranAdCat.Node.Position);
            return;
        }
        ReadyQueue(cat.areaType).Add(cat);
    }
}
