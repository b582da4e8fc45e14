/*
 * Builds the label for a tip pile on a small world canvas above it, handing back only the label
 * for Tip to fill.
 */
namespace Plumbrook.Simulation;

/// <summary>The amount written over a tip pile.</summary>
public static class TipLabel
{
    public static Label Build(Node pile)
    {
        var canvas = WorldCanvas.Create("Price", pile, new Vector2(200, 56), new Vector3(0, 0.42f, 0));
        canvas.SortingLayer = 1;
        Kit.Text("Amount", Theme.TipAmount, out var label).Fill(canvas.Node);
        return label;
    }
}
