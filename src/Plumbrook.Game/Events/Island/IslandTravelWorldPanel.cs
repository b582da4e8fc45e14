using static Plumbrook.Frame.Kit;

namespace Plumbrook.Events;

/// <summary>
/// The island a trip goes to, seen from above: its sand, palms and sea to the screen's edges, its name on a ribbon and
/// the time the trip has left in a pill under it.
/// </summary>
public sealed class IslandTravelWorldPanel : UIPanel
{
    /// <summary>How far below its place in the picture the island is drawn, in canvas units.</summary>
    private const float IslandDrop = 130;

    public Image islandImage = null!;
    public Image seaImage = null!;
    public Label titleText = null!;
    public Label timerText = null!;

    private double remaining;

    public override void Show()
    {
        base.Show();
        // The event's clock writes the time each second; the screen starts from the stored window's end.
        if (EventManager.islandTravelEvent?.RemainingSeconds() is > 0 and var left)
            remaining = left;
        Localize();
    }

    public void TimerUIUpdate(double time)
    {
        remaining = time;
        timerText.Text = Global.GetLocalData("Challenge_Event_2") + SUtil.GetDHMTimeText(time);
    }

    public override void Localize()
    {
        int area = DataManager.GetSaveData()?.islandTravelSaveData.Area ?? IslandTravelSaveData.FirstArea;
        islandImage.Sprite = seaImage.Sprite = StageSprites.Load($"{StageSprites.AreaBackgroundFolder}area_{area}");
        var key = new AreaDataKey(eStageType.IslandTravel, area);
        titleText.Text =
            StageManager.Exists && StageManager.Instance.areaGameDataDict.TryGetValue(key, out var row)
                ? Global.GetLocalData(row.Name)
                : Global.GetLocalData("NewWorld_EventMap_01");
        TimerUIUpdate(remaining);
    }

    protected override void Build()
    {
        Node.GetOrAddComponent<RectTransform>().Stretch();
        // The picture is drawn for the whole 9:16 screen, so it fills it without stretching. The island is drawn a
        // little lower over a second copy, whose open sea shows above it, so that the ribbon and the timer lie on the
        // sea and leave the island's landmark in sight.
        seaImage = Loose("Sea").Fill(Node).AddComponent<Image>();
        var island = Loose("Island").Fill(Node);
        island.GetComponent<RectTransform>()!.Stretch(0, -IslandDrop, 0, IslandDrop);
        islandImage = island.AddComponent<Image>();
        var ribbon = Sliced("Ribbon", Art.Ribbon).Place(Node, new Vector2(0.5f, 1), new(0, -100)).Sized(760, 130);
        Text("Title", Theme.Title, out titleText).Fill(ribbon).GetComponent<RectTransform>()!.Stretch(80, 28, 80, 16);
        var pill = Sliced("Timer", Art.Counter).Place(Node, new Vector2(0.5f, 1), new(0, -208)).Sized(500, 84);
        Icon(Art.Clock, 60).Place(pill, new Vector2(0, 0.5f), new(56, 0));
        Text("Time", Theme.Amount with { Horizontal = HorizontalAlignment.Center }, out timerText)
            .Place(pill, new Vector2(0.5f), new(52, 0))
            .Sized(340, 66);
    }
}
