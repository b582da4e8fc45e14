namespace Plumbrook.Services;

/// <summary>One mail of the server mailbox: its title, text, stamp and the rewards it carries.</summary>
public sealed class Post
{
    public bool isCanReceive;
    public string title = "";
    public string content = "";
    public string inDate = "";
    public readonly Dictionary<string, int> postReward = [];
}
