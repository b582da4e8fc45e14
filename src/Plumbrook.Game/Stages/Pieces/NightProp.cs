namespace Plumbrook.Stages;

/// <summary>A prop of the night stages, copied from a template by its key.</summary>
public sealed class NightProp : Component
{
    public string keyName = "";
    public SpriteRenderer? sr;

    public void Load(NightPropJson json)
    {
        Node.Position = new Vector3(json.pos, 0);
        sr ??= Node.GetComponent<SpriteRenderer>();
        if (sr != null)
            sr.SortingOrder = SUtil.GetSortingLayer(Node.Position.Y);
    }
}
