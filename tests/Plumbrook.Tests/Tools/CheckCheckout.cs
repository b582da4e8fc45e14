using System.Text.Json.Nodes;
using Plumbrook.Tools;

namespace Plumbrook.Tests.Tools;

/// <summary>
/// A throw-away checkout for the checks' tests: real content folders are copied in, a test breaks a table or writes a
/// file, and the check's faults are read back. Deleted with the test.
/// </summary>
internal sealed class CheckCheckout(string name) : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory($"plumbrook-{name}-").FullName;

    /// <summary>The copy's content folder and game source, as the checks see them.</summary>
    public Workspace Workspace => new(Path.Combine(root, "content"), Path.Combine(root, "src", "Plumbrook.Game"));

    /// <summary>Copies each of the real content's <paramref name="paths"/> into the copy: a folder's files, or a file.</summary>
    public void CopyReal(params string[] paths)
    {
        var real = Workspace.Find();
        foreach (string path in paths)
        {
            bool folder = Directory.Exists(real.PathOf(path));
            string to = folder ? Workspace.PathOf(path) : Path.GetDirectoryName(Workspace.PathOf(path))!;
            Directory.CreateDirectory(to);
            foreach (string file in folder ? Directory.EnumerateFiles(real.PathOf(path)) : [real.PathOf(path)])
                File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }
    }

    /// <summary>The rows of a built-in table of the copy, by the table's name.</summary>
    public JsonArray Read(string table) => JsonNode.Parse(File.ReadAllText(TablePath(table)))!.AsArray();

    public void Write(string table, JsonArray rows)
    {
        string path = TablePath(table);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, rows.ToJsonString());
    }

    /// <summary>Reads a table, lets <paramref name="change"/> break it and writes it back.</summary>
    public void Change(string table, Action<JsonArray> change)
    {
        var rows = Read(table);
        change(rows);
        Write(table, rows);
    }

    /// <summary>The faults the check finds in the copy.</summary>
    public List<string> Run(ICheck check)
    {
        var findings = new Findings();
        check.Run(Workspace, findings);
        return [.. findings.Faults];
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    private string TablePath(string table) =>
        Workspace.PathOf(Path.Combine(DataTableManager.BuiltInFolder, table + ".json"));
}
