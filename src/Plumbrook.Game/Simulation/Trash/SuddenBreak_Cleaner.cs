/*
 * Plays one sweep at a given spot and reports back when it ends. Build makes the cat, broom and
 * dust under a single hidden node, which SuddenBreak keeps and reuses. Set stores the callback,
 * shows the node on the spot and queues the broom's turns; the last step of that sequence runs
 * AnimCallback, which calls back and hides the node. There is one callback slot, so sweeps must
 * not overlap: SuddenBreak's isCleaning flag turns taps away meanwhile.
 */
namespace Plumbrook.Simulation;

/// <summary>The cleaning cat that sweeps a tapped piece of trash away: it appears on the spot, sweeps, and calls back.</summary>
public sealed class SuddenBreak_Cleaner : Component
{
    /// <summary>How long one sweep takes, from the broom's arrival to the clean floor.</summary>
    public const float CleanSeconds = 0.9f;

    /// <summary>The cleaning cat; it stirs its broom with the cook's motion.</summary>
    public Figure skelAnim = null!;
    public SpriteRenderer broom = null!;
    public ParticleSystem dust = null!;
    public string cleanAnimKey = CatLook.Cook;
    public Action? callback;
    public float[] coordinate = [];
    public Vector2 pos;

    public static SuddenBreak_Cleaner Build(Node parent)
    {
        var node = new Node(nameof(SuddenBreak_Cleaner), parent);
        var cleaner = node.AddComponent<SuddenBreak_Cleaner>();
        cleaner.skelAnim = new Node("Cat", node) { LocalPosition = new Vector3(-0.35f, 0, 0) }.AddComponent<Figure>();
        cleaner.skelAnim.SetRig(CatLook.Rig);
        cleaner.broom = new Node("Broom", node).AddComponent<SpriteRenderer>();
        cleaner.broom.SpriteName = FeverArt.Cleaner;
        cleaner.broom.DrawSize = new Vector2(0.95f, 0.95f);
        cleaner.broom.Node.LocalPosition = new Vector3(0.15f, 0.3f, 0);
        cleaner.dust = new Node("Dust", node).AddComponent<ParticleSystem>();
        EffectTemplates.Sparkly(cleaner.dust, speed: new(0.6f, 1.4f), size: new(0.12f, 0.26f), gravity: -1);
        cleaner.dust.StartColor = Theme.Cream;
        cleaner.dust.BurstCount = 10;
        node.SetActive(false);
        return cleaner;
    }

    /// <summary>Sweeps at <paramref name="spot"/> and runs <paramref name="done"/> when the sweep ends.</summary>
    public void Set(Action done, float[] spot)
    {
        callback = done;
        coordinate = spot;
        pos = new Vector2(spot[0], spot[1]);
        Node.Position = new Vector3(pos.X, pos.Y, 0);
        // A piece on the same spot draws at the layer and one above it, so starting five above
        // keeps the cat, broom and dust in front.
        SetSortingOrder(SUtil.GetSortingLayer(pos.Y) + 5);
        Node.SetActive(true);
        skelAnim.SetAnimation(0, cleanAnimKey, true);
        var broom = this.broom.Node;
        Tweens.Kill(broom);
        broom.LocalEuler = new Vector3(0, 0, 20);
        var sweep = Tweens.Sequence(broom);
        // Four equal turns share CleanSeconds: 0.9 / 4 = 0.225 s each, with dust bursts at 0.225 s
        // and 0.675 s.
        sweep.Append(broom.LocalRotateTo(-25, CleanSeconds / 4).SetEase(Ease.InOutSine));
        sweep.AppendCallback(() => dust.Play());
        sweep.Append(broom.LocalRotateTo(20, CleanSeconds / 4).SetEase(Ease.InOutSine));
        sweep.Append(broom.LocalRotateTo(-25, CleanSeconds / 4).SetEase(Ease.InOutSine));
        sweep.AppendCallback(() => dust.Play());
        sweep.Append(broom.LocalRotateTo(0, CleanSeconds / 4).SetEase(Ease.InOutSine));
        sweep.AppendCallback(AnimCallback);
    }

    public void SetSortingOrder(int order)
    {
        skelAnim.SortingOrder = order;
        broom.SortingOrder = order + 1;
        dust.SortingOrder = order + 2;
    }

    private void AnimCallback()
    {
        Log.Debug("콜백 처리");
        var done = callback;
        // The slot is emptied before the call, so one sweep cannot pay its piece twice.
        callback = null;
        done?.Invoke();
        Node.SetActive(false);
    }
}
