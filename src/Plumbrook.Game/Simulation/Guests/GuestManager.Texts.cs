/*
 * Builds the localised texts that tell what a special guest's buff does and how the guest is
 * unlocked. The Format methods give a pattern, and the Explain and Text methods fill it with the
 * buff value or the area's name. An index without a row gives empty text.
 */
namespace Plumbrook.Simulation;

public sealed partial class GuestManager
{
    private const int IslandUnlock = 1;

    public string GetSpecialGuestBuffFormat(int idx)
    {
        if (GetSpecialGuestData(idx) is not { } row)
            return "";
        string tail = " " + Global.GetLocalData("Special_Guest_Buff_00");
        // Types 1 and 3 share one value text and type 2 has its own; any other type gives only the
        // closing words.
        return row.BuffType switch
        {
            1 => BuffLine("Special_Guest_Buff_01", "Special_Guest_Buff_Value_01") + tail,
            2 => BuffLine("Special_Guest_Buff_02", "Special_Guest_Buff_Value_02") + tail,
            3 => BuffLine("Special_Guest_Buff_03", "Special_Guest_Buff_Value_01") + tail,
            _ => tail,
        };
    }

    public string GetSpecialGuestBuffExplain(int idx) =>
        GetSpecialGuestData(idx) is { } row ? string.Format(GetSpecialGuestBuffFormat(idx), row.BuffValue) : "";

    /// <summary>
    /// The row is looked up again by its Idx, so the text comes from the loaded table and not from
    /// the object passed in.
    /// </summary>
    public string GetSpecialGuestBuffExplain(SpecialGuest_DB row) => GetSpecialGuestBuffExplain(row.Idx);

    public string GetSpecialGuestUnlockFormat(int idx) =>
        GetSpecialGuestData(idx) is { UnlockType: IslandUnlock }
            ? Global.GetLocalData("Special_Guest_Unlock_Type_01")
            : "";

    public string GetSpecialGuestUnlockText(int idx)
    {
        if (GetSpecialGuestData(idx) is not { UnlockType: IslandUnlock } row)
            return "";
        // An island the tables do not (yet) hold has no name to tell; the guest then says nothing of it.
        var key = new AreaDataKey(eStageType.IslandTravel, row.UnlockValue);
        if (!StageManager.Instance.areaGameDataDict.TryGetValue(key, out var area))
        {
            Log.Debug($"섬 지역 {row.UnlockValue} 없음");
            return "";
        }
        return string.Format(GetSpecialGuestUnlockFormat(idx), Global.GetLocalData(area.Name));
    }

    public string GetSpecialGuestUnlockText(SpecialGuest_DB row) => GetSpecialGuestUnlockText(row.Idx);

    private static string BuffLine(string buff, string value) =>
        Global.GetLocalData(buff) + " <color=#FA7D51>" + Global.GetLocalData(value) + "</color>";
}
