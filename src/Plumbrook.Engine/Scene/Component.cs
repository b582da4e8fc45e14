using System.Collections;

namespace Plumbrook.Engine;

/// <summary>
/// A behaviour carried by a node. Its life: created, awake, enabled, started before its first frame, updated each
/// frame, disabled, destroyed; it also hears the game's pause, resume and quit.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private bool awake;
    private bool live;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            if (value && Node.ActiveInHierarchy)
                GoLive();
            else if (!value)
                GoDormant();
        }
    }

    public bool IsActiveAndEnabled => live;

    public bool IsDestroyed { get; private set; }

    internal bool Started { get; set; }

    public string Name => Node.Name;

    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>The game went to the background (<c>true</c>) or came back (<c>false</c>).</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationQuit() { }

    /// <summary>Starts a stepped routine; its first step runs inside this call.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    internal void Attached()
    {
        if (Node.ActiveInHierarchy)
            NodeActivated();
    }

    internal void NodeActivated()
    {
        if (!awake)
        {
            awake = true;
            Guard(Awake, nameof(Awake));
        }
        if (enabled && !IsDestroyed)
            GoLive();
    }

    internal void NodeDeactivated()
    {
        Routine.StopAll(this);
        GoDormant();
    }

    internal void Destroyed()
    {
        GoDormant();
        Routine.StopAll(this);
        if (!IsDestroyed && awake)
            Guard(OnDestroy, nameof(OnDestroy));
        IsDestroyed = true;
    }

    /// <summary>Runs the frame's update without making a delegate, as it happens for every component every frame.</summary>
    internal void RunUpdate(bool late)
    {
        try
        {
            if (late)
                LateUpdate();
            else
                Update();
        }
        catch (Exception failure)
        {
            Faults.Report($"{GetType().Name} on {Node.Name} ({(late ? nameof(LateUpdate) : nameof(Update))})", failure);
        }
    }

    internal void Guard(Action step, string what)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            Faults.Report($"{GetType().Name} on {Node.Name} ({what})", failure);
        }
    }

    private void GoLive()
    {
        if (live || IsDestroyed)
            return;
        live = true;
        GameLoop.Register(this);
        Guard(OnEnable, nameof(OnEnable));
    }

    private void GoDormant()
    {
        if (!live)
            return;
        live = false;
        GameLoop.Unregister(this);
        Guard(OnDisable, nameof(OnDisable));
    }
}
