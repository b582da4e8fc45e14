using System.Collections.Concurrent;
using System.Reflection;

namespace Plumbrook.Engine;

/// <summary>
/// The live components that want a call each frame, kept in the order they went live. Removals leave a hole that
/// is closed after the pass, so that a component may disable others while the pass runs.
/// </summary>
internal sealed class UpdateList(string method)
{
    private static readonly ConcurrentDictionary<(Type, string), bool> Overrides = new();
    private readonly List<Component?> items = [];
    private readonly Dictionary<Component, int> slots = new(ReferenceEqualityComparer.Instance);
    private bool holes;

    public int Count => slots.Count;

    public void Add(Component component)
    {
        if (!Wants(component.GetType()) || slots.ContainsKey(component))
            return;
        slots[component] = items.Count;
        items.Add(component);
    }

    public void Remove(Component component)
    {
        if (!slots.Remove(component, out int slot))
            return;
        items[slot] = null;
        holes = true;
    }

    /// <summary>Calls <paramref name="call"/> on each item that is still live when its turn comes.</summary>
    public void ForEach(Action<Component> call)
    {
        int count = items.Count;
        for (int i = 0; i < count; i++)
            if (items[i] is { } component)
                call(component);
        Compact();
    }

    public void Clear()
    {
        items.Clear();
        slots.Clear();
        holes = false;
    }

    private void Compact()
    {
        if (!holes)
            return;
        int write = 0;
        for (int read = 0; read < items.Count; read++)
        {
            if (items[read] is not { } component)
                continue;
            items[write] = component;
            slots[component] = write;
            write++;
        }
        items.RemoveRange(write, items.Count - write);
        holes = false;
    }

    private bool Wants(Type type) =>
        Overrides.GetOrAdd(
            (type, method),
            key =>
                key.Item1.GetMethod(
                    key.Item2,
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic
                )?.DeclaringType != typeof(Component)
        );
}
