namespace Plumbrook.Services;

/// <summary>The client of the invite-count server.</summary>
public sealed class InviteServerManager : MonoSingleton<InviteServerManager>
{
    // TODO(services): reset the daily invite counter on a new day.
    public static void CheckDay() { }
}
