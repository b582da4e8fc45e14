using System.Collections;

namespace Plumbrook.Engine;

/// <summary>
/// A stepped routine owned by a component: an iterator of waits, resumed once a frame. It ends when its steps run
/// out, when it is stopped, or when its node is deactivated or destroyed; a step that throws ends only this routine.
/// </summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];
    private static readonly List<Routine> Snapshot = [];
    private readonly Stack<IEnumerator> stack = new();
    private object? waitingOn;
    private long steppedInFrame = -1;

    private Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        stack.Push(steps);
    }

    public Component Owner { get; }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Fires once when the routine ends for any reason.</summary>
    public event Action? Finished;

    internal static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Node.ActiveInHierarchy || owner.IsDestroyed)
        {
            Faults.Report($"A routine was started on {owner.Node.Name}, which is not active.");
            routine.End();
            return routine;
        }
        Running.Add(routine);
        routine.Advance();
        return routine;
    }

    public void Stop() => End();

    internal static void StopAll(Component owner)
    {
        for (int i = Running.Count - 1; i >= 0; i--)
            if (Running[i].Owner == owner)
                Running[i].End();
    }

    internal static void StepAll()
    {
        Snapshot.AddRange(Running);
        foreach (var routine in Snapshot)
            if (routine.IsRunning && routine.steppedInFrame != Time.FrameCount && routine.Ready())
                routine.Advance();
        Snapshot.Clear();
    }

    internal static void Reset()
    {
        Running.Clear();
        Snapshot.Clear();
    }

    private bool Ready() =>
        waitingOn switch
        {
            null => true,
            Wait wait => wait.Done(),
            Routine other => !other.IsRunning,
            Tween tween => !tween.IsActive,
            _ => true,
        };

    private void Advance()
    {
        waitingOn = null;
        steppedInFrame = Time.FrameCount;
        while (IsRunning && stack.Count > 0)
        {
            bool more;
            try
            {
                more = stack.Peek().MoveNext();
            }
            catch (Exception failure)
            {
                Faults.Report($"Routine on {Owner.Node.Name}", failure);
                End();
                return;
            }
            // A step may stop its own routine, as a walker that reaches the exit and goes back to its pool does.
            if (!IsRunning)
                return;
            if (!more)
            {
                stack.Pop();
                continue;
            }
            if (stack.Peek().Current is IEnumerator nested)
            {
                stack.Push(nested);
                continue;
            }
            waitingOn = stack.Peek().Current;
            return;
        }
        End();
    }

    private void End()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        stack.Clear();
        Running.Remove(this);
        Finished?.Invoke();
    }
}
