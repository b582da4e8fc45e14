/*
 * Fetches the configured pictures one after another in a routine and pages through those that
 * arrived. Show starts Load unless isSet says pictures are ready; Load fills imageList and hands
 * over to Loaded, which resets the page, makes the dots and calls Refresh. Arrows and dots both go
 * through SetIndex, which keeps currentIndex within 0 to totalIndex, and Refresh then brings
 * picture, dots and arrows into line with it. Forget returns to the unloaded state.
 */
using System.Collections;
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Screens;

/// <summary>
/// The notices the remote configuration can ask for at start: pictures downloaded once from its list of addresses,
/// paged with arrows and a dot for each picture.
/// </summary>
public sealed class NoticePopup : UIPopup
{
    /// <summary>
    /// Applies to one picture's request, not to the whole list.
    /// </summary>
    public static readonly TimeSpan ImageTimeout = TimeSpan.FromSeconds(10);

    /// <summary>
    /// The last valid page, not a count: -1 with no pictures, 2 with three.
    /// </summary>
    public int totalIndex = -1;
    public int currentIndex;
    public List<string> urlList = [];
    public readonly List<Sprite> imageList = [];
    public readonly List<RollingBtnUI> rollingBtnList = [];
    /// <summary>
    /// Set by a load that brought at least one picture, so a load that brought none is tried again
    /// at the next Show.
    /// </summary>
    public bool isSet;

    private Label title = null!;
    private Button leftButton = null!;
    private Button rightButton = null!;
    private Image currentImage = null!;
    private Node dotParent = null!;
    private Node emptyView = null!;
    private Label emptyText = null!;
    private Routine? loader;

    public Button LeftControl => leftButton;

    public Button RightControl => rightButton;

    public Image CurrentImage => currentImage;

    public bool IsLoading => loader is { IsRunning: true };

    public override void Init()
    {
        base.Init();
        leftButton.OnClick.AddListener(() => SetIndex(currentIndex - 1));
        rightButton.OnClick.AddListener(() => SetIndex(currentIndex + 1));
    }

    public override void Show()
    {
        base.Show();
        if (isSet)
            Refresh();
        else
            Set();
    }

    public void Set() => loader = StartRoutine(Load());

    public void SetIndex(int index)
    {
        // With no pictures totalIndex is -1, so any index is turned away; otherwise this drops a
        // step past either end and a press on the dot of the current page.
        if (index < 0 || index > totalIndex || index == currentIndex)
            return;
        currentIndex = index;
        Refresh();
    }

    public override void Localize()
    {
        title.Text = Global.GetLocalData("notice_1");
        emptyText.Text = Global.GetLocalData("notice_none");
    }

    /// <summary>The addresses in the remote text: a JSON array of texts; anything else gives none.</summary>
    public static List<string> ParseUrls(string remote)
    {
        // The bare array is wrapped in an object so that it can be parsed as a UrlList. The text
        // ["a",null] gives one address, the text null gives a null urls and so an empty list, and
        // broken JSON ends in the catch.
        string wrapped = "{\"urls\":" + remote + "}";
        Log.Debug(wrapped);
        try
        {
            return Json.Parse<UrlList>(wrapped)?.urls?.Where(url => url != null).ToList() ?? [];
        }
        catch (System.Text.Json.JsonException failure)
        {
            Log.Debug("The notice addresses are not a list of texts: " + failure.Message);
            return [];
        }
    }

    /// <summary>
    /// The pages are set up only after the last request has ended. An address that is refused or
    /// fails is logged and passed over, so imageList can be shorter than urlList: three addresses
    /// with one failure give two pages, totalIndex 1 and two dots.
    /// </summary>
    private IEnumerator Load()
    {
        // Each load starts afresh, so pictures of a failed earlier load are not counted twice.
        imageList.Clear();
        urlList = Predefined.Notice_Popup_Image_Urls.Length > 0 ? ParseUrls(Predefined.Notice_Popup_Image_Urls) : [];
        string folder = Path.Combine(Application.DataPath, "Notices");
        for (int i = 0; i < urlList.Count; i++)
        {
            string url = urlList[i];
            Log.Debug(url);
            if (!IsWebAddress(url))
            {
                Log.Debug("Only http(s) pictures are fetched: " + url);
                continue;
            }
            // The number is the address's place in the list, not its page, so a skipped address
            // leaves a gap in the file names.
            string file = Path.Combine(folder, "notice_" + i);
            Directory.CreateDirectory(folder);
            var request = ContentRequest.File(url, file + ".svg", ImageTimeout);
            yield return request.Wait();
            if (request.Succeeded && Sprites.FromOutside(file) is { } picture)
                imageList.Add(picture);
            else
                Log.Debug(request.Error);
        }
        Loaded();
    }

