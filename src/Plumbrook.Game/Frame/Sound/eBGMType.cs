namespace Plumbrook.Frame;

/// <summary>The music tracks; a value's name is its clip's name.</summary>
public enum eBGMType
{
    NONE = -1,
    BGM_Main = 0,
    BGM_FeverTime = 1,
    BGM_NewWorld_01 = 2,
}
