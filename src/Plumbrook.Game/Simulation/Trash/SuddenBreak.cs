using System.Collections;

namespace Plumbrook.Simulation;

/// <summary>
/// Trash breaks: now and then a piece of trash drops on a spot of the floor; tapped, it is swept away for a little
/// coin and flies into the fever gauge. Trash also piles up while the game is closed, one piece for twenty minutes.
/// </summary>
public sealed class SuddenBreak : Component
{
    public const int Trash_Percent = 5;
    public const int Trash_Max = 5;
    public const double GameEnd_TrashRotate = 1200.0;
    public const float RollSeconds = 2;

    /// <summary>Where the tutorial lays its two pieces.</summary>
    public static readonly Vector2[] TutorialSpots = [new(5.5f, 9.0f), new(4.5f, 9.0f)];

    public Routine? suddenBreakCo;
    public bool isPlay;
    public int currentTrashCount;
    public readonly List<SuddenBreak_Trash> currentTrashList = [];
    public SuddenBreak_Cleaner? cleaner;
    public bool isCleaning;
    public List<float[]> totalCoordinateList = [];
    public readonly List<float[]> selectedCoordinateList = [];
    public double backTime;
    public List<string> trashSpriteList = [.. FeverArt.Trash];
    public int currentTutoTrashCount;
    public readonly List<Vector2> tutoCoordinateList = [];
    public readonly List<SuddenBreak_Trash> tutoTrashList = [];

    public void Init()
    {
        isPlay = false;
        backTime = GameManager.Exists ? Math.Max(0, GameManager.Instance.passedTime) : 0;
        if (PoolManager.Exists)
            PoolManager.Instance.CreatePool(
                PoolTemplate.Of(
                    parent => new Node(nameof(SuddenBreak_Trash), parent).AddComponent<SuddenBreak_Trash>(),
                    Trash_Max
                ),
                Trash_Max
            );
        cleaner ??= SuddenBreak_Cleaner.Build(Node);
    }

    public bool IsCleaning() => isCleaning;

    /// <summary>Starts trash breaks on the stage's spots; the first stage of a run also gets the trash of the time away.</summary>
    public void Play(List<float[]> coordinates)
    {
        if (DataManager.CurrentStageType == eStageType.IslandTravel)
            return;
        currentTrashCount = 0;
        totalCoordinateList = ClearSpots(coordinates.Select(spot => new Vector2(spot[0], spot[1])), FloorNow())
            .Select(spot => new[] { spot.X, spot.Y })
            .ToList();
        selectedCoordinateList.Clear();
        if (backTime > 0)
        {
            SettingTrash(CatchUpPieces(backTime));
            backTime = 0;
        }
        isPlay = true;
        PlayChecker();
    }

    /// <summary>The pieces that lie ready after that many seconds away: one for twenty minutes, five at most.</summary>
    public static int CatchUpPieces(double secondsAway) =>
        (int)Math.Min(Math.Truncate(secondsAway / GameEnd_TrashRotate), Trash_Max);

    private void SettingTrash(int pieces)
    {
        for (int i = 0; i < pieces; i++)
            MakeTrash();
    }

    private void PlayChecker()
    {
        if (suddenBreakCo != null)
        {
            Log.Error("이미 코루틴이 돌아가는 중입니다.");
            StopRoutine(suddenBreakCo);
        }
        suddenBreakCo = StartRoutine(SuddenBreakCo());
    }

    private IEnumerator SuddenBreakCo()
    {
        var roll = Wait.Every(RollSeconds);
        while (isPlay)
        {
            if (currentTrashCount < Trash_Max && SUtil.RandomFunc(Trash_Percent))
                MakeTrash();
            yield return roll;
        }
        suddenBreakCo = null;
    }

    /// <summary>Drops a piece on a random free spot, unless five lie already or no spot is free.</summary>
    public SuddenBreak_Trash? MakeTrash()
    {
        if (currentTrashCount >= Trash_Max)
        {
            Log.Debug("최대 개수 초과입니다.");
            return null;
        }
        if (totalCoordinateList.Count == 0)
        {
            Log.Debug("좌표 정보가 하나도 없습니다.");
            return null;
        }
        var spot = SUtil.GetListRandomValue(totalCoordinateList);
        totalCoordinateList.Remove(spot);
        selectedCoordinateList.Add(spot);
        var piece = PoolManager.Instance.Pop<SuddenBreak_Trash>(Vector3.Zero, Node);
        if (piece == null)
            return null;
        piece.Make(this, spot);
        MGSound.instance.PlayEff(eEffectName.Item_Drop);
        currentTrashList.Add(piece);
        currentTrashCount++;
        return piece;
    }

