namespace Plumbrook.Stages;

/// <summary>The box where a new cooking spot will stand; its cooking table opens all its boxes at once.</summary>
public sealed class CookingBox : AddBox
{
    protected override string ArtName => "Boxes/box_cooking";
}
