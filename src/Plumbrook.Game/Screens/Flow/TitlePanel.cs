using System.Collections;

namespace Plumbrook.Screens;

/// <summary>The title screen during start-up: the village, the name, and a loading line with the build's version.</summary>
public sealed partial class TitlePanel : UIPanel
{
    private Label loadingText = null!;
    private Label buildVersionText = null!;

    public override void Init()
    {
        base.Init();
        buildVersionText.Text = "v" + Application.Version;
    }

    public override void Localize() => loadingText.Text = Global.GetLocalData("common_5");

    // The title only switches on and off: no fade, and it never holds the reserved-action queue.
    public override void Show()
    {
        Node.SetActive(true);
        isShow = true;
    }

    public override void Hide()
    {
        Node.SetActive(false);
        isShow = false;
    }

    /// <summary>Lasts until one second of frame time has passed, so that the title is seen.</summary>
    public IEnumerator LoadingCo()
    {
        yield return null;
        float timer = 0;
        while (true)
        {
            timer += Time.DeltaTime;
            if (timer >= 1)
                yield break;
            yield return null;
        }
    }
}
