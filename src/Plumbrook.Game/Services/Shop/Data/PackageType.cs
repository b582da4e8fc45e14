namespace Plumbrook.Services;

/// <summary>The packages; each one's counters and offer card go by the enumerator's name.</summary>
public enum PackageType
{
    x2_all_revenue = 1,
    remove_ads = 2,
    epic_package = 3,
    starter_package = 4,
    special_package = 5,
    surprise_sales_package = 6,
}
