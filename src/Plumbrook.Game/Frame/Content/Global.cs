namespace Plumbrook.Frame;

// Stand-in until the table loader lands.
public static class Global
{
    public static SystemLanguage CurrentLanguage { get; set; } = SystemLanguage.English;

    public static string GetLocalData(string key) => "Key : " + key;

    public static int GetDefineIntValue(string key) => 0;
}
