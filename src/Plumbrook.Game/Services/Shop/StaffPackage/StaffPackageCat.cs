namespace Plumbrook.Services;

/// <summary>
/// A cat in the staff package's outfit who could stand in the restaurant and, tapped, offer the staff package.
/// Nothing places it, so it stays hidden.
/// </summary>
public sealed class StaffPackageCat : Component, IInteract
{
    public Figure? skeleton;
    public BoxArrow? arrow;
    public bool touch;

    public void Init()
    {
        touch = false;
        if (skeleton != null)
            SSkeleton.SetMixMatchSkin(skeleton, StaffPackageCatPopup.OutfitSkins);
        Node.SetActive(false);
    }

    public void Spawn(Vector3 position)
    {
        Node.Position = position;
        if (skeleton != null)
            skeleton.SortingOrder = SUtil.GetSortingLayer(position.Y);
        Node.SetActive(true);
    }

    public void Delete() => Node.SetActive(false);

    public void Interact()
    {
        if (!touch)
        {
            touch = true;
            arrow?.Hide();
        }
        UIHandler.ShowPopup<StaffPackageCatPopup>();
    }

    public void TouchTween()
    {
        Tweens.Kill(Node);
        Node.LocalScale = Vector3.One;
        Tweens.Sequence(Node).Append(Node.ScaleTo(1.1f, 0.1f)).Append(Node.ScaleTo(1, 0.1f));
    }
}
