namespace Plumbrook.Engine;

/// <summary>
/// A screen element that can be pressed: it shows its state by tinting its target graphic, and answers a press
/// with a small squash, so that every press is seen.
/// </summary>
public class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerHoverHandler, ICursorSource
{
    private bool interactable = true;
    private bool held;
    private bool over;

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            ShowState();
        }
    }

    /// <summary>The graphic that shows the state; the image on the same node when not set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public Color NormalColor { get; set; } = Color.White;

    public Color PressedColor { get; set; } = new(0.88f, 0.88f, 0.88f);

    public Color HoverColor { get; set; } = new(1.04f, 1.04f, 1.04f);

    public Color DisabledColor { get; set; } = new(0.72f, 0.72f, 0.72f);

    /// <summary>Whether the state tints the target graphic; off for buttons whose look the game sets itself.</summary>
    public bool TintTransition { get; set; } = true;

    /// <summary>How far a press squashes the element; 1 for no squash.</summary>
    public float PressScale { get; set; } = 0.94f;

    /// <summary>Interactable itself and under every canvas group above it.</summary>
    public bool IsInteractable()
    {
        if (!interactable || !IsActiveAndEnabled)
            return false;
        for (var node = Node; node != null; node = node.Parent)
            if (node.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group)
            {
                if (!group.Interactable)
                    return false;
                if (group.IgnoreParentGroups)
                    break;
            }
        return true;
    }

    public CursorKind? Cursor => IsInteractable() ? CursorKind.Hand : null;

    public virtual void OnPointerDown(PointerData pointer)
    {
        if (!IsInteractable())
            return;
        held = true;
        ShowState();
        if (PressScale != 1)
            Node.ScaleTo(PressScale, 0.06f).SetEase(Ease.OutQuad);
    }

    public virtual void OnPointerUp(PointerData pointer)
    {
        bool was = held;
        held = false;
        ShowState();
        if (was && PressScale != 1)
            Node.ScaleTo(1, 0.18f).SetEase(Ease.OutBack);
    }

    public void OnPointerEnter(PointerData pointer)
    {
        over = true;
        ShowState();
    }

    public void OnPointerExit(PointerData pointer)
    {
        over = false;
        ShowState();
    }

    protected internal override void Awake()
    {
        TargetGraphic ??= Node.GetComponent<Graphic>();
        ShowState();
    }

    protected internal override void OnDisable()
    {
        if (held && PressScale != 1)
        {
            Tweens.Kill(Node);
            Node.LocalScale = Vector3.One;
        }
        held = over = false;
    }

    /// <summary>Tints the target graphic for the present state, as after a change of its colours.</summary>
    protected void ShowState()
    {
        if (!TintTransition || TargetGraphic == null)
            return;
        TargetGraphic.StateTint =
            !interactable ? DisabledColor
            : held ? PressedColor
            : over ? HoverColor
            : NormalColor;
    }
}
