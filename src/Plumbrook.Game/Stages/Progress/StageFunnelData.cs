namespace Plumbrook.Stages;

/// <summary>A row of the stage funnel: the step names logged on entering a stage and on its way out.</summary>
public sealed class StageFunnelData
{
    /// <summary>The step name that logs nothing.</summary>
    public const string None = "-1";

    public int Area;
    public int Stage;
    public string EnterFunnel = None;
    public string NextStageBtnFunnel = None;
    public string NextStageStartBtnFunnel = None;
}
