namespace Plumbrook.Data;

/// <summary>The fever gauge's fill and how many fevers began since the stage started.</summary>
public sealed class FeverUserSaveData
{
    public short currentFeverGage;
    public short count;

    /// <summary>The trash tutorial was set out and is not done yet, so a restart sets it out again.</summary>
    public bool tutorialPending;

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
