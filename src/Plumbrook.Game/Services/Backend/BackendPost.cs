using System.Globalization;

namespace Plumbrook.Services;

/// <summary>The server mailbox; each mail's text is kind, value, amount triples of rewards.</summary>
public sealed class BackendPost : MonoSingleton<BackendPost>
{
    public List<Post> postList = [];

    /// <summary>Reads the mails of a type and takes each: parsed, marked received, and only then granted.</summary>
    public void PostListGet(int postType)
    {
        var mails = BackendManager.Service.PostList(postType);
        if (mails == null || mails.Count == 0)
        {
            Log.Debug("no mail to receive");
            return;
        }
        postList = mails
            .Select(mail => new Post
            {
                title = mail.Title,
                content = mail.Content,
                inDate = mail.InDate,
            })
            .ToList();
        foreach (var post in postList)
            Take(postType, post);
    }

    public void PostReceive(int postType, int index)
    {
        if (index < 0 || index >= postList.Count)
        {
            Log.Debug("no such mail: " + index);
            return;
        }
        if (BackendManager.Service.MarkReceived(postType, postList[index].inDate))
            postList.RemoveAt(index);
        else
            Log.Warning("the mail could not be marked received");
    }

    /// <summary>The rewards of a mail's text, or none when it is not whole triples of numbers.</summary>
    public static List<RewardData>? ParseRewards(string content)
    {
        var pieces = content.Split(',');
        if (pieces.Length == 0 || pieces.Length % 3 != 0)
            return null;
        var numbers = new int[pieces.Length];
        for (int i = 0; i < pieces.Length; i++)
            if (!int.TryParse(pieces[i].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        return Enumerable
            .Range(0, pieces.Length / 3)
            .Select(i => new RewardData(numbers[3 * i], numbers[3 * i + 1], numbers[3 * i + 2]))
            .ToList();
    }

    // A mail granted before it is marked could be granted again when the mark fails and the box is read once more.
    private static void Take(int postType, Post post)
    {
        var rewards = ParseRewards(post.content);
        if (rewards == null)
        {
            Log.Debug("a mail whose text is not rewards: " + post.title);
            return;
        }
        if (!BackendManager.Service.MarkReceived(postType, post.inDate))
        {
            Log.Warning("the mail could not be marked received; its rewards wait");
            return;
        }
        foreach (var reward in rewards)
            BMManager.GetReward(reward, eGemAcquireType.POST)?.Invoke();
    }
}
