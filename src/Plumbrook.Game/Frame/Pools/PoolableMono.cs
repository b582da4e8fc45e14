namespace Plumbrook.Frame;

/// <summary>A restaurant object that comes and goes many times a stage: made once, parked, handed out and handed back.</summary>
public abstract class PoolableMono : Component
{
    /// <summary>How many copies its pool makes when the scene starts.</summary>
    public int poolingInitCount;

    /// <summary>Once for each copy, right after it is made.</summary>
    public abstract void Init();

    /// <summary>On every hand-out, once the copy stands where it was asked for.</summary>
    public abstract void Setting();

    /// <summary>On every return, before the copy is parked.</summary>
    public abstract void Resetting();
}
