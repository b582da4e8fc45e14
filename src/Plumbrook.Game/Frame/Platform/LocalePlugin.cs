namespace Plumbrook.Frame;

/// <summary>What the phone's own plugin answers about the player's country, read on a desktop from the system's locale.</summary>
public sealed class LocalePlugin(Func<string>? country, Func<string>? locale)
{
    public string GetCountryCode() => country?.Invoke() ?? "";

    // The plugin's method is spelled so.
    public string getLocale() => locale?.Invoke() ?? "";
}
