namespace Plumbrook.Data;

/// <summary>The special guests the player has collected, in the order they came.</summary>
public sealed class SpecialGuestSaveData
{
    public List<int> mySpecialGuestList = [];

    public bool CheckHoldSpecialGuest() => mySpecialGuestList.Count > 0;

    public bool CheckSpecialGuest(int index) => mySpecialGuestList.Contains(index);

    /// <summary>Collects the guest; false when the player already had them.</summary>
    public bool GetSpecialGuest(int index)
    {
        if (CheckSpecialGuest(index))
            return false;
        mySpecialGuestList.Add(index);
        return true;
    }

    public void DeleteSpecialGuest(int index) => mySpecialGuestList.Remove(index);

    public void Clear() => mySpecialGuestList.Clear();
}
