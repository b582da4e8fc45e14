namespace Plumbrook.Stages;

/// <summary>The box over a group of guest tables that an upgrade has bought.</summary>
public sealed class TableBox : AddBox
{
    protected override string ArtName => "Boxes/box_table";

    public override void Interact()
    {
        base.Interact();
        Open();
    }
}
