namespace Plumbrook.Services;

/// <summary>The backend as it stands: not connected, refusing everything.</summary>
public sealed class NoBackend : IBackendService
{
    public bool Start() => false;

    public IReadOnlyList<(string Title, string Content, string InDate)>? PostList(int postType) => null;

    public bool MarkReceived(int postType, string inDate) => false;
}
