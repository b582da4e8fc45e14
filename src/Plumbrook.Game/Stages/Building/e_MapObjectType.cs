namespace Plumbrook.Stages;

/// <summary>The kinds of floor object whose pictures the resource tables name.</summary>
public enum e_MapObjectType
{
    None = 0,
    COOKING_TABLE = 1,
    GUEST_TABLE = 2,
    GUEST_SEAT = 3,
    SERVING_TABLE = 4,
    PROP = 5,
    TILE = 6,
    LIGHT = 7,
    LIGHT_COLOR = 8,
}
