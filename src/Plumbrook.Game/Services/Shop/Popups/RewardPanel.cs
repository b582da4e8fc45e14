/*
 * Plays granted rewards one at a time over a dark veil, then goes back to another panel. ShowAll
 * queues the rewards and opens the panel with the first; Show calls Present, which fills in the
 * pictures and texts, and Animate builds the timed sequence. That sequence ends in Next, which
 * presents the following reward from the queue or leaves when it is empty. Build must have run
 * first, because the other methods write to the nodes it creates. The panel only displays: nothing
 * here grants a reward.
 */
using System.Globalization;

namespace Plumbrook.Services;

/// <summary>
/// The full-screen showing of a granted reward: it rises on its rays, wobbles, rests and shrinks away, then the
/// panel goes. Several rewards, such as the outfits of opened boxes, are shown one after another.
/// </summary>
public sealed class RewardPanel : UIPanel
{
    /// <summary>
    /// The reward starts 180 below the centre and settles 50 above it, a climb of 230.
    /// </summary>
    private const float RiseHeight = 50;
    private const float RestOffset = 180;

    public Node rewardUI = null!;
    public Node costumeRewardUI = null!;
    public Node normalRewardUI = null!;
    public Label amountText = null!;
    public Image costumeIcon = null!;
    public Image rewardIcon = null!;
    public Image backImg = null!;
    public RewardData? rewardData;
    public UiParticles particle = null!;

    /// <summary>The box the shown rewards come out of, or none for a reward that is simply given.</summary>
    public Image boxImage = null!;
    public Label gradeText = null!;
    public Label tapText = null!;
    private Sequence? showing;
    /// <summary>
    /// The panel to go back to after the last reward; while it is null, Next falls back to
    /// InGamePanel.
    /// </summary>
    private UIPanel? returnTo;
    /// <summary>
    /// Rewards still to come; the one on show has already been taken out and sits in rewardData.
    /// </summary>
    private readonly Queue<RewardData> waiting = new();

    public RewardPanel Set(RewardData reward)
    {
        rewardData = reward;
        return this;
    }

    /// <summary>
    /// Shows each reward in turn, then returns to the screen it was opened from. Given a box, each reward first
    /// comes out of that box: it shakes and bursts open as the sparkles fly.
    /// </summary>
    public static void ShowAll(IEnumerable<RewardData> rewards, Sprite? box = null)
    {
        if (UIHandler.GetPanel<RewardPanel>() is not { } panel)
            return;
        // One box serves the whole queue, as it is kept on the image and not with each reward.
        panel.boxImage.Sprite = box;
        foreach (var reward in rewards)
            panel.waiting.Enqueue(reward);
        // The order of the tests matters: while the panel is shown nothing is dequeued, and the
        // new rewards wait for Next to reach them. Otherwise the first is taken here, so of three
        // rewards two stay in the queue; an empty list on an empty queue opens nothing.
        if (panel.IsShown || !panel.waiting.TryDequeue(out var first))
            return;
        var current = UIHandler.GetCurrentPanel();
        // If this panel is itself the current one, the earlier target is kept, so that the showing
        // never returns to itself.
        panel.returnTo = current == panel ? panel.returnTo : current;
        panel.Set(first);
        UIHandler.ShowPanel<RewardPanel>();
    }

    public override void Show()
    {
        base.Show();
        particle.Particles.Stop();
        Present();
    }

    public override void Hide()
    {
        base.Hide();
        // Left early, the rest of the showing is dropped; the rewards themselves were granted already.
        waiting.Clear();
        // Stops the sequence so that it no longer moves the reward; the two lines below put it
        // back at its hidden starting pose.
        showing?.Kill();
        rewardUI.LocalPosition = new Vector3(0, -RestOffset, 0);
        rewardUI.LocalScale = Vector3.Zero;
    }

    public override void Localize() => tapText.Text = Global.GetLocalData("shop_tap");

