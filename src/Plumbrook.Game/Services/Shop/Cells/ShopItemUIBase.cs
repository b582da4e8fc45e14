namespace Plumbrook.Services;

/// <summary>A reward cell: the reward's picture in its frame; a tap on it tells what the reward is.</summary>
public abstract class ShopItemUIBase : Component
{
    public const float Size = 150;

    public Button infoButton = null!;
    public Image iconImage = null!;
    public RewardData? rewardData;

    public virtual void Init()
    {
        infoButton.OnClick.RemoveAllListeners();
        infoButton.OnClick.AddListener(() =>
        {
            if (rewardData != null)
                UIHandler.Instance.ShowItemInfo(rewardData);
        });
    }

    public virtual void Set(RewardData reward)
    {
        rewardData = reward;
        iconImage.Sprite = BMManager.Instance.GetRewardImage(reward);
        Init();
    }

    /// <summary>Writes the cell's words again in the language now chosen; a cell that has none keeps this.</summary>
    public virtual void Localize() { }

    /// <summary>The framed picture every cell starts from, with the button that opens its information.</summary>
    protected static Node Frame<T>(Node parent, float size, out T cell)
        where T : ShopItemUIBase, new()
    {
        var frame = Kit.Picture(out var icon, null, size);
        frame.SetParent(parent, false);
        frame.GetComponent<Image>()!.RaycastTarget = true;
        cell = frame.AddComponent<T>();
        cell.iconImage = icon;
        cell.infoButton = frame.AddComponent<Button>();
        return frame;
    }

    /// <summary>An outlined number in the cell's lower right corner.</summary>
    protected static Label Corner(Node frame, float size)
    {
        var node = Kit.Text("Amount", Theme.ButtonLabel with { Size = size * 0.24f, MinSize = 30 }, out var label);
        node.Sized(size, size * 0.38f);
        node.GetOrAddComponent<LayoutElement>().IgnoreLayout = true;
        node.Place(frame, new Vector2(0.5f, 0), new Vector2(0, size * 0.03f));
        label.Style = label.Style with { Horizontal = HorizontalAlignment.Right };
        return label;
    }
}
