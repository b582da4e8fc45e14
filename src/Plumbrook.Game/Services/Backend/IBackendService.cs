namespace Plumbrook.Services;

/// <summary>What the backend client asks of a backend platform; none is connected, so every call is refused.</summary>
public interface IBackendService
{
    bool Start();

    /// <summary>The mails of one type: each with its title, its text and its stamp.</summary>
    IReadOnlyList<(string Title, string Content, string InDate)>? PostList(int postType);

    bool MarkReceived(int postType, string inDate);
}
