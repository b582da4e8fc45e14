using System.Reflection;

namespace Plumbrook.Tools;

/// <summary>Every picture the screen kit names is in the art folder and the engine draws it without a fault.</summary>
internal sealed class KitArtCheck : ICheck
{
    public string Name => "the kit's art";

    public void Run(Workspace workspace, Findings findings)
    {
        foreach (var (member, sprite) in Names())
        {
            string file = $"art/{sprite}.svg";
            string where = $"{nameof(Art)}.{member}";
            if (!File.Exists(workspace.PathOf(file)))
            {
                findings.Add(where, $"{Workspace.Shown(file)} is missing");
                continue;
            }
            int before = Faults.Count;
            if (Sprites.Get(sprite) == null || Faults.Count != before)
                findings.Add(where, $"{Workspace.Shown(file)} does not load as a sprite");
        }
    }

    /// <summary>The kit's sprite names with the member that names each: its constants and its buttons.</summary>
    public static IEnumerable<(string Member, string Sprite)> Names()
    {
        var constants = typeof(Art)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Select(field => (field.Name, (string)field.GetRawConstantValue()!));
        var buttons = Enum.GetValues<ButtonKind>()
            .Select(kind => ($"{nameof(Art.ButtonOf)}({kind})", Art.ButtonOf(kind)));
        return constants.Concat(buttons);
    }
}
