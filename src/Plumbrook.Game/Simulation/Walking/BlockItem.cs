namespace Plumbrook.Simulation;

/// <summary>A road tile on the floor, the ground every cat, guest and car walks on; invisible in play.</summary>
public sealed class BlockItem : Component
{
    public Block block = null!;
    public Vector3 blockPosition;
    public SpriteRenderer? spriteRenderer;
    public bool seat;
    public bool rotationStartPoint;

    public void Init()
    {
        TempSetting();
        if (spriteRenderer != null)
            spriteRenderer.Sprite = null;
    }

    public void TempSetting()
    {
        blockPosition = Node.Position;
        block = new Block(blockPosition.X, blockPosition.Y, seat, 0);
        spriteRenderer = Node.GetComponent<SpriteRenderer>();
    }

    public void SetBlockInfo(Block block) => this.block = block;
}
