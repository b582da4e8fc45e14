namespace Plumbrook.Simulation;

/// <summary>
/// The search's candidates kept in slots: a new candidate takes the slot freed last, so ties between equal costs
/// break the same way on every run.
/// </summary>
internal sealed class OpenList
{
    private readonly List<Block?> slots = [];
    private readonly Stack<int> freed = new();
    private readonly Dictionary<short, int> slotOf = [];

    public int Count => slotOf.Count;

    public bool TryGet(short id, out Block block)
    {
        if (slotOf.TryGetValue(id, out int slot))
        {
            block = slots[slot]!;
            return true;
        }
        block = null!;
        return false;
    }

    public void Replace(Block block) => slots[slotOf[block.id]] = block;

    public void Add(Block block)
    {
        int slot = freed.Count > 0 ? freed.Pop() : slots.Count;
        if (slot == slots.Count)
            slots.Add(block);
        else
            slots[slot] = block;
        slotOf[block.id] = slot;
    }

    public void Remove(short id)
    {
        if (!slotOf.Remove(id, out int slot))
            return;
        slots[slot] = null;
        freed.Push(slot);
    }

    /// <summary>The destination as soon as it is a candidate, else the first cheapest candidate in slot order.</summary>
    public Block? Choose(short destId)
    {
        Block? chosen = null;
        float best = float.MaxValue;
        foreach (var block in slots)
        {
            if (block == null)
                continue;
            if (block.id == destId)
                return block;
            if (block.F < best)
            {
                best = block.F;
                chosen = block;
            }
        }
        return chosen;
    }
}
