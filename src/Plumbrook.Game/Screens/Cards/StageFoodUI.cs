namespace Plumbrook.Screens;

/// <summary>One food of a stage, shown by its icon.</summary>
public sealed class StageFoodUI : Component
{
    public Image iconImage = null!;

    public void Set(Sprite? sprite) => iconImage.Sprite = sprite;
}
