/*
 * Reuses a single GuideUI, created under the main canvas on the first Show and again if that view
 * was destroyed. Show starts the rise and fade-in, and the end of the rise calls Leave for the
 * rest and fade-out. A tween on the canvas group doubles as the sign that a notice is showing.
 */
namespace Plumbrook.Frame;

/// <summary>
/// A one-line notice over everything: it rises into place, rests, rises on and fades (2.1 s in all). While one
/// shows, another is dropped.
/// </summary>
public static class GuideMessage
{
    private static GuideUI? guideUI;
    private static float moveDist;
    private static float scaleFactor;

    public static GuideUI? View => guideUI is { IsDestroyed: false } ? guideUI : null;

    public static void Show(int yPos, string text)
    {
        if (View == null)
            Create();
        var toast = guideUI!;
        if (Tweens.IsTweening(toast.cvsGroup))
            return;
        toast.Node.SetAsLastSibling();
        Tweens.Kill(toast.cvsGroup, complete: true);
        Tweens.Kill(toast.Node, complete: true);
        // yPos is meant for a canvas 1920 high: at height 2400 the scale is 1.25, so yPos 200
        // rests at 250, starting from 170 and leaving towards 330.
        int y = (int)(scaleFactor * yPos);
        toast.guideUIRtrm.AnchoredPosition = new Vector2(0, y - moveDist);
        toast.guideText.Text = text;
        toast.cvsGroup.BlocksRaycasts = true;
        toast.cvsGroup.FadeTo(1, 0.8f);
        // The movement is targeted at the node and the fade runs on the canvas group, which is why
        // Show kills tweens on both.
        Tweens
            .To(
                () => toast.guideUIRtrm.AnchoredPosition.Y,
                value => toast.guideUIRtrm.AnchoredPosition = toast.guideUIRtrm.AnchoredPosition with { Y = value },
                y,
                0.8f
            )
            .SetEase(Ease.InOutBack)
            .SetTarget(toast.Node)
            .OnComplete(() => Leave(toast, y));
    }

    private static void Leave(GuideUI toast, int y)
    {
        Tweens
            .To(
                () => toast.guideUIRtrm.AnchoredPosition.Y,
                value => toast.guideUIRtrm.AnchoredPosition = toast.guideUIRtrm.AnchoredPosition with { Y = value },
                y + moveDist,
                0.8f
            )
            .SetDelay(0.5f)
            .SetTarget(toast.Node);
        toast.cvsGroup.FadeTo(0, 0.8f).SetDelay(0.5f).OnComplete(() => toast.cvsGroup.BlocksRaycasts = false);
    }

    private static void Create()
    {
        var canvas = UIHandler.Instance.MainCanvas;
        // Measured only here, so the scale holds until the view is created again; without a canvas
        // it is 1.
        scaleFactor = (canvas?.Rect.Height ?? 1920) / 1920f;
        moveDist = 80;
        var node = new Node("GuideUI", canvas?.Node);
        var rect = node.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(900, 110);
        guideUI = node.AddComponent<GuideUI>();
    }
}
