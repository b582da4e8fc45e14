/*
 * Displays rewards from a relay collection as a grid of cards over a dimmed screen; it grants
 * nothing itself. Build makes the backdrop, ribbon and empty grid, and UISet fills the grid from
 * the list it is given. The whole panel is one exit button, which Init wires to return to
 * InGamePanel.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Events;

/// <summary>What one collection of relay steps paid, shown over the whole screen.</summary>
public sealed class RelayAdRewardPanel : UIPanel
{
    public Label titleText = null!;
    public Label continueText = null!;
    public Button exitButton = null!;
    public Node rewardRect = null!;
    public List<ShopItemUIBase> rewardUIList = [];

    public override void Init()
    {
        exitButton.OnClick.AddListener(UIHandler.ShowPanel<InGamePanel>);
        base.Init();
    }

    public override void Show() => base.Show();

    public override void Hide() => base.Hide();

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("Relay_AD_Reward_4");
        continueText.Text = Global.GetLocalData("Relay_AD_Reward_5");
    }

    /// <summary>One card for each reward, in the order paid; the last collection's cards go.</summary>
    public void UISet(List<RewardData> rewards)
    {
        // The returned cards also set the column count below: 2 cards make 2 columns, 5 make 3
        // columns over two rows, and an empty list still gives 1.
        rewardUIList = RewardCells.Fill(rewardRect, rewards, CellSize);
        // As many columns as cards, up to three, so that a short row stands in the middle of the rays.
        rewardRect.GetComponent<GridLayout>()!.Columns = Math.Clamp(rewardUIList.Count, 1, MaxColumns);
    }

    /// <summary>
    /// Leaves 60 units more than the item's own size in each direction.
    /// </summary>
    private const float CellSize = ShopItemUIBase.Size + 60;
    private const int MaxColumns = 3;

    protected override void Build()
    {
        Node.GetOrAddComponent<RectTransform>().Stretch();
        Node.AddComponent<Image>().Color = Theme.Dim.WithAlpha(0.9f);
        // The button sits on the panel's own stretched node, so the exit is not tied to a small
        // control. A press scale of 1 keeps the whole screen from shrinking under a tap.
        exitButton = Node.AddComponent<Button>();
        exitButton.PressScale = 1;
        var rays = Icon("fx/rays", 980).Place(Node, new Vector2(0.5f), new(0, 60));
        rays.GetComponent<Image>()!.Color = Theme.Gold.WithAlpha(0.55f);
        // A full turn ends at the angle where it began, and linear easing keeps the speed even, so
        // the endless loop shows no jump or pause.
        rays.LocalRotateTo(360, 24).SetEase(Ease.Linear).SetLoops(-1);
        Icon("fx/sparkle", 90).Place(Node, new Vector2(0.5f), new(-330, 230));
        Icon("fx/sparkle", 64).Place(Node, new Vector2(0.5f), new(340, -150));
        Icon("fx/sparkle", 48).Place(Node, new Vector2(0.5f), new(290, 250));
        var ribbon = Sliced("Ribbon", Art.Ribbon).Place(Node, new Vector2(0.5f), new(0, 420)).Sized(720, 150);
        Text("Title", Theme.Title, out titleText).Fill(ribbon).GetComponent<RectTransform>()!.Stretch(80, 30, 80, 16);
        // The width holds three cells and the two gaps between them. The 3 must agree with
        // MaxColumns, so change them together.
        rewardRect = Grid(new Vector2(CellSize, CellSize), Gap.Large)
            .Place(Node, new Vector2(0.5f), new(0, 60))
            .Sized(3 * CellSize + 2 * Gap.Large, 0);
        // Keeps the fitter from replacing the fixed width set above.
        rewardRect.GetComponent<ContentSizeFitter>()!.FitWidth = false;
        Text("Continue", Theme.Toast, out continueText).Place(Node, new Vector2(0.5f, 0), new(0, 260)).Sized(800, 70);
    }
}
