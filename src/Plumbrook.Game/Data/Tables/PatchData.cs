namespace Plumbrook.Data;

/// <summary>One downloadable item of the content server: its id, its version and where it lies on the server.</summary>
public sealed class PatchData
{
    /// <summary>The id of the data pack, the one item the game downloads.</summary>
    public const int DataPackIdx = 1;

    public int Idx;
    public uint Version;
    public string Path = "";
}
