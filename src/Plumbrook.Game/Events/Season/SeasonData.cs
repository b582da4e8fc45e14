namespace Plumbrook.Events;

/// <summary>One row of the season table: a season's name and the picture of its currency.</summary>
public sealed class SeasonData
{
    public string Season_Name = "";
    public string Icon_Currency = "";
}
