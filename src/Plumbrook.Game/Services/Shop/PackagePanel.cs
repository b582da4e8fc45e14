namespace Plumbrook.Services;

/// <summary>The shop's panel of packages.</summary>
public sealed class PackagePanel : UIPanel
{
    private Button? exitButton;

    public override void Localize() { }

    // TODO(shop): the package card of that id.
    public Node? GetPackageUI(string packageId) => null;

    // TODO(shop): open on that card, returning to the given panel.
    public void OpenSetting(Node card, UIPanel? returnTo) { }

    /// <summary>Presses the panel's exit button, as the back key does.</summary>
    public void PressExit() => exitButton?.Click();

    // TODO(shop): the package panel's offers.
    protected override void Build()
    {
        Node.GetOrAddComponent<RectTransform>().Stretch();
        Kit.CloseButton(out var close).Place(Node, new Vector2(1, 1), new Vector2(-80, -80));
        exitButton = close;
        close.OnClick.AddListener(() => UIHandler.ShowPanel<InGamePanel>());
    }
}
