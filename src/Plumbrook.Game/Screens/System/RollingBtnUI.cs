namespace Plumbrook.Screens;

/// <summary>One page dot of the notice pictures: lit for the page on show, and a press turns to its page.</summary>
public sealed class RollingBtnUI : Component
{
    public int index;
    public Button selectBtn = null!;
    public Node onImage = null!;
    public Node offImage = null!;

    public void UISet(int dotIndex, Action<int> select)
    {
        index = dotIndex;
        selectBtn.OnClick.RemoveAllListeners();
        selectBtn.OnClick.AddListener(() => select(index));
    }

    public void UIUpdate(int currentIndex)
    {
        onImage.SetActive(currentIndex == index);
        offImage.SetActive(currentIndex != index);
    }

    /// <summary>A dot of the kit's look under <paramref name="parent"/>.</summary>
    public static RollingBtnUI Make(Node parent)
    {
        var node = Kit.Loose("Dot").Sized(44, 44);
        node.SetParent(parent, false);
        var dot = node.AddComponent<RollingBtnUI>();
        node.AddComponent<Image>().Color = Color.White.WithAlpha(0.001f);
        dot.selectBtn = node.AddComponent<Button>();
        dot.onImage = Kit.Icon(Art.Badge, 36).Fill(node, 4);
        dot.offImage = Kit.Icon("ui/checkbox_off", 36).Fill(node, 4);
        return dot;
    }
}
