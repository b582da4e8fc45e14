/*
 * Shows a timed gem offer above a cooking spot. Create makes the canvas and adds the component,
 * Awake builds the images and the button, and Set then starts the bounce, the countdown and the
 * tap handler, so Awake has to come before Set. Update drains the ring and removes the bubble at
 * zero. A tap leads to GetReward, either straight through an advertisement call or by way of the
 * popup.
 */
namespace Plumbrook.Simulation;

/// <summary>A gem bubble that bounces over a newly opened table for a while; a tap offers gems for an advertisement.</summary>
public sealed class CookGemCanvas : Component
{
    /// <summary>
    /// Each bounce falls back to this height, which is also where the bubble rests.
    /// </summary>
    private const float StartHeight = 0.8f;

    /// <summary>
    /// Heights are absolute local positions, so the first bounce rises 2.6 - 0.8 = 1.8 and the last
    /// only 0.2. The times add up to 2.98 seconds.
    /// </summary>
    private static readonly (float Height, float Rise, float Fall)[] Bounces =
    [
        (2.6f, 0.6f, 0.6f),
        (1.8f, 0.4f, 0.4f),
        (1.5f, 0.25f, 0.25f),
        (1.2f, 0.15f, 0.15f),
        (1f, 0.1f, 0.08f),
    ];

    /// <summary>
    /// Shared by all bubbles, so that each Set takes a new number and the popup's bubble can be
    /// recognised by it.
    /// </summary>
    private static int idx;

    public Image gemImg = null!;
    public Image timerGauge = null!;
    public Button btn = null!;
    public float timer;
    public float time;

    public int curIdx { get; private set; }

    /// <summary>Makes a bubble over <paramref name="spot"/>; the scene's template is built here.</summary>
    public static CookGemCanvas Create(Cooking spot)
    {
        var canvas = WorldCanvas.Create(nameof(CookGemCanvas), spot.Node, new Vector2(130, 130), Vector3.Zero);
        var bubble = canvas.Node.AddComponent<CookGemCanvas>();
        bubble.Set(spot);
        return bubble;
    }

    protected override void Awake()
    {
        var ring = Kit.Icon(out timerGauge, Art.Bubble, 130).Fill(Node);
        timerGauge.Type = ImageType.Filled;
        timerGauge.FillMethod = FillMethod.Radial360;
        Kit.Icon(out gemImg, Art.Gem, 84).Place(ring, new Vector2(0.5f), new Vector2(0, 8));
        btn = ring.AddComponent<Button>();
        timerGauge.RaycastTarget = true;
    }

    public void Set(Cooking spot)
    {
        curIdx = idx++;
        Node.SetParent(spot.Node, false);
        Node.LocalPosition = new Vector3(0, StartHeight, 0);
        Bounce();
        var canvas = Node.GetComponent<Canvas>()!;
        canvas.SortingLayer = 0;
        canvas.SortingOrder = 3;
        timerGauge.FillAmount = 1;
        timer = time = Global.GetDefineFloatValue("TABLE_OPEN_GEM_TIME");
        // Old listeners go first, so that calling Set again does not make one tap count twice.
        btn.OnClick.RemoveAllListeners();
        btn.OnClick.AddListener(Click);
    }

    private void Bounce()
    {
        var bounce = Tweens.Sequence(Node);
        foreach (var (height, rise, fall) in Bounces)
        {
            bounce.Append(Node.LocalMoveY(height, rise).SetEase(Ease.OutCubic));
            bounce.Append(Node.LocalMoveY(StartHeight, fall).SetEase(Ease.InCubic));
        }
        var pulse = Tweens.Sequence(gemImg.Node);
        pulse.Append(gemImg.Node.ScaleTo(1.15f, 0.4f));
        pulse.AppendInterval(0.15f);
        pulse.Append(gemImg.Node.ScaleTo(1f, 0.4f));
        pulse.AppendInterval(0.15f);
        // The gem's pulse repeats without end, one round taking 0.4 + 0.15 + 0.4 + 0.15 = 1.1
        // seconds, while the bounce above plays once.
        pulse.SetLoops(-1);
    }

    private void Click()
    {
        // Users who have advertisements removed skip the offer popup.
        if (DataManager.GetSaveData()?.bmSaveData.shop.adRemoveUser == true)
            AdManager.ShowReward(eRewardAdType.COOKING_OPEN, GetReward, true);
        else
            UIHandler.GetPopup<NewMenuRewardPopup>()?.Set(this);
    }

    protected override void Update()
    {
        timer -= Time.DeltaTime;
        // With 15 of 60 seconds left the ring is a quarter full; the check avoids dividing by a
        // zero duration.
        timerGauge.FillAmount = time > 0 ? timer / time : 0;
        if (timer > 0)
            return;
        // The popup closes only if it shows this bubble, so an offer opened from another bubble
        // stays up.
        if (UIHandler.GetPopup<NewMenuRewardPopup>() is { curCvs: { } shown } popup && shown.curIdx == curIdx)
            UIHandler.HidePopup(popup);
        Remove();
    }

    /// <summary>The advertisement was watched: the gems fly to the counter, even if the bubble ran out meanwhile.</summary>
    public void GetReward()
    {
        UIHandler.HidePopup<NewMenuRewardPopup>();
        // The start point is read before Remove destroys the gem's node.
        var start = SUtil.GetScreenPos(new Vector3(gemImg.Node.TransformPoint(Vector2.Zero), 0));
        EffectManager
            .Instance.UIPop<GemEffect>(start, EffectManager.Instance.effectCanvas.Node)
            ?.Set(
                UIHandler.GetPanel<InGamePanel>()?.gemRect ?? EffectManager.Instance.effectCanvas.Node,
                NewMenuRewardPopup.TABLE_OPEN_GEM_NUM,
                eGemAcquireType.COOKING_OPEN_REWARD
            );
        Remove();
    }

    public void Remove()
    {
        // The countdown and the reward can both end up here, so a node that is already destroyed
        // is skipped.
        if (!Node.IsDestroyed)
            SceneManager.Destroy(Node);
    }
}
