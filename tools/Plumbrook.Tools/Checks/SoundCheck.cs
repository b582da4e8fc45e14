/*
 * Run derives the expected file names from the members of two enums, so a new member needs its
 * .ogg file without any change here. NONE is skipped because it stands for no music.
 */
namespace Plumbrook.Tools;

/// <summary>Every piece of music and every effect the game can play is in the sound folder.</summary>
internal sealed class SoundCheck : ICheck
{
    public string Name => "sounds";

    public void Run(Workspace workspace, Findings findings)
    {
        var names = Enum.GetValues<eBGMType>()
            .Where(music => music != eBGMType.NONE)
            .Select(music => (Where: $"{nameof(eBGMType)}.{music}", Sound: music.ToString()))
            .Concat(
                Enum.GetValues<eEffectName>()
                    .Select(effect => (Where: $"{nameof(eEffectName)}.{effect}", Sound: effect.ToString()))
            );
        foreach (var (where, sound) in names)
        {
            // Exists is asked before Length, since Length throws for a file that is not there.
            var file = new FileInfo(workspace.PathOf($"sound/{sound}.ogg"));
            if (!file.Exists)
                findings.Add(where, $"{Workspace.Shown($"sound/{sound}.ogg")} is missing");
            else if (file.Length == 0)
                findings.Add(where, $"{Workspace.Shown($"sound/{sound}.ogg")} is empty");
        }
    }
}
