namespace Plumbrook.Simulation;

/// <summary>One row of "SpecialGuest": a collectable guest, its buff, its look and where it is unlocked.</summary>
public sealed class SpecialGuest_DB
{
    public int Idx;
    public int BuffType;
    public int BuffValue;
    public string Name = "";
    public string Icon = "";
    public short Spine;
    public short Color;
    public string Skin = "";
    public int UnlockType;
    public int UnlockValue;

    /// <summary>The icon, loaded when the table is read; not a column.</summary>
    public Sprite? iconSprite { get; private set; }

    public void DataSet()
    {
        if (Sprites.Exists("SpecialGuestIcon/" + Icon))
            iconSprite = Sprites.Get("SpecialGuestIcon/" + Icon);
    }
}
