namespace Plumbrook.Services;

/// <summary>One level of the piggy bank: the range of saved gems it covers and its description.</summary>
public sealed class PiggyBankData
{
    public int Level;
    public int Min_Gem;
    public int Max_Gem;
    public string Pig_State = "";
    public string Desc = "";

    public bool Holds(int gems) => Min_Gem <= gems && gems <= Max_Gem;
}
