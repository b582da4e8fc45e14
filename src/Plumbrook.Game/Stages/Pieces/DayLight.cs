/*
 * Dims or relights a walking guest's figure when a DayLightAction zone calls LightOnOff. Awake
 * keeps the starting colour, and repaints are worked out from it, so crossing several dark zones
 * does not darken the guest further.
 */
namespace Plumbrook.Stages;

/// <summary>A walking guest's brightness: half in the dark parts of a night stage, whole under the lamps.</summary>
public sealed class DayLight : Component
{
    public const string colorPropertyName = "_Color";
    public Figure? meshRenderer;
    public Color curRender = Color.White;
    public Color newRender = Color.White;
    public float curRate = 1;
    public bool curIsLight = true;

    protected override void Awake()
    {
        meshRenderer = Node.GetComponent<Figure>();
        curRender = meshRenderer?.Color ?? Color.White;
    }

    public void LightOnOff(bool flag, bool update, bool toggle)
    {
        if (!LightSwitch.Next(ref curIsLight, ref curRate, flag, update, toggle))
            return;
        newRender = LightSwitch.Dim(curRender, curRate);
        if (meshRenderer != null)
            meshRenderer.Color = newRender;
    }

    /// <summary>
    /// Paints only: curRate and curIsLight stay as they were, so the next zone still judges by the
    /// old state.
    /// </summary>
    public void SetColor(float rate)
    {
        if (meshRenderer != null)
            meshRenderer.Color = LightSwitch.Dim(curRender, rate);
    }
}
