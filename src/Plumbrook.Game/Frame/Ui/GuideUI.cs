namespace Plumbrook.Frame;

/// <summary>The one toast view: a dark-warm pill with a line of text, over every screen.</summary>
public sealed class GuideUI : Component
{
    public RectTransform guideUIRtrm = null!;
    public CanvasGroup cvsGroup = null!;
    public Label guideText = null!;

    protected override void Awake()
    {
        guideUIRtrm = Node.GetOrAddComponent<RectTransform>();
        cvsGroup = Node.GetOrAddComponent<CanvasGroup>();
        guideText = Kit.ToastBody(Node);
        cvsGroup.Alpha = 0;
        cvsGroup.BlocksRaycasts = false;
    }
}
