namespace Plumbrook.Data;

/// <summary>The packages bought and how often each was offered unasked, as ids beside their counts.</summary>
public sealed class PackageSaveData
{
    public List<string> ids = [];

    // The save format spells it this way, unlike the gem packs' buyCounts.
    public List<int> buycounts = [];
    public List<int> autoShowCounts = [];
}
