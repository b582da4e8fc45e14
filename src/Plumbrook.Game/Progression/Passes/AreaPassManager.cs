namespace Plumbrook.Progression;

/// <summary>The area passes: a reward for each stage of an area.</summary>
public sealed class AreaPassManager : MonoSingleton<AreaPassManager>
{
    // TODO(passes): load and group the pass tables.
    public void Init() { }
}
