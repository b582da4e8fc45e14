namespace Plumbrook.Engine;

/// <summary>A language the game is translated into, as the player's system reports it.</summary>
public enum SystemLanguage
{
    Unknown,
    English,
    Thai,
    Korean,
    Japanese,
    ChineseTraditional,
    German,
    Indonesian,
    Portuguese,
    Spanish,
    Vietnamese,
}
