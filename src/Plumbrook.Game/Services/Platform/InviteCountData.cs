namespace Plumbrook.Services;

/// <summary>The invite-count service's answer: its code and its messages, whose meanings are the service's.</summary>
public sealed class InviteCountData
{
    public int code;
    public List<string> msg = [];
}
