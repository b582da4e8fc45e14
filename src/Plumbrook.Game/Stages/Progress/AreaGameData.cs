namespace Plumbrook.Stages;

/// <summary>An area as the game shows it: its number, name, icon and background picture.</summary>
public sealed class AreaGameData
{
    public int Idx;
    public string Name = "";
    public Sprite? Icon;
    public Sprite? Background;
}