    /// <summary>A tapped piece: the broom sweeps it, then it pays and flies to the fever gauge.</summary>
    public void ClearTrash(SuddenBreak_Trash piece)
    {
        if (!isPlay || cleaner == null)
            return;
        isCleaning = true;
        cleaner.Set(() => CleanDone(piece), piece.coordinateData);
    }

    private void CleanDone(SuddenBreak_Trash piece)
    {
        // A stage end took the piece back while the broom was at work: nothing is paid.
        if (!currentTrashList.Contains(piece))
        {
            isCleaning = false;
            return;
        }
        Reward(piece);
        totalCoordinateList.Add(piece.coordinateData);
        selectedCoordinateList.Remove(piece.coordinateData);
        currentTrashList.Remove(piece);
        currentTrashCount--;
        piece.Remove();
        isCleaning = false;
    }

    private static void Reward(SuddenBreak_Trash piece)
    {
        piece.GiveProfit(GetTrashProfit());
        MGSound.instance.PlayEff(eEffectName.UI_Cash);
        FlyToGauge(piece.Node.Position);
    }

    private static void FlyToGauge(Vector3 from)
    {
        var target = EventManager.feverSystem?.feverUI?.fillGageImage.Node;
        var spark = EffectManager.Instance.Pop<SuddenBreak_TrashEffect_V2>(from, null);
        if (spark == null || target == null)
        {
            EventManager.feverSystem?.AddGage();
            return;
        }
        spark.Set(target, eGemAcquireType.NONE, () => EventManager.feverSystem?.AddGage());
    }

    /// <summary>One piece pays a hundredth of the lowest revenue among the tables that take orders, at least 1.</summary>
    public static BigInteger GetTrashProfit()
    {
        var tables = CookingTableManager.Exists ? CookingTableManager.Instance : null;
        BigInteger lowest = tables is { canOrderTableList.Count: > 0 } ? tables.GetLowestRevenue() : 0;
        var profit = SUtil.Multiply(lowest, 0.01);
        return profit < 1 ? 1 : profit;
    }

    public void Over()
    {
        if (DataManager.CurrentStageType == eStageType.IslandTravel)
            return;
        isPlay = false;
        StopRoutine(suddenBreakCo);
        suddenBreakCo = null;
        foreach (var piece in currentTrashList)
            PoolManager.Push(piece);
        currentTrashList.Clear();
        currentTrashCount = 0;
        totalCoordinateList.Clear();
        selectedCoordinateList.Clear();
    }

    /// <summary>The trash tutorial's two pieces, hidden until its steps show them, on a gauge of their own.</summary>
    public void MakeTutoTrash()
    {
        foreach (var spot in ClearSpots(TutorialSpots, FloorNow()))
            tutoCoordinateList.Add(spot);
        foreach (var _ in TutorialSpots)
        {
            var piece = PoolManager.Instance.Pop<SuddenBreak_Trash>(Vector3.Zero, Node);
            if (piece == null)
                continue;
            var spot = GetTutoCordinate();
            piece.Make(this, [spot.X, spot.Y]);
            tutoTrashList.Add(piece);
            piece.Node.SetActive(false);
        }
        EventManager.feverSystem?.TutoSet();
        var tutorial = TutorialManager.Instance;
        if (tutoTrashList.Count > 0)
            tutorial.OverrideTargetObjDict(
                FocusTargetObjIDGroup.TargetObjID_SuddenBreak_Trash_1,
                tutoTrashList[0].Node
            );
        if (tutoTrashList.Count > 1)
            tutorial.OverrideTargetObjDict(
                FocusTargetObjIDGroup.TargetObjID_SuddenBreak_Trash_2,
                tutoTrashList[1].Node
            );
        if (UIHandler.GetPanel<InGamePanel>()?.feverUI is { } fever)
            tutorial.OverrideTargetObjDict(FocusTargetObjIDGroup.TargetObjID_FeverTime, fever.feverButton.Node);
    }

    /// <summary>How close to a piece of furniture's picture a piece of trash may lie, in world units.</summary>
    public const float FurnitureMargin = 0.1f;

