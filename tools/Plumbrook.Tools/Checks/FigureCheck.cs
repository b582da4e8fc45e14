/*
 * Parses each rig file in the figures folder and looks up the picture of every attachment in every
 * skin, adding a finding for each one that is absent.
 */
namespace Plumbrook.Tools;

/// <summary>Every rig in the figures folder reads, and every picture its skins name is in the art folder.</summary>
internal sealed class FigureCheck : ICheck
{
    public string Name => "figures";

    public void Run(Workspace workspace, Findings findings)
    {
        string folder = workspace.PathOf("figures");
        if (!Directory.Exists(folder))
            return;
        // The file system promises no order, so the paths are sorted to keep the findings in the
        // same order on every run.
        foreach (string path in Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            string where = Workspace.Shown("figures/" + Path.GetFileName(path));
            RigData rig;
            try
            {
                rig = RigData.Parse(File.ReadAllText(path));
            }
            catch (FormatException failure)
            {
                findings.Add(where, failure.Message);
                // A rig that can't be parsed has no skins to walk, so the run goes on with the
                // next file.
                continue;
            }
            foreach (var skin in rig.Skins)
            foreach (var (slot, name, attachment) in skin.Attachments)
                if (!File.Exists(workspace.PathOf($"art/{attachment.Image}.svg")))
                    findings.Add(
                        $"{where}, skin {skin.Name}, slot {rig.Slots[slot].Name}, attachment {name}",
                        $"{Workspace.Shown($"art/{attachment.Image}.svg")} is missing"
                    );
        }
    }
}
