/*
 * Adds a red header and a row of three name labels to the standard offer card. Decorate builds
 * them while Make runs, when the first offer block already exists but no package is set. Set and
 * Localize then both go through NameRewards, which matches labels to the first offer's rewards by
 * position.
 */
namespace Plumbrook.Services;

/// <summary>The surprise sale's card: a header, and each reward's name under its cell.</summary>
public sealed class SpecialSalesPPU : PopupPackageUI
{
    private const int Names = 3;

    public Label headerText = null!;
    public readonly List<Label> itemTextArray = [];

    protected override float RewardCellSize => 150;

    protected override void Decorate()
    {
        Kit.Text(
                "Header",
                Theme.HeadingLarge with
                {
                    Horizontal = HorizontalAlignment.Center,
                    Fill = Theme.Red,
                },
                out headerText
            )
            .Place(body, new Vector2(0.5f, 1), new(0, WordsTop))
            .Sized(Width - 120, 120);
        // The names go under the cells, which stand a little higher on this card to leave them room.
        itemRoot[0].GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0, -14);
        // The row hangs from the offer block and not from the cell row, whose layout would line
        // the names up beside the cells.
        var names = Kit.Row(Gap.Small).Centred().Place(itemRoot[0].Parent!, new Vector2(0.5f, 1), new(0, -180));
        names.Sized(Width - 120, 104);
        for (int i = 0; i < Names; i++)
        {
            Kit.Text(
                    "Name",
                    Theme.Caption with
                    {
                        Horizontal = HorizontalAlignment.Center,
                        Vertical = VerticalAlignment.Top,
                    },
                    out var label,
                    104
                )
                .Sized(214, 104)
                .SetParent(names, false);
            itemTextArray.Add(label);
        }
    }

    public override void Set(List<PackageData> group)
    {
        base.Set(group);
        NameRewards();
    }

    public override void Localize()
    {
        base.Localize();
        headerText.Text = Global.GetLocalData("Sale_Package_2");
        NameRewards();
    }

    private void NameRewards()
    {
        // Localize can run before Set, while package is still empty. Names are written only when
        // the first offer has exactly three rewards; with two or four, the labels keep the text
        // they had.
        if (package.Count == 0 || package[0].itemList.Count != itemTextArray.Count)
            return;
        // GetRewardName gives a key, which still has to be looked up for the player's text.
        for (int k = 0; k < itemTextArray.Count; k++)
            itemTextArray[k].Text = Global.GetLocalData(BMManager.Instance.GetRewardName(package[0].itemList[k]));
    }
}
