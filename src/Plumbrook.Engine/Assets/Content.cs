namespace Plumbrook.Engine;

/// <summary>The files built into the app, named by their path under the content folder.</summary>
public static class Content
{
    /// <summary>The content folder: beside a published executable, or at the top of a checkout.</summary>
    public static string Root { get; } = FindRoot();

    public static string PathOf(string file) => Path.Combine(Root, file);

    public static bool Exists(string file) => File.Exists(PathOf(file));

    /// <summary>The text of the JSON resource <paramref name="name"/> (no extension), or null when there is none.</summary>
    public static string? ReadJsonText(string name) =>
        Exists(name + ".json") ? File.ReadAllText(PathOf(name + ".json")) : null;

    /// <summary>The names, without extension and in ordinal order, of a folder's files with that extension.</summary>
    public static string[] List(string folder, string extension) =>
        Directory.Exists(PathOf(folder))
            ?
            [
                .. Directory
                    .EnumerateFiles(PathOf(folder), "*" + extension)
                    .Select(file => Path.GetFileNameWithoutExtension(file))
                    .Order(StringComparer.Ordinal),
            ]
            : [];

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(candidate))
                return candidate;
        }
        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
