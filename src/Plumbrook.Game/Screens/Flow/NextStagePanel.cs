/*
 * Plays a short travelling scene and then hands over to the play screen; Next is the coroutine
 * that drives it. Show and Hide are a pair over the same picture and particles: Hide starts tweens
 * that leave both invisible, and Show cancels them and restores the starting look. Build makes the
 * objects they share, so it must run before either.
 */
using System.Collections;
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Screens;

/// <summary>The screen between one stage and the next: the truck on its way, sparkles and a moving line.</summary>
public sealed class NextStagePanel : UIPanel
{
    private Image sr = null!;
    private UiParticles ps = null!;
    private Label movingText = null!;

    public override void Localize() => movingText.Text = Global.GetLocalData("stage_move_8");

    public override void Show()
    {
        base.Show();
        // Hide's tweens last 0.2 seconds. If the panel came back within that time, they would go
        // on running and overwrite the white and the full scale set below.
        Tweens.Kill(sr);
        Tweens.Kill(ps.Node);
        sr.Color = Color.White;
        ps.Node.LocalScale = Vector3.One;
        ps.Particles.Play();
    }

    public override void Hide()
    {
        // The picture ends transparent and the sparkles at scale zero, so a change to these end
        // values needs a matching reset in Show.
        sr.ColorTo(Color.Black.WithAlpha(0), 0.2f);
        ps.Node.ScaleTo(0, 0.2f);
        ps.Particles.Stop();
        base.Hide();
    }

    public IEnumerator Next()
    {
        UIHandler.ShowPanel<NextStagePanel>();
        yield return Wait.Seconds(2);
        yield return null;
        UIHandler.ShowPanel<InGamePanel>();
    }

    private const string Road = "ui/next_stage_road";

    protected override void Build()
    {
        Node.GetOrAddComponent<RectTransform>().Stretch();
        var backdrop = new Node("Backdrop", Node);
        backdrop.AddComponent<RectTransform>().Stretch();
        // The village road between two restaurants: hills of plum trees behind, a fence and a signpost in front.
        sr = backdrop.AddComponent<Image>();
        sr.SpriteName = Road;
        sr.RaycastTarget = false;
        var truck = Icon(Art.Map, 320).Place(Node, new Vector2(0.5f), new Vector2(0, -30));
        truck.PunchPosition(new Vector3(0, 18, 0), 0.6f, vibrato: 3).SetLoops(-1);
        var sparkles = new Node("Sparkles", Node);
        sparkles.AddComponent<RectTransform>().Anchor(new(0.5f), new(0.5f));
        ps = sparkles.AddComponent<UiParticles>();
        ps.Particles.SpriteName = Art.Star;
        ps.Particles.Rate = 14;
        ps.Particles.BurstCount = 10;
        ps.Particles.Spread = new Vector2(900, 300);
        ps.Particles.Gravity = new Vector2(0, -200);
        Text("Moving", Theme.Banner, out movingText)
            .Place(Node, new Vector2(0.5f), new Vector2(0, -250))
            .Sized(900, 120);
    }
}
