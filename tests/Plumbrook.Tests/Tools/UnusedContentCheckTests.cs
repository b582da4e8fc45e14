/*
 * Tests that the unused-content check reports files no name leads to, and spares those reached by
 * a name in code, a table or a legend. One test adds a single orphan to a copy of the real content
 * and keeps the real source; the other builds a small content tree and a one-file source from
 * nothing. Both work in a temporary folder that Dispose deletes.
 */
using Plumbrook.Tools;

namespace Plumbrook.Tests.Tools;

public sealed class UnusedContentCheckTests : IDisposable
{
    private readonly string checkout = Directory.CreateTempSubdirectory("plumbrook-unused-").FullName;

    private string Content => Path.Combine(checkout, "content");

    public void Dispose() => Directory.Delete(checkout, recursive: true);

    [Fact]
    public void An_orphan_picture_in_a_copy_of_the_content_is_the_one_fault()
    {
        var real = Workspace.Find();
        Copy(real.ContentRoot, Content);
        // Only the content is copied; the names are still read from the real source, so the added
        // file must be the single fault.
        Write("art/StageResources/Prop/ETC/orphan_crate.svg", "<svg/>");

        var faults = Run(new Workspace(Content, real.GameSourceRoot));

        Assert.Equal(
            "content/art/StageResources/Prop/ETC/orphan_crate.svg: no name in the code or the content reaches this file",
            Assert.Single(faults)
        );
    }

    [Fact]
    public void Names_the_code_builds_at_run_time_reach_their_files_and_nothing_else_does()
    {
        string source = Path.Combine(checkout, "src", "Plumbrook.Game");
        Directory.CreateDirectory(Path.Combine(source, "Screens"));
        // Each line builds names in another way: a plain literal, a suffix added to a variable,
        // holes in an interpolated string, a prefix with a number, and two lists joined by an
        // underscore. The first is a comment, and a name found there must not count.
        File.WriteAllLines(
            Path.Combine(source, "Screens", "Sample.cs"),
            [
                "// Draws \"ui/in_comment\" some day.",
                "var used = Sprites.Get(\"ui/used\");",
                "var box = \"Boxes/box_plain\"; var open = box + \"_open\";",
                "var icon = $\"StageIcon/stage_{area}_{stage}\";",
                "var coins = \"Floor/tip_coins_\" + n;",
                "string[] models = [\"van\"], views = [\"back\"]; var car = model + \"_\" + view;",
            ]
        );
        Write("JsonDataFolder/Food.json", """[{ "Icon": "from_table" }]""");
        Write("plans/orchard.legend", "tile s: from_legend\n");
        // One file for each way of being reached. The tip_coins_4 picture matches by prefix and
        // stage_2_3 by filling the holes, while the sound takes its name from an enum member that
        // the sample source never mentions.
        string[] reached =
        [
            "art/ui/used.svg",
            "art/Boxes/box_plain.svg",
            "art/Boxes/box_plain_open.svg",
            "art/StageResources/StageIcon/stage_2_3.svg",
            "art/Floor/tip_coins_4.svg",
            "art/Cars/van_back.svg",
            "art/FoodIconFolder/from_table.svg",
            "art/StageResources/Tile/from_legend.svg",
            $"sound/{eEffectName.UI_Open}.ogg",
        ];
        // Near misses as well as strangers: van is a listed model but front is no listed view, so
        // van_front stays unreached. Keep this order, since the faults are compared with it in
        // sequence.
        string[] orphans =
        [
            "art/Cars/van_front.svg",
            "art/ui/in_comment.svg",
            "art/ui/lonely.svg",
            "sound/Lonely_Tune.ogg",
            "figures/rigless.json",
        ];
        foreach (string file in reached.Concat(orphans))
            Write(file, file.EndsWith(".json", StringComparison.Ordinal) ? "{}" : "<svg/>");

        var faults = Run(new Workspace(Content, source));

        // The text before the first colon is the path. Equality also fails on extra faults, so the
        // table and the legend written above must not be reported either.
        Assert.Equal(orphans.Select(file => $"content/{file}"), faults.Select(fault => fault.Split(':')[0]));
    }

    private static List<string> Run(Workspace workspace)
    {
        var findings = new Findings();
        new UnusedContentCheck().Run(workspace, findings);
        return [.. findings.Faults];
    }

    private void Write(string file, string text)
    {
        string path = Path.Combine(Content, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    private static void Copy(string from, string to)
    {
        // Walks files only, so empty folders are not carried over. Each target's folder is made
        // first because File.Copy does not create it.
        foreach (string file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
