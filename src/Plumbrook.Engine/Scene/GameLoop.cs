namespace Plumbrook.Engine;

/// <summary>Runs one frame of the whole game in a fixed order, the same on every host.</summary>
public static class GameLoop
{
    private static readonly UpdateList Updates = new(nameof(Component.Update));
    private static readonly UpdateList LateUpdates = new(nameof(Component.LateUpdate));
    private static readonly List<Component> ToStart = [];
    private static readonly List<Component> Starting = [];
    private static readonly Action<Component> CallUpdate = component =>
    {
        if (component.IsActiveAndEnabled && component.Started)
            component.RunUpdate(late: false);
    };
    private static readonly Action<Component> CallLateUpdate = component =>
    {
        if (component.IsActiveAndEnabled && component.Started)
            component.RunUpdate(late: true);
    };

    /// <summary>Runs after the pointer events of a frame and before the components' updates.</summary>
    public static event Action? BeforeUpdate;

    /// <summary>
    /// Advances the game by <paramref name="realSeconds"/>: starts, updates, routines, tweens, late updates, then
    /// the removals and the scene load asked for.
    /// </summary>
    public static void Step(float realSeconds)
    {
        Time.Advance(realSeconds);
        Input.BeginFrame();
        Physics2D.Step();
        BeforeUpdate?.Invoke();
        RunStarts();
        if (SceneManager.ResumePending)
        {
            SceneManager.ResumePending = false;
            Pause(false);
        }
        Updates.ForEach(CallUpdate);
        Routine.StepAll();
        Tweens.Step();
        LateUpdates.ForEach(CallLateUpdate);
        SceneManager.EndOfFrame();
        Input.EndFrame();
    }

    /// <summary>Tells every live component that the game went to the background or came back.</summary>
    public static void Pause(bool paused) =>
        Broadcast(component => component.OnApplicationPause(paused), nameof(Component.OnApplicationPause));

    public static void Quit() =>
        Broadcast(component => component.OnApplicationQuit(), nameof(Component.OnApplicationQuit));

    internal static void Register(Component component)
    {
        if (!component.Started)
            ToStart.Add(component);
        Updates.Add(component);
        LateUpdates.Add(component);
    }

    internal static void Unregister(Component component)
    {
        Updates.Remove(component);
        LateUpdates.Remove(component);
    }

    internal static void Reset()
    {
        Updates.Clear();
        LateUpdates.Clear();
        ToStart.Clear();
        BeforeUpdate = null;
    }

    private static void RunStarts()
    {
        while (ToStart.Count > 0)
        {
            Starting.AddRange(ToStart);
            ToStart.Clear();
            foreach (var component in Starting)
            {
                if (component.Started || !component.IsActiveAndEnabled)
                    continue;
                component.Started = true;
                component.Guard(component.Start, nameof(Component.Start));
            }
            Starting.Clear();
        }
    }

    private static void Broadcast(Action<Component> call, string what)
    {
        var all = new List<Component>();
        foreach (var root in SceneManager.AllRoots().ToArray())
            root.GetComponentsInChildren(all);
        foreach (var component in all)
            if (component.IsActiveAndEnabled)
                component.Guard(() => call(component), what);
    }
}
