namespace Plumbrook.Data;

/// <summary>The gem packs bought, as product ids beside their purchase counts.</summary>
public sealed class GemSaveData
{
    public List<string> ids = [];
    public List<int> buyCounts = [];
}
