/*
 * Covers a change of stage with a stretched backdrop and a card that holds three texts. Build
 * makes the labels, Localize fills the two whose keys are fixed, and ShowLoadingUI, run as a
 * coroutine, sets the stage's name and moves on to the play screen. Build has to come first,
 * because the labels are null until then.
 */
using System.Collections;
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Screens;

/// <summary>The screen shown while play moves between the normal stages and the islands: the stage's name and a tip.</summary>
public sealed class LoadingPanel : UIPanel
{
    private Label titleText = null!;
    private Label descText = null!;
    private Label tipText = null!;

    public override void Localize()
    {
        descText.Text = Global.GetLocalData("NewWorld_Stage_Text_01");
        tipText.Text = Global.GetLocalData("NewWorld_Following_Desc");
    }

    /// <summary>
    /// The name is read before the panel shows, because it depends on the stage that is current at
    /// that moment. After two seconds and one further frame InGamePanel takes over.
    /// </summary>
    public IEnumerator ShowLoadingUI()
    {
        titleText.Text = StageManager.Instance.CurrentStageName();
        UIHandler.ShowPanel<LoadingPanel>();
        yield return Wait.Seconds(2);
        yield return null;
        UIHandler.ShowPanel<InGamePanel>();
    }

    protected override void Build()
    {
        Node.GetOrAddComponent<RectTransform>().Stretch();
        var backdrop = Icon(Art.TitleBackground, 1920).Fill(Node);
        backdrop.GetComponent<Image>()!.PreserveAspect = false;
        var card = Sliced("Card", Art.Card).Place(Node, new Vector2(0.5f), new Vector2(0, 40)).Sized(900, 560);
        var column = Column(
            Gap.Large,
            Text("Title", Theme.Banner, out titleText, 130),
            Text("Description", Theme.Heading with { Horizontal = HorizontalAlignment.Center }, out descText, 80),
            BodyCentred(out tipText, 180)
        );
        column.GetComponent<ColumnLayout>()!.Padding = Padding.All(40);
        column.Fill(card);
    }
}