    private void Present()
    {
        if (rewardData is not { } reward)
            return;
        amountText.Text = "x" + reward.Amount.ToString(CultureInfo.InvariantCulture);
        bool costume = reward.Kind == (int)e_RewardKind.MASTER_COSTUME;
        costumeRewardUI.SetActive(costume);
        normalRewardUI.SetActive(!costume);
        if (costume)
        {
            costumeIcon.Sprite = BMManager.Instance.GetRewardImage(reward);
            // For a costume, Amount holds the grade and not a count: an Amount of 3 gives the
            // colour and name of grade 3, and the "x3" text is hidden.
            backImg.Color = BoxGrades.ColorOf(reward.Amount);
            gradeText.Text = BoxGrades.Name(reward.Amount);
            gradeText.Color = BoxGrades.ColorOf(reward.Amount);
            amountText.Node.SetActive(false);
        }
        else
        {
            rewardIcon.Sprite = BMManager.Instance.GetRewardImage(reward);
            // A single piece shows no amount; "x2" is the smallest that appears.
            amountText.Node.SetActive(reward.Amount > 1);
        }
        Animate();
    }

    /// <summary>0.7 s of waiting (sparkles at 0.5 s), the rise, the wobble, 0.6 s of rest, the shrink and 0.1 s.</summary>
    private void Animate()
    {
        // The previous sequence has to go first, or two would move the same node; the pose is then
        // reset because each reward starts hidden, low and upright.
        showing?.Kill();
        rewardUI.LocalPosition = new Vector3(0, -RestOffset, 0);
        rewardUI.LocalScale = Vector3.Zero;
        rewardUI.LocalEuler = Vector3.Zero;
        showing = Tweens.Sequence(this);
        showing.AppendInterval(0.7f);
        showing.InsertCallback(0.5f, () => particle.Particles.Play());
        // The box's tweens are inserted at fixed times within the wait, so this step adds nothing
        // when there is no box. The rise then starts at 0.7 s, the wobble at 1.1 s, the rest at
        // 1.46 s and the shrink at 2.06 s, and Next is called at 2.46 s.
        OpenBox(showing);
        showing.Append(rewardUI.ScaleTo(1, 0.4f));
        // Join runs the climb alongside the growth above, both over 0.4 s.
        showing.Join(rewardUI.LocalMoveY(RiseHeight, 0.4f).SetEase(Ease.OutBack));
        showing.Append(rewardUI.LocalRotateTo(-8, 0.06f));
        showing.Append(rewardUI.LocalRotateTo(8, 0.12f));
        showing.Append(rewardUI.LocalRotateTo(-4, 0.09f));
        showing.Append(rewardUI.LocalRotateTo(0, 0.09f));
        showing.AppendInterval(0.6f);
        showing.Append(rewardUI.ScaleTo(0, 0.3f).SetEase(Ease.InBack));
        showing.AppendInterval(0.1f);
        showing.AppendCallback(Next);
    }

    /// <summary>During the wait the box shakes harder and harder, then bursts as the reward appears.</summary>
    private void OpenBox(Sequence sequence)
    {
        var box = boxImage.Node;
        // The shake and the swelling act on the node but the fade acts on the image, so each is
        // cleared separately.
        Tweens.Kill(box);
        Tweens.Kill(boxImage);
        box.SetActive(boxImage.Sprite != null);
        if (boxImage.Sprite == null)
            return;
        // The last burst left the box at 1.6 times its size, tilted by 10 and transparent; without
        // this reset the next reward's box would start that way.
        box.LocalScale = Vector3.One;
        box.LocalEuler = Vector3.Zero;
        boxImage.Color = Color.White;
        sequence.Insert(0.05f, box.PunchScale(new Vector3(0.12f, -0.1f, 0), 0.45f, vibrato: 6));
        sequence.Insert(0.1f, box.LocalRotateTo(-7, 0.1f));
        sequence.Insert(0.2f, box.LocalRotateTo(7, 0.1f));
        sequence.Insert(0.3f, box.LocalRotateTo(-10, 0.08f));
        sequence.Insert(0.38f, box.LocalRotateTo(10, 0.08f));
        // The shaking is over by 0.5 s, the punch being the last to end, so the swelling has the
        // scale to itself. It ends with the fade at 0.72 s, about when the reward begins to rise.
        sequence.Insert(0.5f, box.ScaleTo(1.6f, 0.22f).SetEase(Ease.OutQuad));
        sequence.Insert(0.5f, boxImage.ColorTo(Color.White.WithAlpha(0), 0.22f));
        sequence.InsertCallback(0.5f, () => MGSound.instance.PlayEff(eEffectName.UI_BoxItem));
    }

