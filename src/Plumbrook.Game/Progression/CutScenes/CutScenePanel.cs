namespace Plumbrook.Progression;

/// <summary>The cut-scene screen between stages: portraits, lines and an acting cast.</summary>
public sealed class CutScenePanel : UIPanel
{
    /// <summary>A cut scene is running.</summary>
    public bool isPlaying;

    public static bool IsPlaying => UIHandler.GetPanel<CutScenePanel>()?.isPlaying ?? false;

    // TODO(cutscene): the cut-scene table; until it comes no stage has a cut scene.
    public static bool IsCutSceneDataExist(int groupIndex, eCutSceneType cutSceneType) => false;

    public override void Localize() { }

    // TODO(cutscene): the screen's layout.
    protected override void Build() => Node.GetOrAddComponent<RectTransform>().Stretch();

    // TODO(cutscene): prepare a cut scene for the panel's show.
    public void Set(int groupIndex, eCutSceneType cutSceneType, Action? callback) { }
}

/// <summary>Which cut scenes a group belongs to.</summary>
public enum eCutSceneType
{
    Stage = 1,
    IslandTravel = 2,
}
