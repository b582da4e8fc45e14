namespace Plumbrook.Frame;

/// <summary>
/// Owns the pools of the flying coins, gems and icons that show money moving, hands them out in the world or on
/// the effect screen, and settles the currency still in the air when the game is about to be saved.
/// </summary>
public sealed class EffectManager : MonoSingleton<EffectManager>
{
    /// <summary>Screen effects draw over every screen of the game.</summary>
    public const int EffectCanvasOrder = 50;

    private readonly IReadOnlyList<PoolTemplate>? templates;
    private readonly List<EffectMono> flyingCurrencies = [];
    private PoolShelf shelf = null!;

    /// <summary>The screen that screen effects fly on; callers pass its node as the parent.</summary>
    public Canvas effectCanvas = null!;

    /// <summary>A manager with the game's own effect kinds.</summary>
    public EffectManager() { }

    /// <summary>A manager whose pools come from <paramref name="templates"/>, one for each effect class.</summary>
    public EffectManager(IReadOnlyList<PoolTemplate> templates) => this.templates = templates;

    protected override void Awake()
    {
        shelf = new PoolShelf(Node);
        var canvasNode = new Node("EffectCanvas", Node);
        effectCanvas = canvasNode.AddComponent<Canvas>();
        effectCanvas.SortingOrder = EffectCanvasOrder;
        foreach (var template in templates ?? EffectTemplates.All())
            shelf.CreatePool(template, template.poolingInitCount);
    }

    /// <summary>An effect of class <typeparamref name="T"/> standing in the world at a world point.</summary>
    public T? Pop<T>(Vector3 position, Node? parent)
        where T : EffectMono => shelf.Pop<T>(position, parent);

    /// <summary>An effect of class <typeparamref name="T"/> on a screen, at a point of the screen in pixels.</summary>
    public T? UIPop<T>(Vector2 screenPosition, Node parent)
        where T : EffectMono
    {
        if (shelf.Take(typeof(T).Name) is not T effect)
            return null;
        effect.Node.SetParent(parent, false);
        if (effect.Node.GetComponent<RectTransform>() is { } rect)
            rect.AnchoredPosition = screenPosition / (Screen.Width / Canvas.ReferenceWidth);
        effect.Setting();
        return effect;
    }

    /// <summary>Hands out an effect of the class of that name without placing it.</summary>
    public EffectMono? Pop(string name) => shelf.Pop(name) as EffectMono;

    public static void Push(EffectMono effect) => Instance.shelf.Push(effect);

    /// <summary>
    /// Credits at once what every effect still in the air carries (gems for the counter, gems for the piggy bank), so
    /// that a save written now keeps it; each then lands without crediting again.
    /// </summary>
    public static void SettleFlyingCurrencies()
    {
        if (!Exists)
            return;
        foreach (var effect in Instance.flyingCurrencies.ToArray())
            effect.Settle();
        Instance.flyingCurrencies.Clear();
    }

    internal void TakeOff(EffectMono effect)
    {
        if (!flyingCurrencies.Contains(effect))
            flyingCurrencies.Add(effect);
    }

    internal void Land(EffectMono effect) => flyingCurrencies.Remove(effect);
}
