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
        Node.AddComponent<Image>().Color = Theme.Mint;
        Column(
                Gap.Large,
                Text("Title", Theme.Banner, out titleText, 120),
                Text("Description", Theme.Title with { Size = 44 }, out descText, 90),
                Spacer(40),
                Text("Tip", Theme.BodyCentred with { Fill = Theme.Cream }, out tipText, 160)
            )
            .Place(Node, new Vector2(0.5f), Vector2.Zero)
            .Sized(900, 0);
    }
}
