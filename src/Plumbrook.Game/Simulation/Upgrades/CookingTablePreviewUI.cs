namespace Plumbrook.Simulation;

/// <summary>The tutorial's gauge that fills as the first table nears its second spot.</summary>
public sealed class CookingTablePreviewUI : Component
{
    public Image nextTableFill = null!;

    /// <summary>A faint card on the second spot's place: a lock over a bar that the tutorial fills.</summary>
    protected override void Awake()
    {
        var card = Kit.Sliced("Card", Art.IconFrame).Fill(Node);
        var image = card.GetComponent<Image>()!;
        image.RaycastTarget = false;
        image.Color = new Color(1, 1, 1, 0.75f);
        Kit.Icon(Art.Lock, 64).Place(card, new Vector2(0.5f, 1), new Vector2(0, -50));
        Kit.Gauge(out nextTableFill, out var caption, 130, 30).Place(card, new Vector2(0.5f, 0), new Vector2(0, 34));
        caption.Text = "";
        nextTableFill.FillAmount = 0;
    }
}
