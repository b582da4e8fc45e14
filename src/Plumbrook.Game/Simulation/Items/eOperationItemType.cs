namespace Plumbrook.Simulation;

/// <summary>The operation items as analytics numbers them.</summary>
public enum eOperationItemType
{
    WING_BOOSTER = 0,
    DOUBLE_BOOSTER = 1,
    BIG_BOOSTER = 2,
    TIME_WARP = 3,
}

/// <summary>How an operation item was paid for.</summary>
public enum eOperationUseType
{
    GEM = 0,
    ITEM = 1,
}
