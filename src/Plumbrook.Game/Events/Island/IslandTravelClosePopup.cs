/*
 * Builds a one-button notice whose buttons both run the same Leave step, which switches to the
 * default stage if the player is on an island and then hides the popup. Build makes the labels and
 * the button that Init, Show and Localize use, so it has to run before them. Show adds the
 * island's name as the title from the saved area.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Events;

/// <summary>The notice that the window has closed; pressed on an island, it brings the player home.</summary>
public sealed class IslandTravelClosePopup : UIPopup
{
    public Label titleText = null!;
    public Label eventCloseNotice = null!;
    public Label confirmText = null!;
    public Button confirmButton = null!;

    public override void Init()
    {
        base.Init();
        void Leave()
        {
            if (IslandTravelEvent.IsIsland)
                GameManager.Instance.SwitchPlayingStageType(eStageType.Default, null);
            UIHandler.HidePopup(this);
        }
        // Listeners already on the exit button are cleared first, so that closing from the corner
        // also runs Leave and cannot merely hide the notice while the player stays on the island.
        if (exitButton != null)
        {
            exitButton.OnClick.RemoveAllListeners();
            exitButton.OnClick.AddListener(Leave);
        }
        confirmButton.OnClick.AddListener(Leave);
    }

    public override void Show()
    {
        base.Show();
        if (StageManager.Instance.currentStageData == null || DataManager.GetSaveData() is not { } save)
            return;
        try
        {
            // The title is the name of stage 1 of the saved area; if the lookup throws
            // KeyNotFoundException, the popup still opens and the title keeps its earlier text.
            var row = StageManager.Instance.GetStageData(save.islandTravelSaveData.Area, 1, eStageType.IslandTravel);
            titleText.Text = Global.GetLocalData(row.Stage_Name);
        }
        catch (KeyNotFoundException)
        {
            Log.Warning("detect crash");
        }
    }

    public override void Localize()
    {
        eventCloseNotice.Text = string.Format(Global.GetLocalData("NewWorld_Eventday_End"), "");
        confirmText.Text = Global.GetLocalData("common_14");
    }

    /// <summary>The trip home: a cat waving from a sailing boat as the island and its sun drop behind.</summary>
    private static Node Farewell()
    {
        var picture = Icon("ui/island_farewell", 640).Sized(640, 343);
        var sparkle = Icon(EffectArt.Sparkle, 44).Place(picture, new Vector2(0.5f), new(250, -10));
        sparkle.ScaleTo(0.4f, 0.9f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        return picture;
    }

    protected override void Build() =>
        Dialog(
            out titleText,
            Column(
                Gap.Large,
                Farewell(),
                BodyCentred(out eventCloseNotice, 160),
                DialogButtons(Btn(ButtonKind.Buy, out confirmButton, out confirmText, 360, 120))
            ),
            860
        );
}
