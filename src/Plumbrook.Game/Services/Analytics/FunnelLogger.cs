using System.Globalization;

namespace Plumbrook.Services;

/// <summary>The tutorial and stage funnel: each step is logged once over the whole save, to every sink.</summary>
public static class FunnelLogger
{
    public const string EventName = "g{0}_world_funnel";

    /// <summary>The funnel steps logged in this run, one a line.</summary>
    public static string stepList = "";

    public static void LogPlayerFunnel(string step)
    {
        if (DataManager.GetSaveData() is not { } save)
            return;
        var logged = save.tutorialSaveData.loggedFunnelList;
        if (logged.Contains(step))
            return;
        logged.Add(step);
        string name = string.Format(CultureInfo.InvariantCulture, EventName, 1);
        List<string> param = ["Tutorial_Funnel", step];
        stepList += name + "_" + step + "\n";
        SFirebaseSystem.EventLog(name, param);
        TDLogger.LogTDEvent(name, param);
        AppsFlyerLogger.Instance.LogPlayerFunnel(step);
    }

    /// <summary>A funnel id as the tables write it: the first piece with four digits, the rest after underscores.</summary>
    public static string GetFunnelStep(string id)
    {
        var pieces = id.Split('_');
        string first = int.Parse(pieces[0], CultureInfo.InvariantCulture)
            .ToString("0000", CultureInfo.InvariantCulture);
        return first + string.Concat(pieces.Skip(1).Select(piece => "_" + piece));
    }
}
