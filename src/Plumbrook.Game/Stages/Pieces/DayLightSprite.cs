/*
 * Does for a car's sprite what DayLight does for a walking guest's figure, with the lit state and
 * rate kept per car.
 */
namespace Plumbrook.Stages;

/// <summary>A car's brightness in the light zones of a night stage.</summary>
public sealed class DayLightSprite : Component
{
    public const string colorPropertyName = "_Color";
    public SpriteRenderer? sprRenderer;
    public Color curRender = Color.White;
    public Color newRender = Color.White;
    public float curRate = 1;
    public bool curIsLight = true;

    protected override void Awake()
    {
        sprRenderer = Node.GetComponent<SpriteRenderer>();
        curRender = sprRenderer?.Color ?? Color.White;
    }

    public void LightOnOff(bool flag, bool update, bool toggle)
    {
        if (!LightSwitch.Next(ref curIsLight, ref curRate, flag, update, toggle))
            return;
        // Starts from the colour saved in Awake, not the one on show: red 0.8 at rate 0.5 gives
        // 0.4 each time, and alpha is kept.
        newRender = LightSwitch.Dim(curRender, curRate);
        if (sprRenderer != null)
            sprRenderer.Color = newRender;
    }

    public void SetColor(float rate)
    {
        if (sprRenderer != null)
            sprRenderer.Color = LightSwitch.Dim(curRender, rate);
    }
}
