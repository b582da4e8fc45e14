namespace Plumbrook.Tools;

/// <summary>What one stage took the player.</summary>
internal sealed class StageRecord(string stage)
{
    public string Stage { get; } = stage;
    public double Seconds { get; set; }
    public double LongestWait { get; set; }
    public int Purchases { get; set; }
    public int Misses { get; set; }
    public int Tips { get; set; }
    public int Boxes { get; set; }
    public int PopupsClosed { get; set; }
    public int Adverts { get; set; }
    public int Trash { get; set; }
    public int Fevers { get; set; }
    public int TutorialSteps { get; set; }
    public long Gems { get; set; }

    /// <summary>Whether the stage was bought through with free coin on the way to a later one: not a stage's pace.</summary>
    public bool BoughtThrough { get; set; }

    /// <summary>What the HUD hid of the floor at the rest camera, each once, with where it was first seen.</summary>
    public SortedDictionary<string, string> Hidden { get; } = new(StringComparer.Ordinal);

    /// <summary>The floor taps held back because a HUD element lay over the point, by element.</summary>
    public SortedDictionary<string, int> HudTaps { get; } = new(StringComparer.Ordinal);

    public string? Failure { get; set; }
}
