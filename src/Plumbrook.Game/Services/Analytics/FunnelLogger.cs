namespace Plumbrook.Services;

/// <summary>The tutorial and stage funnel: each step is logged once over the whole save.</summary>
public static class FunnelLogger
{
    /// <summary>The funnel steps logged in this run, one a line.</summary>
    public static string stepList = "";

    // TODO(services): record the step in the save and send the funnel event.
    public static void LogPlayerFunnel(string step) => stepList += step + "\n";
}
