namespace Plumbrook.Services;

/// <summary>The remote configuration's values as the game reads them.</summary>
public static class Predefined
{
    // TODO(services): from the remote configuration file or address.
    public static string UpdateVersion = "";
    public static string ForcedUpdateVersion = "";
    public static bool Notice_Popup_On;
}
