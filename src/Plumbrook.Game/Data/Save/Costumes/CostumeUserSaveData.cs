namespace Plumbrook.Data;

/// <summary>The costumes the player owns and which costume slot wears each of them.</summary>
/// <remarks>A costume is known by the very object in the list, so two equal costumes stay two costumes.</remarks>
public sealed class CostumeUserSaveData
{
    public List<CostumeBaseData> costumeBaseDataList = [];
    public List<short> wearingIdxList = [];

    public void CreateCostume(CostumeBaseData costumeBaseData, short wearingIdx)
    {
        costumeBaseDataList.Add(costumeBaseData);
        wearingIdxList.Add(wearingIdx);
    }

    public int GetIndex(CostumeBaseData costumeBaseData) =>
        costumeBaseDataList.FindIndex(owned => ReferenceEquals(owned, costumeBaseData));

    public void DeleteCostume(CostumeBaseData costumeBaseData)
    {
        int index = GetIndex(costumeBaseData);
        if (index < 0)
            return;
        costumeBaseDataList.RemoveAt(index);
        if (index < wearingIdxList.Count)
            wearingIdxList.RemoveAt(index);
    }

    /// <summary>The slot wearing the costume; 0, not worn, for a costume that is not in the list.</summary>
    public short GetWearingIdx(CostumeBaseData costumeBaseData)
    {
        int index = GetIndex(costumeBaseData);
        return index >= 0 && index < wearingIdxList.Count ? wearingIdxList[index] : (short)0;
    }

    public void SetWearingIdx(CostumeBaseData costumeBaseData, short wearingIdx)
    {
        int index = GetIndex(costumeBaseData);
        if (index >= 0 && index < wearingIdxList.Count)
            wearingIdxList[index] = wearingIdx;
    }

    public List<CostumeBaseData> GetWearingCostumes(short wearingIdx) =>
        [
            .. costumeBaseDataList.Where(
                (_, index) => index < wearingIdxList.Count && wearingIdxList[index] == wearingIdx
            ),
        ];
}
