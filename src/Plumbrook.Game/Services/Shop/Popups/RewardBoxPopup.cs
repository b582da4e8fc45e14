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
        FitWindow();
        base.Show();
    }

    public override void Localize()
    {
        title.Text = Global.GetLocalData("shop_8");
        desc.Text = Global.GetLocalData("shop_9").Replace("\\n", "\n", StringComparison.Ordinal);
        foreach (var level in levels)
            level.Localize();
    }

    /// <summary>
    /// Makes the list's window as tall as the whole levels that fit in it and the top of the next, so that its
    /// edge falls between levels and never through a level's words.
    /// </summary>
    private void FitWindow()
    {
        float shown = 0;
        foreach (var level in levels)
        {
            float next = shown + (shown > 0 ? Gap.Medium : 0) + level.Height;
            if (next > ListHeight)
                break;
            shown = next;
        }
        if (shown > 0 && viewport != null)
            viewport.Sized(820, Math.Min(ListHeight, shown + Peek));
    }

    /// <summary>How much of the next level's card shows under the last whole one: its edge, none of its words.</summary>
    private const float Peek = Gap.Medium + 10;

    private Node? viewport;

    protected override void Build()
    {
        var viewport = Kit.Loose("Levels").Sized(820, ListHeight);
        this.viewport = viewport;
        var scroll = Kit.ScrollArea(viewport);
        scroll.Horizontal = false;
        contents = scroll.Content.Node;
        scroll.Content.Anchor(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1));
        var layout = contents.AddComponent<ColumnLayout>();
        layout.Spacing = Gap.Medium;
        contents.AddComponent<ContentSizeFitter>();
        // The words keep clear of the close button on the card's corner.
        var about = Kit.Loose("About");
        Kit.Fixed(about, height: 136);
        Kit.Text("Body", Theme.BodyCentred with { MinSize = 26 }, out desc)
            .Fill(about)
            .GetComponent<RectTransform>()!
            .Stretch(40, 0, 40, 0);
        Dialog(out title, Kit.Column(Gap.Medium, about, viewport));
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
        probabilityUIs = new OddsRows(card, 760, RowHeight);
    }

    private const float RowHeight = 52;

    /// <summary>The card's height as its column lays it out: padding, the level's line and each shown grade's row.</summary>
    public float Height => 14 + 18 + 56 + probabilityUIs.Shown.Count * (RowHeight + Gap.Tiny);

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
