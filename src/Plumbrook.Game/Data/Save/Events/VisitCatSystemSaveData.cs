/*
 * Keeps three parallel lists where one position describes one item: AddIdx and Clear change them
 * together, and the purchase methods find the position through GetIndex.
 */
namespace Plumbrook.Data;

/// <summary>The visiting sales cat: whether it came, when it renews, and its picked items with what was bought.</summary>
public sealed class VisitCatSystemSaveData
{
    public bool contentsOpen;
    public string renewalTime = "";
    public List<int> currentIdxList = [];
    public List<bool> purchasedDataList = [];
    public List<int> valueList = [];

    /// <summary>
    /// Leaves contentsOpen and renewalTime as they were.
    /// </summary>
    public void Clear()
    {
        currentIdxList.Clear();
        purchasedDataList.Clear();
        valueList.Clear();
    }

    public int GetIndex(int idx) => currentIdxList.IndexOf(idx);

    public bool CheckIdx(int idx) => GetIndex(idx) >= 0;

    public void AddIdx(int idx)
    {
        if (CheckIdx(idx))
            return;
        currentIdxList.Add(idx);
        purchasedDataList.Add(false);
        valueList.Add(0);
    }

    public bool CheckPurchase(int idx)
    {
        int index = GetIndex(idx);
        // An unknown id gives -1 and reads as not bought; so does the third of 3 ids when only 2
        // flags exist.
        return index >= 0 && index < purchasedDataList.Count && purchasedDataList[index];
    }

    public void SetPurchase(int idx)
    {
        int index = GetIndex(idx);
        if (index >= 0 && index < purchasedDataList.Count)
            purchasedDataList[index] = true;
    }
}
