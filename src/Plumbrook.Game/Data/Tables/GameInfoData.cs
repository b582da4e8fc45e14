namespace Plumbrook.Data;

/// <summary>The content server's word on the newest build of the game.</summary>
public sealed class GameInfoData
{
    public string Build_Version = "";
}
