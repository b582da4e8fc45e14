using System.Collections;
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Screens;

/// <summary>The loading overlay over everything, with dots that come and go without the word moving.</summary>
public sealed class LoadingPopup : UIBase
{
    private Label loadingText = null!;
    private Routine? dots;
    private string loadingStr = "";

    public override void Show()
    {
        Node.SetActive(true);
        Node.SetAsLastSibling();
        base.Show();
        dots = StartRoutine(Dots());
    }

    public override void Hide()
    {
        Node.SetActive(false);
        dots?.Stop();
        dots = null;
        base.Hide();
    }

    public override void Localize()
    {
        loadingStr = Global.GetLocalData("common_5");
        loadingText.Text = loadingStr;
    }

    private IEnumerator Dots()
    {
        loadingText.Text = loadingStr + "...";
        int length = loadingText.Text.Length;
        int visible = length - 3;
        while (true)
        {
            visible = visible >= length ? length - 3 : visible + 1;
            loadingText.VisibleCharacters = visible;
            yield return Wait.Seconds(0.25f);
        }
    }

    protected override void Build()
    {
        Node.GetOrAddComponent<RectTransform>().Stretch();
        var veil = Node.AddComponent<Image>();
        veil.Color = Theme.Dim.WithAlpha(0.6f);
        var pill = Sliced("Pill", Art.Toast).Place(Node, new Vector2(0.5f), Vector2.Zero).Sized(560, 120);
        var text = Text("Loading", Theme.Toast, out loadingText);
        text.Fill(pill).GetComponent<RectTransform>()!.Stretch(48, 0, 48, 0);
    }
}
