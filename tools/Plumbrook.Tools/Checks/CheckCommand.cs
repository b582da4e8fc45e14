using System.CommandLine;

namespace Plumbrook.Tools;

/// <summary>The "check" verb: runs every check over the checkout and fails when one finds a fault.</summary>
internal static class CheckCommand
{
    /// <summary>The checks in the order they run; a new kind of reference is one more class on this list.</summary>
    public static IReadOnlyList<ICheck> All { get; } =
    [
        new TableCheck(),
        new TextRowCheck(),
        new GlyphCheck(),
        new TextKeyCheck(),
        new TranslationCheck(),
        new UnusedTextCheck(),
        new UnusedContentCheck(),
        new FoodInUseCheck(),
        new KitArtCheck(),
        new SoundCheck(),
        new FigureCheck(),
        new WorldCheck(),
        new StageRuleCheck(),
        new FeverItemCheck(),
        new ShopCheck(),
        new CostumeCheck(),
        new CutSceneCheck(),
        new AreaPassCheck(),
        new EventTableCheck(),
        new TutorialCheck(),
    ];

    public static Command Create()
    {
        var command = new Command("check", "Checks every reference between tables, maps, art, sound and texts.");
        command.SetAction(_ => Run(Workspace.Find(), All, Console.Out, Console.Error));
        return command;
    }

    /// <summary>Runs the checks, one progress line each, and lists the faults; 1 when there are any.</summary>
    public static int Run(Workspace workspace, IReadOnlyList<ICheck> checks, TextWriter progress, TextWriter errors)
    {
        var all = new Findings();
        for (int i = 0; i < checks.Count; i++)
        {
            var findings = new Findings();
            checks[i].Run(workspace, findings);
            progress.WriteLine(
                $"[{i + 1}/{checks.Count}] {checks[i].Name}: {(findings.Count == 0 ? "ok" : $"{findings.Count} faults")}"
            );
            foreach (string fault in findings.Faults)
            {
                errors.WriteLine(fault);
                all.Add(checks[i].Name, fault);
            }
        }
        progress.WriteLine(all.Count == 0 ? "check passed" : $"check failed: {all.Count} faults");
        return all.Count == 0 ? 0 : 1;
    }
}
