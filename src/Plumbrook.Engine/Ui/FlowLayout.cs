/*
 * Lays children out along one axis, with the vertical flag choosing which of X and Y is along and
 * which is across. Preferred adds up the children's wishes so that an enclosing layout or fitter
 * can size the group, and Arrange divides the size the group really has and hands each child to
 * Place.
 */
namespace Plumbrook.Engine;

/// <summary>A row or a column: children one after another with a gap, spare room shared by the flexible ones.</summary>
public abstract class FlowLayout(bool vertical) : LayoutGroup
{
    public override Vector2 Preferred
    {
        get
        {
            float along = 0;
            float across = 0;
            var children = Items();
            foreach (var child in children)
            {
                var size = PreferredOf(child.Node);
                along += vertical ? size.Y : size.X;
                across = MathF.Max(across, vertical ? size.X : size.Y);
            }
            // Gaps lie only between children: three children have two, and none or one have no
            // gap.
            along += Spacing * Math.Max(0, children.Count - 1);
            return vertical
                ? new Vector2(across + Padding.Horizontal, along + Padding.Vertical)
                : new Vector2(along + Padding.Horizontal, across + Padding.Vertical);
        }
    }

    protected override void Arrange(List<RectTransform> children)
    {
        var room = Rect.Size - new Vector2(Padding.Horizontal, Padding.Vertical);
        float roomAlong = vertical ? room.Y : room.X;
        float roomAcross = vertical ? room.X : room.Y;
        Span<float> lengths = children.Count <= 64 ? stackalloc float[children.Count] : new float[children.Count];
        float used = Spacing * Math.Max(0, children.Count - 1);
        float flexTotal = 0;
        for (int i = 0; i < children.Count; i++)
        {
            var size = ControlChildSize ? PreferredOf(children[i].Node) : children[i].Size;
            lengths[i] = vertical ? size.Y : size.X;
            used += lengths[i];
            flexTotal += ForceExpand ? 1 : Flexible(children[i], vertical);
        }
        // Never negative, so children too long for the room keep their lengths and run past the
        // end.
        float spare = MathF.Max(0, roomAlong - used);
        if (flexTotal > 0 && ControlChildSize)
        {
            // With room 300, gap 10 and children of 100 and 50, 140 is spare; if only the first is
            // flexible it grows to 240. Nothing is then left for the alignment to shift.
            for (int i = 0; i < children.Count; i++)
                lengths[i] += spare * (ForceExpand ? 1 : Flexible(children[i], vertical)) / flexTotal;
            spare = 0;
        }
        // Alignment Y grows upward while the cursor runs down from the top, so Y is flipped: 1
        // puts all the spare room below the children.
        float cursor = spare * (vertical ? 1 - ChildAlignment.Y : ChildAlignment.X);
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var own = StretchAcross ? roomAcross : (vertical ? PreferredOf(child.Node).X : PreferredOf(child.Node).Y);
            float offsetAcross = (roomAcross - own) * (vertical ? ChildAlignment.X : 1 - ChildAlignment.Y);
            if (vertical)
                Place(child, Padding.Left + offsetAcross, Padding.Top + cursor, own, lengths[i]);
            else
                Place(child, Padding.Left + cursor, Padding.Top + offsetAcross, lengths[i], own);
            cursor += lengths[i] + Spacing;
        }
    }
}

/// <summary>Children side by side, left to right.</summary>
public sealed class RowLayout() : FlowLayout(vertical: false);

/// <summary>Children one under another, top to bottom.</summary>
public sealed class ColumnLayout() : FlowLayout(vertical: true);
