namespace Plumbrook.Data;

/// <summary>The fever gauge's fill and how many fevers began since the stage started.</summary>
public sealed class FeverUserSaveData
{
    public short currentFeverGage;
    public short count;

    public void FeverStart()
    {
        currentFeverGage = 0;
        count++;
    }

    public void Clear()
    {
        currentFeverGage = 0;
        count = 0;
    }
}
