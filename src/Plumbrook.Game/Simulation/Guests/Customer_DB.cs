/*
 * Plain data filled from outside: GuestManager keys the rows by Idx, hands one to each everyday
 * guest, and loads pictures by Spine and Skin.
 */
namespace Plumbrook.Simulation;

/// <summary>One row of "customerdata": a kind of everyday guest and how it is drawn.</summary>
public sealed class Customer_DB
{
    public int Idx;
    public byte Type;
    public string Name = "";
    public string Unlock_Icon = "";
    public string Lock_Icon = "";
    public short Spine;
    public short Color;
    public string Skin = "";
    public int Sale_Raito;
    public string Explain = "";
    public string Unlock_Explain = "";
    public bool IsCollect;

    public void Print() =>
        Log.Debug("Idx : " + Idx + " Type : " + Type + " Name : " + Name + " IsCollect : " + IsCollect);

    /// <summary>
    /// Puts the fields back to a new row's values, with empty text and not null.
    /// </summary>
    public void Init()
    {
        Idx = 0;
        Type = 0;
        Name = Unlock_Icon = Lock_Icon = Skin = Explain = Unlock_Explain = "";
        Spine = Color = 0;
        Sale_Raito = 0;
        IsCollect = false;
    }
}
