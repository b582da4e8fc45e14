namespace Plumbrook.Data;

/// <summary>One inner list of a table cell that holds a list of lists.</summary>
public sealed class GenericArray<T>
{
    public T[] values = [];
}
