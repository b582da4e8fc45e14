namespace Plumbrook.Data;

/// <summary>One row of the "Character" table: a character's ids, kind and icon.</summary>
public sealed class CharacterData
{
    public short Idx;
    public short Id;
    public short Type;
    public string Icon = "";
}
