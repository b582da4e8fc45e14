namespace Plumbrook.Data;

/// <summary>Which kind of stage is being played: the snack bar's own stages or the island-travel ones.</summary>
public enum eStageType
{
    Default = 0,
    IslandTravel = 1,
}
