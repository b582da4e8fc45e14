using System.Collections;

namespace Plumbrook.Services;

/// <summary>
/// The advertisement network of a desktop: its advertisements are the game's own illustrated interludes. A load
/// answers on a later frame, and fails while the scene has no screen to show an interlude on; a shown interlude
/// reports the reward only when it was watched to its end, and always reports its close.
/// </summary>
public sealed class LocalAdNetwork(Component host)
{
    private readonly HashSet<AdFormat> loaded = [];

    public event Action<AdFormat>? Loaded;
    public event Action<AdFormat, string>? LoadFailed;
    public event Action<AdFormat>? Displayed;
    public event Action<AdFormat, string>? DisplayFailed;
    public event Action<AdFormat>? Hidden;
    public event Action? RewardReceived;
    public event Action<AdFormat, double>? RevenuePaid;

    /// <summary>Starts the network with its key; the answer comes a frame later.</summary>
    public void Initialise(string sdkKey, Action ready) => host.StartRoutine(Later(ready));

    public bool IsReady(AdFormat format) => loaded.Contains(format);

    public void Load(AdFormat format) => host.StartRoutine(LoadLater(format));

    public void Show(AdFormat format)
    {
        if (!loaded.Remove(format) || AdInterlude.Open(format == AdFormat.Rewarded) is not { } interlude)
        {
            host.StartRoutine(Later(() => DisplayFailed?.Invoke(format, "no interlude to show")));
            return;
        }
        interlude.Watched += () =>
        {
            RevenuePaid?.Invoke(format, 0);
            if (format == AdFormat.Rewarded)
                RewardReceived?.Invoke();
        };
        interlude.Closed += () => Hidden?.Invoke(format);
        Displayed?.Invoke(format);
    }

    private IEnumerator LoadLater(AdFormat format)
    {
        yield return null;
        if (AdInterlude.CanOpen)
        {
            loaded.Add(format);
            Loaded?.Invoke(format);
        }
        else
            LoadFailed?.Invoke(format, "no screen to show an interlude on");
    }

    private static IEnumerator Later(Action answer)
    {
        yield return null;
        answer();
    }
}
