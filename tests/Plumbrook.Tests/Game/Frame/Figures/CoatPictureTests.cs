/*
 * Builds one cat figure for each row of the CatColor table, sets them out in a grid before a
 * camera, runs a headless host for a short while and hands the result to Pictures.Save. The
 * assertion looks at the table alone: no two coats may have the same list of colours. The picture
 * itself is not compared with anything.
 */
namespace Plumbrook.Tests.Game.Frame.Figures;

/// <summary>Every coat of the cat side by side, saved for a person to look at when asked.</summary>
public sealed class CoatPictureTests : GameFrameFixture
{
    [Fact]
    public void Each_coat_gives_the_cat_a_coat_of_its_own()
    {
        using var host = new HeadlessHost(new EngineRuntime("Coats", new AudioMixer()));
        var camera = new Node("Main Camera") { Tag = "MainCamera", LocalPosition = new Vector3(4.5f, 8, 0) };
        camera.AddComponent<Camera>().Background = Theme.Sand;
        var spines = SpineManager.Instance;
        spines.Init();
        var coats = spines.spineSlotColorDataListDict["CatColor"];
        for (int i = 0; i < coats.Count; i++)
        {
            // Four cats to a row: i = 5 is column 1 of row 1, so it stands at x = 3.3, y = 7.
            var at = new Vector3(1 + i % 4 * 2.3f, 10 - i / 4 * 3f, 0);
            var cat = new Node("Cat " + (i + 1)) { LocalPosition = at, LocalScale = new Vector3(1.6f, 1.6f, 1) };
            var figure = cat.AddComponent<Figure>();
            // Coat numbers count from one, hence i + 1 for list index i.
            spines.SetSpine(figure, eSpineAnimalType.CAT, i + 1);
            figure.SetAnimation(0, "idle", true);
        }
        host.Run(0.3f);

        Pictures.Save(host, "cat_coats");
        Assert.Equal(coats.Count, coats.Select(coat => string.Join(",", coat.colorList)).Distinct().Count());
    }
}
