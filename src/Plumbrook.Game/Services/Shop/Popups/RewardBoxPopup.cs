using System.Globalization;

namespace Plumbrook.Services;

/// <summary>The ad box's levels: for each, the chance of every outfit grade; the list is built once.</summary>
public sealed class RewardBoxPopup : UIPopup
{
    private const float ListHeight = 1000;

    private Label title = null!;
    private Label desc = null!;
    private Node contents = null!;
    public readonly List<RewardBoxLevelUI> levels = [];

    public override void Show()
    {
        if (levels.Count == 0 && BMManager.Ready)
            foreach (var row in BMManager.Instance.rewardAdGachaData.Where(row => row.Tier == 1))
            {
                var level = new RewardBoxLevelUI(contents);
                level.Set(row);
                levels.Add(level);
            }
        base.Show();
    }

    public override void Localize()
    {
        title.Text = Global.GetLocalData("shop_8");
        desc.Text = Global.GetLocalData("shop_9").Replace("\\n", "\n", StringComparison.Ordinal);
        foreach (var level in levels)
            level.Localize();
    }

    protected override void Build()
    {
        var viewport = Kit.Loose("Levels").Sized(820, ListHeight);
        var scroll = Kit.ScrollArea(viewport);
        scroll.Horizontal = false;
        contents = scroll.Content.Node;
        scroll.Content.Anchor(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1));
        var layout = contents.AddComponent<ColumnLayout>();
        layout.Spacing = Gap.Medium;
        contents.AddComponent<ContentSizeFitter>();
        Dialog(out title, Kit.Column(Gap.Medium, Kit.BodyCentred(out desc, 136), viewport));
    }
}

/// <summary>One level of the ad box in its level list: the level's number and its grades' chances.</summary>
public sealed class RewardBoxLevelUI
{
    public readonly OddsRows probabilityUIs;
    public readonly Label levelText;
    private RewardAD_GachaData? row;

    public RewardBoxLevelUI(Node parent)
    {
        var card = Kit.Sliced("Level", Art.CardRow);
        card.SetParent(parent, false);
        var layout = card.AddComponent<ColumnLayout>();
        layout.Padding = new Padding(24, 24, 14, 18);
        layout.Spacing = Gap.Tiny;
        card.AddComponent<ContentSizeFitter>();
        Kit.Text("Level", Theme.Heading with { Fill = Theme.Plum }, out levelText, 56).SetParent(card, false);
        probabilityUIs = new OddsRows(card, 760, 52);
    }

    public void Set(RewardAD_GachaData level)
    {
        row = level;
        probabilityUIs.Set(BMManager.GetOdds(level.Box_Id));
        Localize();
    }

    public void Localize()
    {
        if (row == null)
            return;
        levelText.Text = "Lv." + row.Level.ToString(CultureInfo.InvariantCulture);
        probabilityUIs.Set(BMManager.GetOdds(row.Box_Id));
    }
}
