/*
 * Run parses each .json file directly in the built-in folder and looks only at its shape, not at
 * its columns. The catch sits inside the loop, so one broken table does not keep the others from
 * being checked.
 */
using System.Text.Json;

namespace Plumbrook.Tools;

/// <summary>Every built-in table is a JSON array of rows.</summary>
internal sealed class TableCheck : ICheck
{
    public string Name => "built-in tables";

    public void Run(Workspace workspace, Findings findings)
    {
        string folder = workspace.PathOf(DataTableManager.BuiltInFolder);
        // Ordinal order keeps the findings in the same sequence whatever order the file system
        // lists the files in.
        foreach (string path in Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            string where = Workspace.Shown(DataTableManager.BuiltInFolder + Path.GetFileName(path));
            try
            {
                using var document = JsonDocument.Parse(File.ReadAllText(path));
                if (document.RootElement.ValueKind != JsonValueKind.Array)
                {
                    findings.Add(where, "the table is not a JSON array");
                    // Enumerating a root that is not an array would throw, so the table is left
                    // here.
                    continue;
                }
                int index = 0;
                foreach (var row in document.RootElement.EnumerateArray())
                {
                    // Counting before the test numbers the rows from 1.
                    index++;
                    if (row.ValueKind != JsonValueKind.Object)
                        findings.Add($"{where}, row {index}", "the row is not a JSON object");
                }
            }
            catch (JsonException failure)
            {
                findings.Add(where, $"the table is not JSON: {failure.Message}");
            }
        }
    }
}
