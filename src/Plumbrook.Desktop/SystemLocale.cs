using System.Runtime.InteropServices;

namespace Plumbrook.Desktop;

/// <summary>The player's language and country as the system states them.</summary>
internal static partial class SystemLocale
{
    public const string FallbackCulture = "en-US";

    // The app runs with invariant globalisation, so the locale is read where the system keeps it.
    public static (string Culture, string Region) Current()
    {
        string? name = OperatingSystem.IsWindows()
            ? WindowsLocaleName()
            : FromPosix(
                Environment.GetEnvironmentVariable("LC_ALL"),
                Environment.GetEnvironmentVariable("LC_MESSAGES"),
                Environment.GetEnvironmentVariable("LANG")
            );
        return Split(name ?? FallbackCulture);
    }

    /// <summary>The culture that the first set POSIX locale variable names, such as "pt_BR.UTF-8" for "pt-BR".</summary>
    public static string? FromPosix(params string?[] variables)
    {
        foreach (string? variable in variables)
        {
            if (string.IsNullOrWhiteSpace(variable))
                continue;
            string name = variable.Split('.', '@')[0].Replace('_', '-');
            return name is "C" or "POSIX" ? null : name;
        }
        return null;
    }

    /// <summary>A culture name and its two-letter country; a name without a country gets the fallback's.</summary>
    public static (string Culture, string Region) Split(string culture)
    {
        string[] parts = culture.Split('-');
        string? region = parts.Skip(1).LastOrDefault(part => part.Length == 2 && part.All(char.IsAsciiLetter));
        return region is null
            ? (parts[0].Length > 0 ? parts[0] : FallbackCulture, FallbackCulture[^2..])
            : (culture, region.ToUpperInvariant());
    }

    private static unsafe string? WindowsLocaleName()
    {
        const int LocaleNameMaxLength = 85;
        char* buffer = stackalloc char[LocaleNameMaxLength];
        int length = GetUserDefaultLocaleName(buffer, LocaleNameMaxLength);
        return length > 1 ? new string(buffer, 0, length - 1) : null;
    }

    [LibraryImport("kernel32.dll")]
    private static unsafe partial int GetUserDefaultLocaleName(char* buffer, int length);
}
