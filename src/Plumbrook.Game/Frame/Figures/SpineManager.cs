namespace Plumbrook.Frame;

/// <summary>
/// Chooses which rig a cat or guest is drawn with and tints its coat from the colour tables, so that one rig
/// serves every colour of cat.
/// </summary>
public sealed class SpineManager : MonoSingleton<SpineManager>
{
    public const string ResourceTable = "SpineResource";
    public const string MissingSlot = "해당하는 슬롯을 찾을 수 없습니다.";

    public List<SpineResourceData> spineResourceDataList = [];
    public Dictionary<short, SpineResourceData> spineResourceDataDict = [];
    public Dictionary<string, List<SpineSlotColorData>> spineSlotColorDataListDict = new(StringComparer.Ordinal);
    public Dictionary<string, List<List<Color>>> spineSlotColorDataIdxDict = new(StringComparer.Ordinal);

    /// <summary>The rigs of the figures folder that figures may wear.</summary>
    public List<string> skeletonDataList = ["cat", "guest"];
    public Dictionary<string, RigData> skeletonDataDict = new(StringComparer.Ordinal);

    public void Init()
    {
        // A second start in the same scene (tests, a reload) rebuilds the indexes rather than tripping on them.
        spineResourceDataDict.Clear();
        spineSlotColorDataListDict.Clear();
        spineSlotColorDataIdxDict.Clear();
        skeletonDataDict.Clear();
        spineResourceDataList = DataTableManager.Instance.DBLoad<SpineResourceData>(ResourceTable);
        foreach (var row in spineResourceDataList)
            if (!IndexRow(row))
                return;
        foreach (string name in skeletonDataList)
        {
            Log.Debug(name);
            if (FigurePlayer.LoadRig(name) is { } rig && !skeletonDataDict.TryAdd(name, rig))
                return;
        }
    }

    public void SetSpine(Figure figure, eSpineAnimalType type, int colorIdx) => SetSpine(figure, (short)type, colorIdx);

    /// <summary>Gives a floor figure the rig of row <paramref name="key"/> in the coat of colour row <paramref name="colorIdx"/>, counted from 1.</summary>
    public void SetSpine(Figure figure, short key, int colorIdx)
    {
        var (row, colors) = Coat(key, colorIdx);
        figure.SetRig(skeletonDataDict[row.Skeleton]);
        ChangeSlotColor(figure.Skeleton!, row.slotList, colors.colorList);
    }

    /// <summary>Reads up front every picture of the rig of row <paramref name="key"/> in skin <paramref name="skin"/>.</summary>
    public void LoadPictures(short key, string skin)
    {
        if (
            spineResourceDataDict.TryGetValue(key, out var row)
            && skeletonDataDict.TryGetValue(row.Skeleton, out var rig)
        )
            SSkeleton.LoadPictures(rig, [skin]);
    }

    public void SetSpine(UiFigure figure, eSpineAnimalType type, int colorIdx) =>
        SetSpine(figure, (short)type, colorIdx);

    public void SetSpine(UiFigure figure, short key, int colorIdx)
    {
        var (row, colors) = Coat(key, colorIdx);
        figure.SetRig(skeletonDataDict[row.Skeleton]);
        ChangeSlotColor(figure.Skeleton!, row.slotList, colors.colorList);
    }

    public void ChangeSlotColor(Skeleton skeleton, IReadOnlyList<string>? slots, IReadOnlyList<Color>? colors)
    {
        if (slots == null || colors == null || slots.Count != colors.Count)
        {
            Log.Debug($"{slots?.Count ?? 0} {colors?.Count ?? 0}");
            return;
        }
        for (int i = 0; i < slots.Count; i++)
        {
            if (skeleton.FindSlot(slots[i]) is { } slot)
                slot.Color = colors[i];
            else
                Log.Error(MissingSlot + slots[i]);
        }
    }

    private (SpineResourceData Row, SpineSlotColorData Colors) Coat(short key, int colorIdx)
    {
        var row = spineResourceDataDict[key];
        return (row, spineSlotColorDataListDict[row.ColorTable][colorIdx - 1]);
    }

    // A repeated key is a broken table, and the loading stops there.
    private bool IndexRow(SpineResourceData row)
    {
        row.DataSet();
        if (!spineResourceDataDict.TryAdd(row.Idx, row))
            return Repeated(row.Idx.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var colorRows = DataTableManager.Instance.DBLoad<SpineSlotColorData>(row.ColorTable);
        if (!spineSlotColorDataListDict.TryAdd(row.ColorTable, colorRows))
            return Repeated(row.ColorTable);
        var colorLists = new List<List<Color>>();
        foreach (var colorRow in colorRows)
        {
            colorRow.DataSet();
            colorLists.Add(colorRow.colorList);
        }
        spineSlotColorDataIdxDict[row.ColorTable] = colorLists;
        return true;
    }

    private static bool Repeated(string key)
    {
        Log.Error($"{ResourceTable}: {key}");
        return false;
    }
}
