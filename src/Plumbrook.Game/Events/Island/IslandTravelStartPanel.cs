/*
 * Shows the card that invites a player to the island and tells how long the offer lasts. Build
 * creates the labels and buttons that Init then wires: start switches play to the island stage
 * type, close returns to InGamePanel. UISet stores the remaining time and writes it, and Localize
 * calls it again with the stored value.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Events;

/// <summary>The invitation to the first island, with the window's remaining time and its way in.</summary>
public sealed class IslandTravelStartPanel : UIPanel
{
    public Label titleText = null!;
    public Label descriptionText_2 = null!;
    public Label remainTimeText = null!;
    public Button startButton = null!;
    public Label startText = null!;
    public Button closeButton = null!;
    /// <summary>
    /// The last time given to UISet, kept so that Localize can rewrite the label without a caller
    /// supplying it; 0 until the first UISet.
    /// </summary>
    private double remainSeconds;

    public override void Init()
    {
        startButton.OnClick.AddListener(() =>
            GameManager.Instance.SwitchPlayingStageType(eStageType.IslandTravel, IslandAnalytics.Start)
        );
        closeButton.OnClick.AddListener(UIHandler.ShowPanel<InGamePanel>);
        base.Init();
    }

    public override void Show()
    {
        base.Show();
        MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
    }

    /// <summary>Writes the remaining time once for this offer; it is not counted down.</summary>
    public void UISet(double remainTime)
    {
        remainSeconds = remainTime;
        remainTimeText.Text = Global.GetLocalData("Challenge_Event_2") + SUtil.GetDHMTimeText(remainTime);
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("NewWorld_EventMap_01");
        descriptionText_2.Text = Global.GetLocalData("NewWorld_Welcome_02");
        startText.Text = Global.GetLocalData("Challenge_Event_8");
        UISet(remainSeconds);
    }

    protected override void Build()
    {
        var card = IslandScreens.Card(Node, 1180, out titleText);
        CloseButton(out closeButton).Place(card, new Vector2(1, 1), new(-16, -16));
        // The island fills the card's upper half, under its title.
        Icon(IslandScreens.IslandPicture, 520).Place(card, new Vector2(0.5f, 1), new(0, -150));
        var words = Column(Gap.Large, BodyCentred(out descriptionText_2, 150), EventTimeText(out remainTimeText));
        // With the pivot on its top edge the column hangs from the -600 mark, so its 260 units
        // reach down to 860 below the card's top.
        words.Place(card, new Vector2(0.5f, 1), new(0, -600)).Sized(820, 260).GetComponent<RectTransform>()!.Pivot =
            new(0.5f, 1);
        Btn(ButtonKind.Buy, out startButton, out startText, 420, 130).Place(card, new Vector2(0.5f, 0), new(0, 120));
    }
}
