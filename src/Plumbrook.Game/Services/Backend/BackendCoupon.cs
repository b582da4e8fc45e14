/*
 * Loads the coupon rows into a list and indexes them by UUID for lookup; both fill only once the
 * iterator from Init is advanced, so earlier lookups return null.
 */
using System.Collections;

namespace Plumbrook.Services;

/// <summary>The coupon table of the backend client; no coupon is ever redeemed.</summary>
public sealed class BackendCoupon : MonoSingleton<BackendCoupon>
{
    public const string couponTableName = "Coupon";

    public List<CouponData> couponData = [];
    public readonly Dictionary<string, CouponData> couponDataDictionary = [];

    public IEnumerator Init()
    {
        couponData = DataTableManager.Instance.DBLoad<CouponData>(couponTableName);
        couponDataDictionary.Clear();
        // Of two rows sharing a UUID, the later replaces the earlier here, while the list keeps
        // both.
        foreach (var row in couponData)
            couponDataDictionary[row.UUID] = row;
        yield return null;
    }

    public CouponData? GetCouponData(string uuid) => couponDataDictionary.GetValueOrDefault(uuid);

    public static bool UseCoupon(string couponNumber) => false;
}
