using static Plumbrook.Frame.Kit;

namespace Plumbrook.Screens;

public sealed partial class WorldPanel
{
    public const string DefaultBackground = "StageResources/AreaBackground/area_0";

    private const float TopRoom = 290;

    // The cards sway far enough and leave wide enough gaps for the map's landmarks to show beside and between them;
    // with the cards' height, the gap puts the list's top edge on the stepping stones when it rests at the first
    // stage.
    private const float Sway = 80;
    private const float PathGap = 120;

    // The list's height less its window's is three cards and their gaps: 7 cards of 300 and 6 gaps of 120 with 50
    // of padding, in a window of 1610.
    private const int RestSteps = 3;

    protected override void Build()
    {
        Node.GetOrAddComponent<RectTransform>().Stretch();
        var background = Loose("Background").Fill(Node);
        areaBackgroundImage = background.AddComponent<Image>();
        areaBackgroundImage.Color = Color.White;
        if (Sprites.Exists(DefaultBackground))
            areaBackgroundImage.SpriteName = DefaultBackground;
        else
            areaBackgroundImage.Color = Theme.Leaf;
        BuildStageList();
        BuildTop();
    }

    private void BuildTop()
    {
        var ribbon = Sliced("Ribbon", Art.Ribbon).Place(Node, new Vector2(0.5f, 1), new(0, -40)).Sized(720, 140);
        Text("Area", Theme.Title, out areaNameText).Fill(ribbon);
        areaNameText.Node.GetComponent<RectTransform>()!.Stretch(80, 28, 80, 14);
        var progress = Sliced("Progress", Art.Counter).Place(Node, new Vector2(0.5f, 1), new(0, -186)).Sized(200, 76);
        Text("Count", Theme.Amount with { Horizontal = HorizontalAlignment.Center }, out stageProgressText)
            .Fill(progress, 6);
        CloseButton(out exitButton, 110).Place(Node, new Vector2(1, 1), new(-28, -50));
        IconButton(Art.Star, out battlePassPopupOpenButton, 112).Place(Node, new Vector2(0, 1), new(28, -50));
        redDot = Badge(battlePassPopupOpenButton.Node, 40);
        battlePassPopupOpenButton.Node.AddComponent<TutorialFocusTargetIdentifier>().id =
            FocusTargetObjIDGroup.TargetObjID_WorldPassPopupBtn;
        redDot.SetActive(false);
    }

    private void BuildStageList()
    {
        var view = Loose("Stages").Fill(Node);
        view.GetComponent<RectTransform>()!.Stretch(0, 20, 0, TopRoom);
        view.AddComponent<Image>().Color = Color.White.WithAlpha(0);
        view.AddComponent<Mask>();
        stageScroll = view.AddComponent<ScrollView>();
        var content = stageScroll.Content.Node;
        var column = content.AddComponent<ColumnLayout>();
        column.ChildAlignment = Alignment.Top;
        // Scrolled to the first stage at the foot, the window's top edge falls on the stepping stones between two
        // cards, not through a card's title.
        column.Padding = new Padding(0, 0, 40, 10);
        content.AddComponent<ContentSizeFitter>().FitWidth = false;
        var cards = new StageUI[StagesPerArea];
        for (int i = StagesPerArea - 1; i >= 0; i--)
        {
            cards[i] = StageCard(content, i);
            if (i > 0)
                PathDots(content, i);
        }
        stageUIList = [.. cards];
    }

    private static StageUI StageCard(Node content, int position)
    {
        var holder = Loose("Stage " + (position + 1)).Sized(1080, StageUI.Height);
        holder.SetParent(content, false);
        float x = position % 2 == 0 ? -Sway : Sway;
        var card = Loose("Card").Place(holder, new Vector2(0.5f), new(x, 0)).Sized(StageUI.Width, StageUI.Height);
        return card.AddComponent<StageUI>();
    }

    // Stepping stones between the cards draw the road from one stage to the next.
    private static void PathDots(Node content, int position)
    {
        var holder = Loose("Path").Sized(1080, PathGap);
        holder.SetParent(content, false);
        float from = position % 2 == 0 ? -Sway : Sway;
        for (int dot = 0; dot < 3; dot++)
        {
            float t = (dot + 1) / 4f;
            var stone = Sliced("Stone", Art.Counter)
                .Place(holder, new Vector2(0.5f), new(from * (1 - 2 * t), PathGap / 2 - t * PathGap));
            stone.Sized(44, 30).GetComponent<Image>()!.Color = Theme.Sand;
        }
    }
}
