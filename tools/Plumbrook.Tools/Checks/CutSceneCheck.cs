/*
 * Cross-checks the cut scene tables against the stage table, the spine table and the art and rig
 * files, and adds a finding for each mismatch instead of stopping at the first. Run reads the
 * tables once, then takes each scene row, picks the pages that share its group and type, and hands
 * both to CheckScene. CheckScene gets each cast member's rig from CastRig before it looks at the
 * pages, because the pages look animations up in those rigs. Connected then searches the scene's
 * road for a way to each page's destination.
 */
namespace Plumbrook.Tools;

/// <summary>
/// Each cut scene opens or closes a stage of the stage table, has a backdrop and pages, a cast whose files, rigs,
/// skins and animations exist, start points and destinations on its road, and a way along the road to each of them.
/// </summary>
internal sealed class CutSceneCheck : ICheck
{
    private const string SceneTable = DataTableManager.BuiltInFolder + CutScenePrefabData.TableName + ".json";
    private const string PageTable = DataTableManager.BuiltInFolder + CutSceneSettingData.TableName + ".json";
    private const string StageTable = DataTableManager.BuiltInFolder + "Stage.json";
    private const string SpineTable = DataTableManager.BuiltInFolder + SpineManager.ResourceTable + ".json";

    public string Name => "cut scenes";

    public void Run(Workspace workspace, Findings findings)
    {
        var scenes = Read<CutScenePrefabData>(workspace, SceneTable);
        var pages = Read<CutSceneSettingData>(workspace, PageTable);
        var stages = Read<StageData>(workspace, StageTable)
            .Where(stage => stage.StageType == eStageType.Default)
            .Select(stage => stage.Idx)
            .ToHashSet();
        var spines = Read<SpineResourceData>(workspace, SpineTable);
        // The key is the pair of group and type, so the same group number may appear once under
        // each type without being a duplicate.
        foreach (var group in scenes.GroupBy(scene => (scene.Group, scene.CutSceneType)).Where(g => g.Count() > 1))
            findings.Add(Workspace.Shown(SceneTable), $"cut scene {group.Key.Group} has {group.Count()} rows");
        foreach (var scene in scenes)
        {
            string where = $"{Workspace.Shown(SceneTable)}, row {scene.Idx} (scene {scene.Group})";
            // Two groups share one stage: groups 1 and 2 give (1 + 1) / 2 = 1 and (2 + 1) / 2 = 1
            // in integer division, groups 3 and 4 give 2. Only scenes of the Stage type are held
            // to this, and only stages of the Default type count.
            if (scene.CutSceneType == eCutSceneType.Stage && !stages.Contains((scene.Group + 1) / 2))
                findings.Add(where, $"no stage row {(scene.Group + 1) / 2} plays it");
            if (!File.Exists(workspace.PathOf($"art/{CutScenePanel.BackgroundFolder}{scene.AreaBackground}.svg")))
                findings.Add(where, $"its backdrop {scene.AreaBackground} is not drawn");
            var own = pages
                .Where(page => page.Group == scene.Group && page.CutSceneType == scene.CutSceneType)
                .ToList();
            // A scene without pages still goes on to CheckScene, so its road and cast are checked
            // all the same.
            if (own.Count == 0)
                findings.Add(where, "it has no pages");
            CheckScene(workspace, findings, where, scene, own, spines);
        }
        // The loop above starts from scenes and can't see a page whose group and type match none
        // of them, so this pass goes the other way.
        foreach (
            var page in pages.Where(page =>
                !scenes.Exists(scene => scene.Group == page.Group && scene.CutSceneType == page.CutSceneType)
            )
        )
            findings.Add($"{Workspace.Shown(PageTable)}, row {page.Idx}", $"cut scene {page.Group} has no scene row");
    }

