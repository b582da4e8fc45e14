namespace Plumbrook.Tests;

/// <summary>
/// Frames a test saves for a person to look at, written only when PLUMBROOK_PICTURES names a folder: a plain run
/// leaves no file behind.
/// </summary>
internal static class Pictures
{
    public static string? Folder =>
        Environment.GetEnvironmentVariable("PLUMBROOK_PICTURES") is { Length: > 0 } folder ? folder : null;

    public static void Save(HeadlessHost host, string name)
    {
        if (Folder is not { } folder)
            return;
        Directory.CreateDirectory(folder);
        host.SavePng(Path.Combine(folder, name + ".png"));
    }
}
