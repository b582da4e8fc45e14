namespace Plumbrook.Tests.Engine;

/// <summary>A fresh engine with one empty scene loaded, stepped by hand a frame at a time.</summary>
public abstract class EngineFixture : IDisposable
{
    protected EngineFixture()
    {
        EngineRuntime.ResetAll();
        Faults.Strict = true;
        Screen.Fit(540, 960);
        SceneManager.Register("Test", _ => { });
        Scene = SceneManager.LoadNow(0);
    }

    protected Scene Scene { get; private set; }

    protected static void Step(int frames = 1, float seconds = 1f / 60f)
    {
        for (int i = 0; i < frames; i++)
        {
            GameLoop.Step(seconds);
            Faults.ThrowIfAny();
        }
    }

    public void Dispose()
    {
        EngineRuntime.ResetAll();
        Faults.Strict = false;
        GC.SuppressFinalize(this);
    }
}
