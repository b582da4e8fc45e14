/*
 * Bobs a hint arrow by looping a move and a scale tween on its node, except during the tutorial,
 * when Init leaves the node hidden.
 */
namespace Plumbrook.Stages;

/// <summary>The bobbing arrow over a new box in the first stages, inviting the tap.</summary>
public sealed class BoxArrow : Component
{
    public SpriteRenderer img = null!;
    public float targetY = 0.25f;
    public Vector3 targetScale = new(1.1f, 0.9f, 1);
    public float duration = 0.45f;

    protected override void Awake() => img = Node.GetOrAddComponent<SpriteRenderer>();

    public void Init()
    {
        // Registered before the tutorial check, so the list receives the arrow even when Init goes
        // on to hide it.
        TutorialManager.Instance.AddToBoxArrowList(this);
        if (TutorialManager.OnTutorial)
        {
            Hide();
            return;
        }
        Node.SetActive(true);
        // Back to rest first, so that a reused node does not bob from wherever its last tween
        // stopped.
        Node.LocalScale = Vector3.One;
        Node.LocalPosition = Vector3.Zero;
        Tweens.Kill(Node);
        Node.LocalMoveY(targetY, duration).SetLoops(-1, LoopType.Yoyo);
        Node.ScaleTo(targetScale, duration).SetLoops(-1, LoopType.Yoyo);
    }

    public bool IsShown => Node.ActiveSelf;

    public void Hide()
    {
        Tweens.Kill(Node);
        Node.SetActive(false);
    }
}
