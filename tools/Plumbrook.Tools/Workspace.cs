namespace Plumbrook.Tools;

/// <summary>The checkout the tools work on: its content folder and the game's source, found from the working folder.</summary>
internal sealed record Workspace(string ContentRoot, string GameSourceRoot)
{
    /// <summary>The checkout that holds the working folder or, failing that, the tool itself.</summary>
    public static Workspace Find()
    {
        foreach (string start in new[] { Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
            for (var folder = new DirectoryInfo(start); folder != null; folder = folder.Parent)
            {
                string content = Path.Combine(folder.FullName, "content");
                string game = Path.Combine(folder.FullName, "src", "Plumbrook.Game");
                if (Directory.Exists(content) && Directory.Exists(game))
                    return new Workspace(content, game);
            }
        throw new DirectoryNotFoundException("No checkout with content/ and src/Plumbrook.Game/ holds this folder.");
    }

    public string PathOf(string contentFile) => Path.Combine(ContentRoot, contentFile);

    /// <summary>A content file's path as a fault names it: relative to the content folder, with forward slashes.</summary>
    public static string Shown(string contentFile) => "content/" + contentFile.Replace('\\', '/');
}