    /// <summary>The next waiting reward, or back to where the presentation began.</summary>
    private void Next()
    {
        particle.Particles.Stop();
        if (waiting.TryDequeue(out var reward))
        {
            rewardData = reward;
            Present();
            return;
        }
        // The queue is empty, so the panel hands over to the remembered screen. Target and box are
        // then cleared, since Set changes neither and a later showing could otherwise inherit
        // them.
        UIHandler.ShowPanel(returnTo?.Key ?? nameof(InGamePanel));
        returnTo = null;
        boxImage.Sprite = null;
    }

    protected override void Build()
    {
        Node.GetOrAddComponent<RectTransform>().Stretch();
        var veil = new Node("Veil", Node);
        // Negative insets carry the veil 400 past each edge of the panel.
        veil.AddComponent<RectTransform>().Stretch(-400, -400, -400, -400);
        veil.AddComponent<Image>().Color = Theme.Dim.WithAlpha(0.82f);
        var skip = veil.AddComponent<Button>();
        // The button covers the whole veil, so its press scaling and tint are turned off to keep
        // the background from shrinking or changing colour at a tap.
        skip.PressScale = 1;
        skip.TintTransition = false;
        skip.OnClick.AddListener(() =>
        {
            // A tap completes the running sequence rather than closing the panel; with no active
            // sequence it does nothing.
            if (showing is { IsActive: true })
                showing.Complete();
        });

        Kit.Icon(out boxImage, Art.Gift, 380).Place(Node, new Vector2(0.5f), new Vector2(0, 40));
        boxImage.Node.SetActive(false);
        rewardUI = Kit.Loose("Reward").Place(Node, new Vector2(0.5f), Vector2.Zero).Sized(700, 700);
        var rays = Kit.Icon(EffectArt.Rays, 900).Place(rewardUI, new Vector2(0.5f), Vector2.Zero);
        rays.GetComponent<Image>()!.Color = Theme.Gold.WithAlpha(0.7f);
        rays.LocalRotateTo(360, 16).SetEase(Ease.Linear).SetLoops(-1);

        normalRewardUI = Kit.Loose("Normal").Place(rewardUI, new Vector2(0.5f), Vector2.Zero).Sized(420, 420);
        Kit.Icon(out rewardIcon, Art.Gift, 380).Place(normalRewardUI, new Vector2(0.5f), Vector2.Zero);

        costumeRewardUI = Kit.Loose("Costume").Place(rewardUI, new Vector2(0.5f), Vector2.Zero).Sized(420, 420);
        Kit.Icon(out backImg, BoxGrades.Back, 400).Place(costumeRewardUI, new Vector2(0.5f), Vector2.Zero);
        Kit.Icon(out costumeIcon, Art.Outfits, 300).Place(costumeRewardUI, new Vector2(0.5f), Vector2.Zero);
        Kit.Text("Grade", Theme.RewardGrade with { Fill = Theme.Cream }, out gradeText)
            .Place(costumeRewardUI, new Vector2(0.5f, 0), new(0, -130))
            .Sized(700, 100);

        Kit.Text("Amount", Theme.BigAmount, out amountText)
            .Place(rewardUI, new Vector2(0.5f, 0), new(0, 60))
            .Sized(500, 110);

        // The sparkles hang on the panel and not on rewardUI, so the reward's scaling and wobble
        // leave them alone.
        var sparkles = new Node("Sparkles", Node);
        sparkles.AddComponent<RectTransform>().Anchor(new(0.5f), new(0.5f));
        particle = sparkles.AddComponent<UiParticles>();
        particle.Particles.SpriteName = "fx/sparkle";
        particle.Particles.BurstCount = 16;
        particle.Particles.Rate = 10;
        particle.Particles.Spread = new Vector2(600, 600);
        particle.Particles.Gravity = new Vector2(0, -60);

        Kit.Text("Tap", Theme.Toast, out tapText).Place(Node, new Vector2(0.5f, 0), new(0, 220)).Sized(900, 60);
        rewardUI.LocalScale = Vector3.Zero;
    }
}
