namespace Plumbrook.Data;

/// <summary>The gems saved up in the piggy bank and how often it was opened.</summary>
public sealed class PiggyBankSaveData
{
    public int gem;
    public int open;
}
