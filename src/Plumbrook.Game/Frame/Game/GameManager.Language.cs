namespace Plumbrook.Frame;

public sealed partial class GameManager
{
    /// <summary>The languages the game speaks; the save's language is an index into this list.</summary>
    public readonly List<SystemLanguage> supportedSystemLanguage = [];

    public SystemLanguage systemLanguage = SystemLanguage.English;

    /// <summary>The language of the player's system, which the host reads from its locale.</summary>
    public static Func<SystemLanguage>? SystemLanguageSource { get; set; }

    /// <summary>The ten languages the game speaks, in the order the save's language number counts them.</summary>
    public static readonly IReadOnlyList<SystemLanguage> SupportedLanguages =
    [
        SystemLanguage.English,
        SystemLanguage.Thai,
        SystemLanguage.Korean,
        SystemLanguage.Japanese,
        SystemLanguage.ChineseTraditional,
        SystemLanguage.German,
        SystemLanguage.Indonesian,
        SystemLanguage.Portuguese,
        SystemLanguage.Spanish,
        SystemLanguage.Vietnamese,
    ];

    public void GetLanguageCode()
    {
        supportedSystemLanguage.Clear();
        supportedSystemLanguage.AddRange(SupportedLanguages);
        if (DataManager.GetSaveData() is not { } save)
            return;
        if (save.userSaveData.Language < 0 || save.userSaveData.Language >= supportedSystemLanguage.Count)
        {
            // A desktop takes the phone's branch: the system's own language, else English.
            var device = SystemLanguageSource?.Invoke() ?? SystemLanguage.Unknown;
            int index = supportedSystemLanguage.IndexOf(device);
            save.userSaveData.Language = index < 0 ? 0 : index;
        }
        Apply(supportedSystemLanguage[save.userSaveData.Language]);
    }

    /// <summary>The language chosen in the settings: every screen and cooking table writes its texts again.</summary>
    public void UpdateCountryCode(SystemLanguage language)
    {
        Apply(language);
        if (DataManager.GetSaveData() is { } save)
            save.userSaveData.Language = Math.Max(0, supportedSystemLanguage.IndexOf(language));
        UIHandler.Instance.Localize();
        CookingTableManager.Instance.Localize();
    }

    public bool CheckCountry(params SystemLanguage[] languages) => languages.Contains(systemLanguage);

    private void Apply(SystemLanguage language)
    {
        systemLanguage = language;
        Global.CurrentLanguage = language;
        Label.Language = language;
    }
}
