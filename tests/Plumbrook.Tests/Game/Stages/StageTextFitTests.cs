/*
 * Fills the world map for each area and the start card for each stage, in one language after
 * another, and gathers the labels whose text is clipped. Gallery.Clipped reports them as texts
 * that begin with the quoted label, and Named keeps those that begin with a stage or area name.
 * One running game serves all combinations, so the loops set its language, area and stage
 * directly.
 */
using Plumbrook.Tools;

namespace Plumbrook.Tests.Game.Stages;

/// <summary>Every area's and stage's name fits the stage card and the world map in all ten languages.</summary>
public sealed class StageTextFitTests
{
    [Fact]
    public void Every_stage_card_and_world_map_of_every_area_fits_in_every_language()
    {
        using var run = new GameRun();
        var stages = StageManager.Instance;
        var start = UIHandler.GetPanel<InGamePanel>()!.startUI;
        var world = UIHandler.GetPanel<WorldPanel>()!;
        var rows = DataTableManager.Instance.DBLoad<StageData>(stages.defaultStageTableName);
        var faults = new List<string>();
        // Only the labels that show a name of the world's own are held here; the cards' fixed texts are the screens'.
        bool Named(string fault) =>
            rows.Any(row =>
                fault.StartsWith($"\"{Global.GetLocalData(row.Stage_Name)}\"", StringComparison.Ordinal)
                || fault.StartsWith($"\"{Global.GetLocalData($"area_name_{row.Area}")}\"", StringComparison.Ordinal)
            );
        foreach (var (language, _) in LanguageColumns.All)
        {
            // The language is switched before the panels are filled. Named looks names up in the
            // current language too, and AddRange runs the filter at once, before the next switch.
            GameManager.Instance.UpdateCountryCode(language);
            foreach (var area in rows.GroupBy(row => row.Area))
            {
                stages.currentAreaCount = area.Key;
                world.Set(stages.GetAreaData(area.Key, eStageType.Default), [.. area], 1);
                faults.AddRange(
                    Gallery.Clipped(world.Node).Where(Named).Select(fault => $"{language}, area {area.Key}: {fault}")
                );
                foreach (var row in area)
                {
                    // The stage fields are set first because Set takes no arguments and fills the
                    // card from the current stage.
                    stages.currentStageCount = row.Stage;
                    stages.currentStageData = row;
                    start.Set();
                    faults.AddRange(
                        Gallery
                            .Clipped(start.Node)
                            .Where(Named)
                            .Select(fault => $"{language}, {row.Area}-{row.Stage}: {fault}")
                    );
                }
            }
        }
        // Asserted once at the end, so a single run lists every name that does not fit.
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
