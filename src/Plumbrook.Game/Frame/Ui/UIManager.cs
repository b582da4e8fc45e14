namespace Plumbrook.Frame;

/// <summary>Remembers which hold-to-repeat button is held, so that a tutorial or a popup can stop its repeating.</summary>
public sealed class UIManager : MonoSingleton<UIManager>
{
    private CCButton? currentPressingButton;

    public CCButton? CurrentPressingButton
    {
        get => currentPressingButton;
        set => currentPressingButton = value;
    }

    public void ForceStopPressingCCButtonTimer()
    {
        if (currentPressingButton == null)
            return;
        currentPressingButton.ForceStop();
        currentPressingButton = null;
    }

    public void Init() { }
}
