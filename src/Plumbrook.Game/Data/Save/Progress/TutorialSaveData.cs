namespace Plumbrook.Data;

/// <summary>The tutorial's progress: the steps done, the contents opened, the purpose line and the funnel steps logged.</summary>
public sealed class TutorialSaveData
{
    public List<short> completedTutorialList = [];
    public List<short> contentsIdList = [];
    public bool showPurpose;
    public string purposeText = "";
    public short arrowTutoId = -1;
    public List<string> loggedFunnelList = [];
    public bool stage1LotsCoin;
    public bool stage2LotsCoin;
    public bool viewLobbyAdReward;
}
