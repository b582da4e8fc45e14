namespace Plumbrook.Frame;

/// <summary>
/// A dialog over the current panel. It rises, sways and settles as it opens (0.95 s) and shrinks away as it closes
/// (0.15 s); its close and background buttons close it through the registry, except while it animates.
/// </summary>
public abstract class UIPopup : UIBase
{
    protected Button? exitButton;

    /// <summary>The close button, for the tutorial's highlight.</summary>
    public Button? ExitButton => exitButton;
    protected Button? backgroundButton;
    protected Node popupObject = null!;
    protected Image backGround = null!;
    protected Color basicColor;
    protected Sequence? openSequence;
    protected Sequence? closeSequence;
    protected bool isAnimPlaying;
    private CanvasGroup? popupCanvasGroup;
    private bool firstOpening = true;

    protected CanvasGroup PopupCanvasGroup => popupCanvasGroup ??= popupObject.GetOrAddComponent<CanvasGroup>();

    public bool IsAnimPlaying => isAnimPlaying;

    public override void Init()
    {
        basicColor = backGround.Color.WithAlpha(0.65f);
        BuildSequences();
        exitButton?.OnClick.AddListener(CloseByButton);
        backgroundButton?.OnClick.AddListener(CloseByVeil);
        base.Init();
    }

    public override void Show()
    {
        MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
        Node.SetActive(true);
        popupObject.LocalScale = Vector3.One;
        popupObject.LocalPosition = new Vector3(3, -150, 0);
        backGround.Color = Color.White.WithAlpha(0);
        PopupCanvasGroup.Alpha = 0;
        base.Show();
        openingPress = EventSystem.PressCount;
        openingClicks = EventSystem.PressClicks;
        closeSequence?.Pause();
        openSequence?.Restart();
        MGSound.instance.PlayEff(eEffectName.UI_BoxItem);
    }

    public override void Hide()
    {
        base.Hide();
        PopupCanvasGroup.BlocksRaycasts = false;
        isAnimPlaying = true;
        openSequence?.Pause();
        closeSequence?.Restart();
    }

    /// <summary>Builds the popup's frame around <paramref name="content"/>: veil, card, ribbon title and close button.</summary>
    protected void Dialog(out Label title, Node content, float width = 920)
    {
        var parts = Kit.Dialog(Node, content, width);
        backGround = parts.Veil;
        backgroundButton = parts.Background;
        popupObject = parts.Body;
        exitButton = parts.Close;
        title = parts.Title;
    }

    /// <summary>Presses the close button, as the back key and the quit popup's cancel do.</summary>
    public void PressExit()
    {
        if (exitButton != null)
            exitButton.Click();
        else
            CloseByButton();
    }

    private void CloseByButton()
    {
        if (!isAnimPlaying)
            UIHandler.HidePopup(Key);
    }

    /// <summary>The press that was last when the popup showed, and how the system counted it.</summary>
    private int openingPress;

    private int openingClicks;

    /// <summary>
    /// A tap on the veil closes the popup, except the later presses of a double click whose first press opened it: on
    /// the button under the veil they were said to that button, not to the popup.
    /// </summary>
    private void CloseByVeil()
    {
        int pressesSince = EventSystem.PressCount - openingPress;
        if (pressesSince > 0 && EventSystem.PressClicks - openingClicks == pressesSince)
            return;
        CloseByButton();
    }

    private void BuildSequences()
    {
        var group = PopupCanvasGroup;
        openSequence = Tweens.Sequence(this);
        openSequence.AppendCallback(FirstOpening);
        openSequence.Insert(0, backGround.ColorTo(basicColor, 0.25f).SetEase(Ease.Linear));
        openSequence.Insert(0, group.FadeTo(1, 0.25f).SetEase(Ease.Linear));
        openSequence.Insert(0, popupObject.LocalMoveY(50, 0.25f).SetEase(Ease.OutQuad));
        openSequence.Insert(0, popupObject.LocalRotateTo(0.6f, 0.55f).SetEase(Ease.OutQuad));
        openSequence.Insert(0.25f, popupObject.LocalMoveY(-30, 0.3f).SetEase(Ease.OutBack));
        openSequence.Insert(0.55f, popupObject.LocalMoveY(0, 0.4f).SetEase(Ease.OutBack));
        openSequence.Insert(0.55f, popupObject.LocalRotateTo(0f, 0.4f).SetEase(Ease.OutQuad));
        openSequence.InsertCallback(0.95f, OpeningDone);
        openSequence.SetAutoKill(false).Pause();

        closeSequence = Tweens.Sequence(this);
        closeSequence.Insert(0, backGround.ColorTo(Color.White.WithAlpha(0), 0.15f).SetEase(Ease.Linear));
        closeSequence.Insert(0, popupObject.ScaleTo(new Vector3(0.85f, 0.85f, 1), 0.15f).SetEase(Ease.OutCubic));
        closeSequence.Insert(0, group.FadeTo(0, 0.15f).SetEase(Ease.Linear));
        closeSequence.InsertCallback(0.15f, ClosingDone);
        closeSequence.SetAutoKill(false).Pause();
    }

    private void FirstOpening()
    {
        if (!firstOpening)
            return;
        firstOpening = false;
        PopupCanvasGroup.BlocksRaycasts = false;
        isAnimPlaying = true;
        Tweens.Kill(backGround);
        Tweens.Kill(PopupCanvasGroup);
        Tweens.Kill(popupObject);
        popupObject.LocalPosition = new Vector3(0, -600, 0);
        popupObject.LocalEuler = new Vector3(0, 0, -2.5f);
    }

    private void OpeningDone()
    {
        PopupCanvasGroup.BlocksRaycasts = true;
        isAnimPlaying = false;
    }

    private void ClosingDone()
    {
        Node.SetActive(false);
        PopupCanvasGroup.BlocksRaycasts = true;
        isAnimPlaying = false;
    }
}