    /// <summary>Pages the pictures of <see cref="imageList"/> from the first, with a dot for each.</summary>
    internal void Loaded()
    {
        currentIndex = 0;
        totalIndex = imageList.Count - 1;
        if (imageList.Count > 0)
            MakeDots();
        isSet = imageList.Count > 0;
        Refresh();
    }

    /// <summary>Forgets the pictures and their dots, as a new scene starts: the next showing loads afresh.</summary>
    internal void Forget()
    {
        imageList.Clear();
        foreach (var dot in rollingBtnList)
            SceneManager.Destroy(dot.Node);
        rollingBtnList.Clear();
        isSet = false;
        totalIndex = -1;
        currentIndex = 0;
        // Refresh returns early on an empty list, so the empty look has to be restored by hand
        // here.
        currentImage.Sprite = null;
        emptyView.SetActive(true);
        leftButton.Interactable = rightButton.Interactable = false;
    }

    private void MakeDots()
    {
        // Old dots go first, or a second load would leave two sets under dotParent. Each new dot
        // takes its picture's place in imageList as its index, which is what a press hands to
        // SetIndex.
        foreach (var dot in rollingBtnList)
            SceneManager.Destroy(dot.Node);
        rollingBtnList.Clear();
        for (int i = 0; i < imageList.Count; i++)
        {
            var dot = RollingBtnUI.Make(dotParent);
            dot.UISet(i, SetIndex);
            rollingBtnList.Add(dot);
        }
    }

    private void Refresh()
    {
        if (imageList.Count == 0)
            return;
        currentImage.Sprite = imageList[currentIndex];
        emptyView.SetActive(false);
        foreach (var dot in rollingBtnList)
            dot.UIUpdate(currentIndex);
        leftButton.Interactable = currentIndex > 0;
        rightButton.Interactable = currentIndex < totalIndex;
    }

    private static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    protected override void Build()
    {
        var frame = Sliced("Picture", Art.IconFrame).Sized(600, 720);
        // Until a picture arrives the frame holds a letter and a friendly line rather than an empty white card.
        emptyView = Loose("Empty").Fill(frame, 16);
        Icon("ui/notice_empty", 440).Place(emptyView, new Vector2(0.5f), new(0, 80)).Sized(440, 367);
        Text("Text", Theme.BodyCentred with { Fill = Theme.Bark }, out emptyText)
            .Place(emptyView, new Vector2(0.5f, 0), new(0, 30))
            .Sized(520, 190)
            .GetComponent<RectTransform>()!
            .Pivot = new Vector2(0.5f, 0);
        var picture = Loose("Image").Fill(frame, 16);
        currentImage = picture.AddComponent<Image>();
        currentImage.PreserveAspect = true;
        currentImage.DrawsPlainColour = false;
        dotParent = Row(Gap.Small).Centred();
        Dialog(
            out title,
            Column(
                Gap.Medium,
                Row(
                        Gap.Small,
                        IconButton(Art.HintArrow, out leftButton, 96),
                        frame,
                        IconButton(Art.HintArrow, out rightButton, 96)
                    )
                    .Centred(),
                dotParent
            )
        );
        // Both buttons use the same arrow picture, turned a quarter in opposite directions.
        leftButton.Node.LocalEuler = new Vector3(0, 0, -90);
        rightButton.Node.LocalEuler = new Vector3(0, 0, 90);
        // No page to turn to until pictures arrive.
        leftButton.Interactable = rightButton.Interactable = false;
    }
}
