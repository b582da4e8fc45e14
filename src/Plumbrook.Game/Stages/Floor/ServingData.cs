namespace Plumbrook.Stages;

/// <summary>A dish lying on the serving table, with its spot and the guest it is for.</summary>
public sealed class ServingData
{
    public Serving serving;
    public Food food;
    public Guest guest;

    public ServingData(Serving serving, Food food, Guest guest)
    {
        this.serving = serving;
        this.food = food;
        this.guest = guest;
    }

    public ServingData(ServingData other)
        : this(other.serving, other.food, other.guest) { }
}
