namespace Plumbrook.Tools;

/// <summary>The pictures a played game draws into its folder, each looked over for hairline seams as it is written.</summary>
internal sealed class PlayPictures
{
    private readonly List<(string Name, Task<IReadOnlyList<string>> Seams)> written = [];

    /// <summary>Each seam found, with the picture it is in, once every picture is written.</summary>
    public IReadOnlyList<string> Seams =>
        [.. written.SelectMany(picture => picture.Seams.Result.Select(seam => $"{picture.Name}: {seam}"))];

    public void Save(HeadlessHost host, string path) =>
        written.Add((Path.GetFileName(path), HairlineSeams.SavePng(host, path)));
}
