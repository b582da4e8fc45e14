namespace Plumbrook.Frame;

/// <summary>A full screen; one is current at a time. It fades in over 0.45 s and out over 0.2 s.</summary>
public abstract class UIPanel : UIBase
{
    private CanvasGroup? popupCanvasGroup;

    protected CanvasGroup PopupCanvasGroup => popupCanvasGroup ??= Node.GetOrAddComponent<CanvasGroup>();

    public override void Show()
    {
        Node.SetActive(true);
        var group = PopupCanvasGroup;
        group.Alpha = 0;
        group.BlocksRaycasts = true;
        group.Interactable = true;
        base.Show();
        Tweens.Kill(group);
        group.FadeTo(1, 0.45f).SetEase(Ease.Linear);
    }

    public override void Hide()
    {
        base.Hide();
        var group = PopupCanvasGroup;
        group.BlocksRaycasts = false;
        group.Interactable = false;
        Tweens.Kill(group);
        group.FadeTo(0, 0.2f).OnComplete(() => Node.SetActive(false));
    }
}
