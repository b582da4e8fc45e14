/*
 * Shows a picture of the island above a question and a description, with the picture lit or
 * blackened by the saved continue count. Build creates the labels and, through KeptIsland, the
 * picture that Show later tints, so it has to run first.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Events;

/// <summary>Asks whether the player goes on with an island; nothing opens it.</summary>
public sealed class IslandTravelContinueInfoPopup : UIPopup
{
    public Label titleText = null!;
    public Label continueTryingNoticeText = null!;
    public Label descText = null!;
    public Image continueImg = null!;

    public override void Show()
    {
        base.Show();
        // With no save loaded the count is 0, so the island appears dark rather than the popup
        // failing.
        int count = DataManager.GetSaveData()?.islandTravelSaveData.continueCount ?? 0;
        continueImg.Color = count > 0 ? Color.White : Color.Black;
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("NewWorld_Name_01");
        continueTryingNoticeText.Text = Global.GetLocalData("NewWorld_Continue_Question");
        descText.Text = Global.GetLocalData("NewWorld_Continue_Desc");
    }

    protected override void Build() =>
        Dialog(
            out titleText,
            Column(
                Gap.Medium,
                KeptIsland(out continueImg),
                BodyCentred(out continueTryingNoticeText, 80),
                BodyCentred(out descText, 100)
            ),
            860
        );

    /// <summary>The island as the player left it, on a plate of sea light, with a clock for the week it waits.</summary>
    private static Node KeptIsland(out Image island)
    {
        var holder = Loose("Island").Sized(560, 280);
        var glow = Icon(EffectArt.Rays, 340).Place(holder, new Vector2(0.5f), Vector2.Zero);
        // One full turn takes 18 seconds and repeats without end; the linear ease keeps the speed
        // even, where another would slow the rays at each join.
        glow.LocalRotateTo(-360, 18).SetEase(Ease.Linear).SetLoops(-1);
        Icon(out island, IslandScreens.IslandPicture, 380)
            .Sized(380, 238)
            .Place(holder, new Vector2(0.5f), Vector2.Zero);
        Icon("ui/guide_step_plate", 110).Place(holder, new Vector2(0.5f), new(200, 80));
        // The clock has the plate's position and is smaller, 70 against 110, so the plate shows
        // around it; move the two together.
        Icon(Art.Clock, 70).Place(holder, new Vector2(0.5f), new(200, 80));
        var sparkle = Icon(EffectArt.Sparkle, 46).Place(holder, new Vector2(0.5f), new(-210, 90));
        sparkle.ScaleTo(0.45f, 0.9f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        return holder;
    }
}
