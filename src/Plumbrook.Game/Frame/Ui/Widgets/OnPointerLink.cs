namespace Plumbrook.Frame;

/// <summary>Passes a press on a button inside a page on to its page scroller, which the button would otherwise keep.</summary>
public sealed class OnPointerLink : Component, IPointerDownHandler
{
    public RollingRect? rollingRt;
    public bool isDown;

    public void OnPointerDown(PointerData pointer)
    {
        if (isDown)
            return;
        if (rollingRt is { isDown: false })
            rollingRt.PointerDown(pointer.Position);
        isDown = true;
    }

    protected override void Update()
    {
        if (!isDown || !Input.GetMouseButtonUp())
            return;
        isDown = false;
        rollingRt?.PointerUp(Input.PointerPosition);
    }

    protected override void OnDisable() => isDown = false;
}
