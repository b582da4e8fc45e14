namespace Plumbrook.Screens;

/// <summary>The notice pictures' addresses as the remote configuration lists them.</summary>
public sealed class UrlList
{
    public List<string> urls = [];
}
