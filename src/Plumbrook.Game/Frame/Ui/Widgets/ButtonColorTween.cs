/*
 * Fades the picture towards the pressed colour on a press and back to its starting colour on
 * release, having switched off the button's own tint in Awake.
 */
namespace Plumbrook.Frame;

/// <summary>Tints a button's picture while it is held, softly, instead of the button's own instant tint.</summary>
public sealed class ButtonColorTween : Component, IPointerDownHandler, IPointerUpHandler
{
    public Button? button;
    public Image? image;
    public Color origin = Color.White;
    public Color pressed = new(0.85f, 0.85f, 0.85f);
    public float transitionTime = 0.2f;

    protected override void Awake()
    {
        button ??= Node.GetComponent<Button>();
        image ??= Node.GetComponent<Image>();
        if (button != null)
            button.TintTransition = false;
        // Read once, so each release returns to the colour the picture had at Awake.
        if (image != null)
            origin = image.Color;
    }

    public void OnPointerDown(PointerData pointer)
    {
        if (button?.IsInteractable() == true)
            TintTo(pressed);
    }

    /// <summary>
    /// Not tied to IsInteractable, so a button disabled while held still regains its colour.
    /// </summary>
    public void OnPointerUp(PointerData pointer) => TintTo(origin);

    private void TintTo(Color color)
    {
        if (image == null)
            return;
        Tweens.Kill(image);
        image.ColorTo(color, transitionTime * 0.5f);
    }
}
