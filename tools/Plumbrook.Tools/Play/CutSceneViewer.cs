namespace Plumbrook.Tools;

/// <summary>
/// Watches the cut scenes the way a player does: each line is read to its end before the tap that turns the page,
/// and pages without a line are left to turn by themselves. With a picture folder, each page is drawn as it opens.
/// </summary>
internal sealed class CutSceneViewer(HeadlessHost host, string? pictures, PlayPictures written)
{
    /// <summary>How long a player looks at a finished line before tapping on.</summary>
    private const float ReadSeconds = 0.6f;

    private readonly HashSet<(int Group, int Page)> seen = [];
    private float reading;

    /// <summary>The cut scenes watched, by number, and how many pages they had on show.</summary>
    public SortedDictionary<int, int> Scenes { get; } = [];

    /// <summary>Goes on watching in a game started again: the scenes seen stay counted.</summary>
    public CutSceneViewer Rehost(HeadlessHost fresh)
    {
        host = fresh;
        reading = 0;
        return this;
    }

    /// <summary>Called every few frames; taps a read page on. True while a cut scene is on the screen.</summary>
    public bool Step(float elapsed)
    {
        if (!CutScenePanel.IsPlaying || UIHandler.GetPanel<CutScenePanel>() is not { } panel)
            return false;
        if (panel.currentPrefabData is not { } scene)
            return true;
        var page = (scene.Group, panel.currentSceneCount);
        if (seen.Add(page))
        {
            Scenes[scene.Group] = Scenes.GetValueOrDefault(scene.Group) + 1;
            reading = 0;
            if (pictures != null)
            {
                Directory.CreateDirectory(pictures);
                written.Save(host, Path.Combine(pictures, $"scene{scene.Group}_page{panel.currentSceneCount + 1}.png"));
            }
        }
        if (panel.isTyping || !panel.nextButton.Node.ActiveInHierarchy)
            return true;
        reading += elapsed;
        if (reading < ReadSeconds)
            return true;
        reading = 0;
        UIHandler.Instance.MainCanvas?.Layout();
        host.Click(panel.nextButton.Node);
        return true;
    }
}
