namespace Plumbrook.Stages;

/// <summary>The box a new cat comes out of.</summary>
public sealed class CatBox : AddBox
{
    protected override string ArtName => "Boxes/box_cat";

    public override void Interact()
    {
        base.Interact();
        Open();
    }
}
