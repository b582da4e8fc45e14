/*
 * Handles the life of one pooled piece of trash, from landing to reward and fade. Init builds its
 * pictures, collider and paused wiggle; Make places it for its SuddenBreak owner and starts the
 * wiggle timer. A tap goes through Interact to the owner's ClearTrash, and once the broom is done
 * the owner calls GiveProfit and then Remove, which returns the piece to the pool.
 */
using System.Collections;

namespace Plumbrook.Simulation;

/// <summary>One piece of trash on the floor: it wiggles now and then until the player taps it clean.</summary>
public sealed class SuddenBreak_Trash : PoolableMono, IInteract
{
    private const float TrashSize = 0.8f;
    private const int WiggleEvery = 10;

    public SuddenBreak? suddenBreak;
    public SpriteRenderer sr = null!;
    public float activeTime;
    public float TouchTime;
    public int trashIdx;
    public Routine? activeCo;
    public Sequence? touchTween;
    public float[] coordinateData = [];
    public Vector3 placeVec;
    private SpriteRenderer shadow = null!;

    public override void Init()
    {
        // The wiggle tween doubles as the mark that the piece is built, so a repeated call adds no
        // second shadow, renderer or collider.
        if (touchTween != null)
            return;
        shadow = new Node("Shadow", Node) { LocalPosition = new Vector3(0, -0.2f, 0) }.AddComponent<SpriteRenderer>();
        shadow.SpriteName = "cat/shadow";
        shadow.DrawSize = new Vector2(0.75f, 0.24f);
        sr = Node.AddComponent<SpriteRenderer>();
        sr.DrawSize = new Vector2(TrashSize, TrashSize);
        Node.AddComponent<Collider2D>().Size = new Vector2(1f, 1f);
        touchTween = Tweens.Sequence(this);
        touchTween.Append(Node.ScaleTo(new Vector3(1, 1.05f, 1), 0.2f));
        touchTween.Append(Node.ScaleTo(Vector3.One, 0.3f));
        touchTween.Append(Node.ScaleTo(new Vector3(1, 1.05f, 1), 0.2f));
        touchTween.Append(Node.ScaleTo(Vector3.One, 0.3f));
        // Kept alive after it finishes and paused at first, so that ActiveCo can restart the same
        // tween each time.
        touchTween.SetAutoKill(false).Pause();
    }

    public override void Setting() { }

    public override void Resetting()
    {
        StopRoutine(activeCo);
        activeCo = null;
    }

    /// <summary>Lays the piece on its spot with one of the trash pictures, drawn in front of what lies behind.</summary>
    public void Make(SuddenBreak owner, float[] spot)
    {
        suddenBreak = owner;
        // The same array is kept, not a copy: the owner later removes it from its list of taken
        // spots, and arrays compare by reference.
        coordinateData = spot;
        placeVec = new Vector3(spot[0], spot[1], 0.5f);
        Node.Position = placeVec;
        Node.LocalScale = Vector3.One;
        sr.SpriteName = SUtil.GetListRandomValue(owner.trashSpriteList);
        sr.Color = Color.White;
        int order = SUtil.GetSortingLayer(spot[1]);
        shadow.SortingOrder = order;
        sr.SortingOrder = order + 1;
        // Stopping an earlier timer first leaves one running; two would count the seconds double.
        StopRoutine(activeCo);
        activeCo = StartRoutine(ActiveCo());
    }

    public string? GetCurSprite() => sr.SpriteName;

    private IEnumerator ActiveCo()
    {
        yield return Wait.Seconds(1);
        while (true)
        {
            activeTime++;
            // The count rises by one about every second, so a piece starting from 0 first wiggles
            // at 10, then at 20.
            if (activeTime % WiggleEvery == 0)
                touchTween?.Restart();
            yield return Wait.Seconds(1);
        }
    }

    public void Interact()
    {
        if (suddenBreak == null)
            return;
        // The owner has a single broom, so a tap during a sweep is dropped and this piece goes on
        // wiggling.
        if (suddenBreak.IsCleaning())
        {
            Log.Debug("현재 청소중입니다.");
            return;
        }
        StopRoutine(activeCo);
        activeCo = null;
        suddenBreak.ClearTrash(this);
    }

    public void TouchTween() => Node.PunchScale(new Vector3(0.15f, 0.15f, 0), 0.2f);

    /// <summary>The reward: a guide-quest step and coins at the income rate, shown rising from the spot.</summary>
    public void GiveProfit(BigInteger amount)
    {
        EventManager.guideQuestSystem?.UpdateQuestAmount(eGuideQuestType.SUDDEN_BREAK_TRASH, 0, 1);
        var gained = GameManager.GetMoney(amount, applyRate: true);
        EffectManager.Instance.Pop<MoneyFlowEffect>(Node.Position, null)?.Set(gained);
    }

    /// <summary>Fades to nothing in a tenth of a second, then goes back to the pool.</summary>
    public void Remove()
    {
        // The fade below is bound to sr, which lets this call end an earlier one before it can
        // push the piece too.
        Tweens.Kill(sr);
        Tweens
            .To(() => sr.Color, c => sr.Color = c, new Color(0, 0, 0, 0), 0.1f)
            .SetTarget(sr)
            .OnComplete(() =>
            {
                PoolManager.Push(this);
                sr.Color = Color.White;
            });
    }
}
