namespace Plumbrook.Tools;

/// <summary>One row of the text table: its place, its key, and its cells by column (null where not text).</summary>
internal sealed record TextRow(int Index, string? Key, IReadOnlyDictionary<string, string?> Cells)
{
    public string? Text(string column) => Cells.GetValueOrDefault(column);
}
