namespace Plumbrook.Data;

/// <summary>One text of the "LocalKey" table in each of the game's ten languages.</summary>
public sealed class LocalData
{
    public string Key = "";
    public string KR = "";
    public string TH = "";
    public string JP = "";
    public string US = "";
    public string TW = "";
    public string DE = "";
    public string IN = "";
    public string ES = "";
    public string PT = "";
    public string VN = "";
}
