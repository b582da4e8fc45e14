namespace Plumbrook.Stages;

/// <summary>A closed box where something new will stand; the player taps it open.</summary>
public abstract class AddBox : PoolableMono, IInteract
{
    public const string IdleState = "box_idle";
    public const string OpenState = "box_open";

    /// <summary>How long the box takes to burst open before what it held appears.</summary>
    public const float OpenSeconds = 0.35f;

    public const int VibrateMilliseconds = 130;

    public bool isOpen;
    public Action? touchCallback;
    public Action? openCallback;
    public SpriteRenderer sr = null!;
    public ParticleSystem? idleFx;
    public ParticleSystem? openFx;
    public BoxArrow? arrow;

    /// <summary>The picture name of the closed box; the open one adds "_open".</summary>
    protected abstract string ArtName { get; }

    /// <summary>The animation state now playing.</summary>
    public string State { get; private set; } = "";

    public override void Init()
    {
        sr = Node.GetComponentInChildren<SpriteRenderer>(true)!;
        arrow = Node.GetComponentInChildren<BoxArrow>(true);
    }

    public override void Setting()
    {
        touchCallback = null;
        openCallback = null;
        isOpen = false;
        if (arrow is { IsShown: true })
            arrow.Hide();
        if (StageManager.Instance.CheckLessStage(0, 2))
            arrow?.Init();
        MGSound.instance.PlayEff(eEffectName.UI_Touch_Rock);
    }

    public void SettingCallback(Action? open, Action? touch)
    {
        Play(IdleState);
        int order = SUtil.GetSortingLayer(Node.Position.Y);
        sr.SortingOrder = order + 2;
        foreach (var fx in new[] { idleFx, openFx })
            if (fx != null)
                fx.SortingOrder = order + 3;
        openCallback += open;
        touchCallback += touch;
    }

    public virtual void Interact()
    {
        if (isOpen)
            return;
        isOpen = true;
        touchCallback?.Invoke();
        MGSound.instance.PlayEff(eEffectName.Story_Building_Fix_V1);
        VibrationUtil.Vibrate(VibrateMilliseconds);
        if (arrow is { IsShown: true })
            arrow.Hide();
    }

    public void TouchTween() { }

    /// <summary>Plays the open animation, which opens the box once however often it is asked.</summary>
    public void Open()
    {
        if (State == OpenState)
            return;
        Play(OpenState);
    }

    public void OpenCallBack() => openCallback?.Invoke();

    public void Return() => PoolManager.Push(this);

    public override void Resetting()
    {
        Tweens.Kill(Node);
        Play("");
        Node.LocalScale = Vector3.One;
    }

    private void Play(string state)
    {
        State = state;
        Tweens.Kill(Node);
        if (state == IdleState)
        {
            sr.Sprite = StageSprites.Load(ArtName);
            Node.LocalScale = Vector3.One;
            Node.ScaleTo(new Vector3(1.04f, 0.96f, 1), 0.6f).SetLoops(-1, LoopType.Yoyo);
        }
        else if (state == OpenState)
            PlayOpen();
    }

    private void PlayOpen()
    {
        sr.Sprite = StageSprites.Load(ArtName + "_open");
        openFx?.Play();
        Tweens
            .Sequence(Node)
            .Append(Node.ScaleTo(new Vector3(1.25f, 0.8f, 1), OpenSeconds * 0.4f))
            .Append(Node.ScaleTo(new Vector3(0.2f, 1.3f, 1), OpenSeconds * 0.6f))
            .AppendCallback(OpenCallBack)
            .AppendCallback(() => PoolManager.Instance.StartRoutine(ReturnAfterTheFrame()));
    }

    // Going back to the pool stops the box's tweens and routines, which neither may do to itself: the pool's own
    // routine returns it a frame later.
    private System.Collections.IEnumerator ReturnAfterTheFrame()
    {
        yield return null;
        Return();
    }
}
