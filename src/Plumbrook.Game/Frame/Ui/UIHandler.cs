namespace Plumbrook.Frame;

/// <summary>
/// The registry of every screen: one current panel, at most one current popup over a back stack of hidden ones,
/// the back key, the language refresh, reward information and the loading overlay.
/// </summary>
public sealed partial class UIHandler : MonoSingleton<UIHandler>
{
    private readonly Dictionary<string, UIPanel> panelDic = [];
    private readonly List<UIPanel> panelList = [];
    private readonly Dictionary<string, UIPopup> popupDic = [];
    private readonly List<UIPopup> popupList = [];
    private readonly List<UIPopup> prevPopups = [];
    private UIPanel? startPanel;
    private UIPanel? currentPanel;
    private UIPopup? currentPopup;
    private UIBase? loadingUI;
    private InGamePanel? inGamePanel;
    private Canvas? mainCanvas;

    public Canvas? MainCanvas => mainCanvas;

    /// <summary>Takes the scene's screens: every panel and popup under the handler's canvas, the start panel and
    /// the loading overlay.</summary>
    public void Register(IEnumerable<UIBase> screens, UIPanel? start, UIBase? loading)
    {
        currentPanel = null;
        currentPopup = null;
        panelDic.Clear();
        popupDic.Clear();
        panelList.Clear();
        popupList.Clear();
        foreach (var screen in screens)
        {
            if (screen is UIPanel panel && panelDic.TryAdd(panel.Key, panel))
                panelList.Add(panel);
            else if (screen is UIPopup popup && popupDic.TryAdd(popup.Key, popup))
                popupList.Add(popup);
            else
                Log.Error($"A second screen of {screen.Key} cannot be registered.");
        }
        startPanel = start;
        loadingUI = loading;
        inGamePanel = panelDic.GetValueOrDefault(nameof(InGamePanel)) as InGamePanel;
        mainCanvas = Node.GetComponent<Canvas>();
    }

    public static void ShowPanel<T>()
        where T : UIPanel => ShowPanel(typeof(T).Name);

    public static void ShowPanel(string key)
    {
        var handler = Instance;
        if (!handler.panelDic.TryGetValue(key, out var panel) || panel == handler.currentPanel)
            return;
        var previous = handler.currentPanel;
        panel.Show();
        handler.currentPanel = panel;
        previous?.Hide();
    }

    public static UIPanel? GetCurrentPanel() => Instance.currentPanel;

    public static T? GetPanel<T>()
        where T : UIPanel => Instance.panelDic.GetValueOrDefault(typeof(T).Name) as T;

    public static bool CheckPanel<T>()
        where T : UIPanel => GetPanel<T>() is { } panel && panel == Instance.currentPanel;

    public static void ShowPopup<T>()
        where T : UIPopup => ShowPopup(typeof(T).Name);

    public static void ShowPopup(UIPopup popup) => ShowPopup(popup.Key);

    public static void ShowPopup(string key)
    {
        var handler = Instance;
        if (!handler.popupDic.TryGetValue(key, out var popup) || popup == handler.currentPopup)
            return;
        var previous = handler.currentPopup;
        popup.Show();
        handler.currentPopup = popup;
        if (previous == null)
            return;
        // On the stack before it hides, so that a covered popup can tell being covered from being closed.
        handler.prevPopups.Add(previous);
        previous.Hide();
    }

    /// <summary>Whether the popup is hidden under the current one, waiting to be shown again.</summary>
    public bool IsCovered(UIPopup popup) => prevPopups.Contains(popup);

    public static void HidePopup<T>()
        where T : UIPopup => HidePopup(typeof(T).Name);

    public static void HidePopup(UIPopup popup) => HidePopup(popup.Key);

    public static void HidePopup(string key)
    {
        var handler = Instance;
        if (!handler.popupDic.TryGetValue(key, out var popup) || popup != handler.currentPopup)
            return;
        if (handler.prevPopups.Count > 0)
        {
            var below = handler.prevPopups[^1];
            below.Show();
            handler.currentPopup = below;
            handler.prevPopups.RemoveAt(handler.prevPopups.Count - 1);
        }
        else
            handler.currentPopup = null;
        popup.Hide();
    }

    public static UIPopup? GetCurrentPopup() => Instance.currentPopup;

    public static T? GetPopup<T>()
        where T : UIPopup => Instance.popupDic.GetValueOrDefault(typeof(T).Name) as T;

    public static bool CheckPopup<T>()
        where T : UIPopup => GetPopup<T>() is { } popup && popup == Instance.currentPopup;

    public static void HideAllPopup()
    {
        var handler = Instance;
        if (handler.currentPopup == null)
            return;
        handler.currentPopup.Hide();
        handler.currentPopup = null;
        foreach (var popup in handler.prevPopups)
            popup.Hide();
        handler.prevPopups.Clear();
    }

    /// <summary>Starts every screen at scene start: localised, hidden, and the start panel shown.</summary>
    public void UIDicSetting()
    {
        foreach (var popup in popupList)
        {
            popup.Init();
            popup.Hide();
        }
        currentPopup = null;
        foreach (var panel in panelList)
        {
            panel.Init();
            panel.Hide();
        }
        loadingUI?.Init();
        loadingUI?.Hide();
        // The screens were kept from drawing while they were being made.
        if (Node.GetComponent<CanvasGroup>() is { } veil)
            veil.Alpha = 1;
        if (Camera.Main is { } camera)
            camera.Background = Theme.Leaf;
        if (startPanel == null)
            return;
        startPanel.Show();
        currentPanel = startPanel;
    }

    public void Localize()
    {
        foreach (var panel in panelList)
            panel.Localize();
        foreach (var popup in popupList)
            popup.Localize();
        loadingUI?.Localize();
    }

    public void Loading() => loadingUI?.Show();

    public void StopLoading() => loadingUI?.Hide();

    public IReadOnlyList<UIPanel> Panels => panelList;

    public IReadOnlyList<UIPopup> Popups => popupList;

    public UIBase? LoadingOverlay => loadingUI;

    /// <summary>How many hidden popups wait under the current one.</summary>
    public int BackStackCount => prevPopups.Count;
}
