namespace Plumbrook.Frame;

/// <summary>The sound effects; a value's name is its clip's name.</summary>
public enum eEffectName
{
    Building_Complete = 0,
    Item_Drop = 1,
    Story_Building_Fix_V1 = 2,
    UI_BoxItem = 3,
    UI_Calculate = 4,
    UI_Cash = 5,
    UI_Close = 6,
    UI_Error = 7,
    UI_Gold_Get = 8,
    UI_Open = 9,
    UI_Popup_Warning = 10,
    UI_Remove_Elements = 11,
    UI_Touch_Rock = 12,
    UI_Touch_V2 = 13,
}