    private static void CheckScene(
        Workspace workspace,
        Findings findings,
        string where,
        CutScenePrefabData scene,
        List<CutSceneSettingData> pages,
        List<SpineResourceData> spines
    )
    {
        var road = scene.Move_Pos.Select(point => CutScenePrefabData.PointOf(point.values)).ToList();
        if (scene.Move_Pos.Any(point => point.values.Length != 2) || road.Distinct().Count() != road.Count)
            findings.Add(where, "its road is not a list of distinct [x, y] points");
        // The three lists are parallel: the cast index i also selects the start point and the idle
        // animation.
        if (scene.Ch_Pos.Count != scene.Ch_Prefab.Count || scene.Idle_Ani.Count != scene.Ch_Prefab.Count)
            findings.Add(where, "its cast, start points and idles are not one each");
        // Holds a null for a member whose rig could not be had. The animation checks skip such a
        // member, so one broken file does not also bring a finding for every animation that uses
        // it.
        var rigs = new Dictionary<string, RigData?>(StringComparer.Ordinal);
        for (int i = 0; i < scene.Ch_Prefab.Count; i++)
        {
            string name = scene.Ch_Prefab[i];
            rigs[name] = CastRig(workspace, findings, where, name, spines);
            if (!road.Contains(scene.StartOf(i)))
                findings.Add(where, $"{name} starts off the road at {scene.StartOf(i)}");
            if (rigs[name] is { } rig && rig.FindAnimation(scene.IdleOf(i)) == null)
                findings.Add(where, $"{name} has no idle \"{scene.IdleOf(i)}\"");
        }
        foreach (var page in pages)
        {
            string at = $"{where}, page {page.Order}";
            // With no line to show, only the timer can turn the page, so 0 or less is a fault
            // here; a page with a line may have any time.
            if (!page.HasScript && page.NextOrderTime <= 0)
                findings.Add(at, "a page without a line must turn by itself after a time above 0");
            foreach (string portrait in new[] { page.Cha1_Img, page.Cha2_Img })
                if (
                    portrait is not ("" or CutSceneSettingData.None)
                    && !File.Exists(workspace.PathOf($"art/{CutScenePanel.CharacterFolder}{portrait}.svg"))
                )
                    findings.Add(at, $"the portrait {portrait} is not drawn");
            // The check for a negative index must come before the lookup in rigs, which has keys
            // for cast names only and would throw on any other.
            int actor = scene.Ch_Prefab.IndexOf(page.Prefab);
            if (actor < 0)
            {
                findings.Add(at, $"{page.Prefab} is not in the cast");
                continue;
            }
            if (rigs[page.Prefab] is { } rig && rig.FindAnimation(page.Animation) == null)
                findings.Add(at, $"{page.Prefab} has no animation \"{page.Animation}\"");
            if (!page.HasDestination)
                continue;
            var to = CutScenePrefabData.PointOf(page.Destination);
            if (!road.Contains(to))
                findings.Add(at, $"{page.Prefab} is sent off the road to {to}");
            else if (!Connected(road, scene.StartOf(actor), to))
                findings.Add(at, $"the road has no way from {scene.StartOf(actor)} to {to}");
        }
    }

    /// <summary>
    /// Follows the chain from cast file to spine row to rig file, and returns null as soon as a
    /// link gives nothing to go on with. It runs once per cast entry of each scene, so a fault in a
    /// member's own file is reported again for every scene that casts it.
    /// </summary>
    private static RigData? CastRig(
        Workspace workspace,
        Findings findings,
        string where,
        string name,
        List<SpineResourceData> spines
    )
    {
        string file = CutSceneCast.PathOf(name) + ".json";
        CutSceneCast? cast = null;
        try
        {
            // A missing file becomes null and is reported below against the scene row that names
            // it, while unreadable JSON is reported against the cast file itself.
            cast = File.Exists(workspace.PathOf(file))
                ? Json.Parse<CutSceneCast>(File.ReadAllText(workspace.PathOf(file)))
                : null;
        }
        catch (System.Text.Json.JsonException failure)
        {
            findings.Add(Workspace.Shown(file), failure.Message);
            return null;
        }
        if (cast == null)
        {
            findings.Add(where, $"the cast member {name} has no file {Workspace.Shown(file)}");
            return null;
        }
        if (spines.Find(row => row.Idx == cast.Spine) is not { } spine)
        {
            findings.Add(Workspace.Shown(file), $"no spine resource row {cast.Spine}");
            return null;
        }
        string rigFile = workspace.PathOf($"figures/{spine.Skeleton}.json");
        if (!File.Exists(rigFile))
            return null;
        var rig = RigData.Parse(File.ReadAllText(rigFile));
        // Skins and animations missing from the rig do not make the result null, so the caller can
        // still check the scene's own idles and page animations against it.
        foreach (string skin in cast.Skins.Where(skin => rig.FindSkin(skin) == null))
            findings.Add(Workspace.Shown(file), $"the rig {spine.Skeleton} has no skin {skin}");
        foreach (
            string animation in new[]
            {
                cast.IdleAnimation,
                cast.SleepAnimation,
                cast.MoveAnimationFront,
                cast.MoveAnimationBack,
            }.Where(a => rig.FindAnimation(a) == null)
        )
            findings.Add(Workspace.Shown(file), $"the rig {spine.Skeleton} has no animation {animation}");
        return rig;
    }

    /// <summary>Whether the walkers' eight-way steps of one tile join the two points along the road.</summary>
    private static bool Connected(List<Vector2> road, Vector2 from, Vector2 to)
    {
        // Breadth-first search. A point enters the queue only when it is new to this set, so each
        // is visited at most once and the loop ends even on a road that runs in a circle.
        var reached = new HashSet<Vector2> { from };
        var open = new Queue<Vector2>([from]);
        while (open.TryDequeue(out var at))
        {
            // Tested before any step is taken, so a destination equal to the start counts as
            // reached.
            if (at == to)
                return true;
            // A step may change both axes by up to 1: (0,0) to (1,1) is one step, but (0,0) to
            // (2,0) needs a road point between them, such as (1,1). The point itself passes this
            // filter too and is turned away by the set.
            foreach (var next in road.Where(point => MathF.Abs(point.X - at.X) <= 1 && MathF.Abs(point.Y - at.Y) <= 1))
                if (reached.Add(next))
                    open.Enqueue(next);
        }
        return false;
    }

    /// <summary>
    /// A missing table reads as an empty list instead of throwing. Without the stage table, for
    /// example, every scene of the Stage type is reported as having no stage.
    /// </summary>
    private static List<T> Read<T>(Workspace workspace, string table)
    {
        string path = workspace.PathOf(table);
        return File.Exists(path) ? DataTableManager.JsonToList<T>(File.ReadAllText(path)) : [];
    }
}
