namespace Plumbrook.Data;

/// <summary>A table's rows wrapped in one object, the shape a table text is read in.</summary>
public sealed class DB<T>
{
    public List<T> target = [];
}
