/*
 * Shows or hides one star by scaling its node between zero and full size, stopping any running
 * tween first so that an old pop can't fight the new state.
 */
namespace Plumbrook.Simulation;

/// <summary>One star of a cooking table's star row.</summary>
public sealed class CookingStar : Component
{
    private const float PopSeconds = 0.25f;

    public Image star = null!;

    public void Off()
    {
        Tweens.Kill(star.Node);
        star.Node.LocalScale = Vector3.Zero;
    }

    public void On(string? sprite = null)
    {
        // Null keeps the present picture.
        if (sprite != null)
            star.SpriteName = sprite;
        Tweens.Kill(star.Node);
        star.Node.ScaleTo(Vector3.One, PopSeconds);
    }

    public void SetColor(Color colour) => star.Color = colour;

    public void SetIcon(string sprite) => star.SpriteName = sprite;

    public void Max() => star.Color = new Color(0, 1, 0, 1);
}
