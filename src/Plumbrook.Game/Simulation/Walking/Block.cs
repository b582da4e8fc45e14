namespace Plumbrook.Simulation;

/// <summary>One road tile as the path search sees it: where it lies, what reaching it cost, and where it was reached from.</summary>
public sealed class Block
{
    public float x;
    public float y;
    public float G;
    public float H;
    public short id;
    public bool seat;
    public Block? parent;

    public Block(float x, float y, bool seat, short id)
    {
        this.x = x;
        this.y = y;
        this.seat = seat;
        this.id = id;
    }

    public float F => G + H;

    public Block Clone() =>
        new(x, y, seat, id)
        {
            G = G,
            H = H,
            parent = parent,
        };

    public void SetPrice(float g, float h)
    {
        G = g;
        H = h;
    }

    public void Clear()
    {
        parent = null;
        G = H = 0;
        id = 0;
        seat = false;
    }
}