    /// <summary>The part of the floor no screen button covers, where a moved piece may go.</summary>
    public static bool InOpenBand(Vector2 at) => InOpenColumns(at) && at.Y is >= 3.5f and <= 10.5f;

    /// <summary>The floor's columns away from the screen's sides, where the buttons stand along its edges.</summary>
    public static bool InOpenColumns(Vector2 at) => at.X is >= 1.5f and <= 7.5f;

    /// <summary>The floor as it stands: its free road tiles and the pictures of its furniture.</summary>
    public readonly record struct Floor(
        IReadOnlyList<Vector2> Roads,
        IReadOnlyList<(Vector2 Min, Vector2 Max)> Furniture
    );

    /// <summary>
    /// The spots a piece may lie on: each spot clear of the furniture, or else the nearest road tile that is, so that
    /// every piece lies on open floor where the whole of it takes a tap; no two pieces share a spot. A piece keeps
    /// <paramref name="margin"/> off every picture, and moves only to road tiles <paramref name="movable"/> allows,
    /// by default those in the open band.
    /// </summary>
    public static List<Vector2> ClearSpots(
        IEnumerable<Vector2> spots,
        Floor floor,
        float margin = FurnitureMargin,
        Func<Vector2, bool>? movable = null
    )
    {
        movable ??= InOpenBand;
        var chosen = new List<Vector2>();
        bool Open(Vector2 at) =>
            !chosen.Exists(taken => Vector2.DistanceSquared(taken, at) < 0.01f)
            && !floor.Furniture.Any(box =>
                at.X > box.Min.X - margin
                && at.X < box.Max.X + margin
                && at.Y > box.Min.Y - margin
                && at.Y < box.Max.Y + margin
            );
        foreach (var spot in spots)
        {
            if (Open(spot))
            {
                chosen.Add(spot);
                continue;
            }
            var nearest = floor
                .Roads.Where(road => movable(road) && Open(road))
                .OrderBy(road => Vector2.DistanceSquared(road, spot))
                .Select(road => (Vector2?)road)
                .FirstOrDefault();
            if (nearest is { } moved)
                chosen.Add(moved);
        }
        return chosen;
    }

    /// <summary>The stage's road tiles that no seat takes, and the drawn boxes of its props and tables.</summary>
    public static Floor FloorNow()
    {
        var roads = new List<Vector2>();
        var furniture = new List<(Vector2, Vector2)>();
        if (!MapManager.Exists)
            return new Floor(roads, furniture);
        var map = MapManager.Instance;
        foreach (var road in map.roadList)
            if (!road.seat && !road.IsDestroyed)
                roads.Add(road.Node.Position.AsVector2());
        var renderers = new List<SpriteRenderer>();
        map.makePropRoot.GetComponentsInChildren(renderers, includeInactive: true);
        if (GuestTableManager.Exists)
            GuestTableManager.Instance.Node.GetComponentsInChildren(renderers, includeInactive: true);
        if (CookingTableManager.Exists)
            CookingTableManager.Instance.Node.GetComponentsInChildren(renderers, includeInactive: true);
        foreach (var renderer in renderers)
            if (renderer.Sprite is { } sprite && renderer.Node.GetComponentInParent<Tip>() == null)
                furniture.Add(BoxOf(renderer, sprite));
        return new Floor(roads, furniture);
    }

    private static (Vector2 Min, Vector2 Max) BoxOf(SpriteRenderer renderer, Sprite sprite)
    {
        var size = renderer.DrawSize ?? sprite.WorldSize;
        var a = renderer.Node.TransformPoint(-sprite.Pivot * size);
        var b = renderer.Node.TransformPoint((Vector2.One - sprite.Pivot) * size);
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private Vector2 GetTutoCordinate()
    {
        var spot = tutoCoordinateList[currentTutoTrashCount % tutoCoordinateList.Count];
        currentTutoTrashCount++;
        return spot;
    }

    public void TutoTrashActive()
    {
        if (tutoTrashList.Count > 0)
            tutoTrashList[0].Node.SetActive(true);
    }

    /// <summary>Cleans the tutorial's first piece at once, without the broom.</summary>
    public void TutoTrashRemove()
    {
        if (tutoTrashList.Count == 0)
            return;
        var piece = tutoTrashList[0];
        Reward(piece);
        tutoTrashList.RemoveAt(0);
        PoolManager.Push(piece);
    }
}
