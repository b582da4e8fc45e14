namespace Plumbrook.Frame;

/// <summary>The switches the game is built with: analytics, test tools, and where the data tables come from.</summary>
public sealed record ProjectSettingDataSO
{
    public bool isTDEnabled;
    public bool isEventLogEnabled;
    public bool isTestingLogicEnabled;
    public bool checkGameInfo;
    public bool jsonDataFromLocal;
    public bool isLoadingTestData;
    public bool ignoreUpdateNoticePopup;
}
