/*
 * Builds the node tree of one stage card: the picture at the left, name, goal, dishes and gauge in
 * the middle, and the clearing button at the right. Awake runs the builders and fills the fields
 * that the card's Set, Localize and state methods use, so it must come before them. Two covers are
 * laid over the finished parts, one for the button and one for the whole card, and the state
 * methods switch them. The pictures of dishes and rewards start empty and are filled from the
 * stage's data.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Screens;

public sealed partial class StageUI
{
    public const float Width = 880;
    public const float Height = 300;
    private const float ButtonWidth = 230;
    private const float ButtonHeight = 150;
    private const int FoodSlots = 5;

    protected override void Awake()
    {
        var card = Sliced("Face", Art.Card).Fill(Node);
        var picture = Picture(out stageIconImage, null, 210).Place(card, new Vector2(0, 0.5f), new(30, 0));
        stageIconImage.DrawsPlainColour = false;
        // With the pivot on the left edge, the offset of 30 is measured to that edge, so the 210
        // wide picture ends at 240, clear of the middle column at 260.
        picture.GetComponent<RectTransform>()!.Pivot = new Vector2(0, 0.5f);
        BuildMiddle(card);
        BuildButton(card);
        // Built last so that the lock cover lies above everything else on the card and takes the
        // taps meant for the button.
        BuildLock(card);
    }

    private void BuildMiddle(Node card)
    {
        var middle = Column(
                Gap.Tiny,
                Heading(out stageNameText, 56),
                Text("Caption", Theme.Caption with { MinSize = 22 }, out goalLevelText, 42),
                FoodRow(),
                Spacer(4),
                GaugeWithStar()
            )
            .Place(card, new Vector2(0, 1), new(260, -26));
        // 880 - 260 - 230 - 50 leaves 340 for the column, the same width as the gauge and the
        // completed row. Change one of these and the others need to follow.
        middle.Sized(Width - 260 - ButtonWidth - 50, 0);
        middle.GetComponent<ColumnLayout>()!.ChildAlignment = Alignment.TopLeft;
        completeObj = Row(
                Gap.Small,
                Icon(Art.Check, 56),
                Text("Done", Theme.Heading with { Fill = Theme.Green }, out completeText, 56)
            )
            .Place(card, new Vector2(0, 0), new(262, 26));
        completeObj.Sized(340, 60);
        // Stands on the button's side of the card; SetExpand hides the button when it shows this
        // text.
        Text("Update", Theme.BodyCentred, out updateText)
            .Place(card, new Vector2(1, 0.5f), new(-24, 0))
            .Sized(ButtonWidth + 20, 200);
    }

    private Node FoodRow()
    {
        var row = Row(Gap.Tiny);
        // Five icons of 62 take 310 of the column's 340, leaving 30 for the four gaps between
        // them. A sixth slot would not fit at this size. The slots are kept in order, since
        // SetFoods matches them to the dishes by index.
        for (int i = 0; i < FoodSlots; i++)
        {
            // Five dishes side by side keep within the card's middle column.
            var slot = Icon(out var food, Art.Gift, 62);
            food.Sprite = null;
            food.DrawsPlainColour = false;
            slot.SetParent(row, false);
            var widget = slot.AddComponent<StageFoodUI>();
            widget.iconImage = food;
            stageFoodUIList.Add(widget);
        }
        return row;
    }

    private Node GaugeWithStar()
    {
        gaugeObj = Gauge(out gaugeImage, out _, 340, 40);
        // The star is a child of the gauge, so hiding the gauge hides it too; SetGauge switches it
        // on its own.
        maxGaugeImage = Icon(Art.Star, 64).Place(gaugeObj, new Vector2(1, 0.5f), new(24, 2));
        return gaugeObj;
    }

    private void BuildButton(Node card)
    {
        var at = new Vector2(-24, -20);
        Text("Info", Theme.Caption with { Horizontal = HorizontalAlignment.Center, MinSize = 22 }, out infoText)
            .Place(card, new Vector2(1, 1), new(-24, -24))
            .Sized(ButtonWidth, 80);
        var button = Btn(ButtonKind.Buy, out nextButton, out nextText, ButtonWidth, ButtonHeight)
            .Place(card, new Vector2(1, 0), new(at.X, 30));
        Reward(button, out rewardImage, out rewardCountText);

        // The cover lies over the button, not inside it, so that it takes the tap and the button never hears it.
        nextLockObj = Sliced("NextLock", Art.ButtonOf(ButtonKind.Off))
            .Place(card, new Vector2(1, 0), new(at.X, 30))
            .Sized(ButtonWidth, ButtonHeight);
        // This is a greyed copy of the button, with its own labels and reward, filling the cover.
        // It is neither interactable nor a raycast target, which leaves the tap to the cover
        // beneath it.
        var face = Btn(ButtonKind.Off, out var faceButton, out lock_NextText, ButtonWidth, ButtonHeight)
            .Fill(nextLockObj);
        faceButton.Interactable = false;
        face.GetComponent<Image>()!.RaycastTarget = false;
        Reward(face, out lock_RewardImage, out lock_RewardCountText);
        Icon(Art.Lock, 64).Place(nextLockObj, new Vector2(1, 1), new(14, 14));
    }

    /// <summary>
    /// Serves both the real button and its greyed copy, so the icon and the count sit in the same
    /// place on each. The icon has no sprite until SetReward supplies one, and plain colour drawing
    /// is off so that no blank square appears.
    /// </summary>
    private static void Reward(Node button, out Image icon, out Label count)
    {
        Icon(out icon, Art.Gem, 70).Place(button, new Vector2(0, 0.5f), new(16, 6));
        icon.Sprite = null;
        icon.DrawsPlainColour = false;
        Text("Count", Theme.ButtonLabel, out count).Place(button, new Vector2(1, 0.5f), new(-14, 6)).Sized(130, 70);
    }

    private void BuildLock(Node card)
    {
        // A locked stage stays a cream card: its picture and words show through a cream wash, with a lock badge
        // on the picture's corner.
        lockObj = Sliced("Lock", Art.Card).Fill(card);
        lockObj.GetComponent<Image>()!.Color = Theme.Cream.WithAlpha(CostumeKit.MostVeil);
        Icon(Art.Lock, 72).Place(lockObj, new Vector2(0, 0.5f), new(170, 66));
    }
}
