/*
 * Runs callbacks synchronously in the order they were added, in a plain form and a one-value form
 * that work alike but share no state.
 */
namespace Plumbrook.Engine;

/// <summary>A list of listeners that a screen element calls in turn; one that throws does not stop the others.</summary>
public sealed class UiEvent
{
    private readonly List<Action> listeners = [];

    public int Count => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);

    /// <summary>
    /// Takes out the first equal entry only, so a listener added twice still runs once; an unknown
    /// one is ignored.
    /// </summary>
    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        // The copy lets listeners add or remove entries mid-call, which would otherwise break the
        // enumeration; such changes count from the next Invoke.
        foreach (var listener in listeners.ToArray())
        {
            try
            {
                listener();
            }
            catch (Exception failure)
            {
                Faults.Report("Screen element listener", failure);
            }
        }
    }
}

/// <summary>A list of listeners that take a value.</summary>
public sealed class UiEvent<T>
{
    private readonly List<Action<T>> listeners = [];

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value)
    {
        // A listener that invokes again finishes that inner round first, so later listeners get
        // the newer value before the older.
        foreach (var listener in listeners.ToArray())
        {
            try
            {
                listener(value);
            }
            catch (Exception failure)
            {
                Faults.Report("Screen element listener", failure);
            }
        }
    }
}
