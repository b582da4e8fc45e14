namespace Plumbrook.Frame;

/// <summary>The kinds of reserved action, in the order they are served.</summary>
public enum eReservedActionType
{
    Event = 0,
    Package = 1,
    Tutorial = 2,
}
