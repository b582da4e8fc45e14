using System.Globalization;

namespace Plumbrook.Screens;

/// <summary>A tester's view of remote configuration: F writes the fetched test values into its text.</summary>
public sealed class Test_FB : Component
{
    public Label? testText;

    protected override void OnEnable() => Input.KeyChanged += HearKey;

    protected override void OnDisable()
    {
        Input.KeyChanged -= HearKey;
        base.OnDisable();
    }

    internal void HearKey(KeyEvent key)
    {
        if (!key.Down || key.Name != "F" || !SFirebaseSystem.IsFetchCompleted || testText == null)
            return;
        testText.Text = string.Format(
            CultureInfo.InvariantCulture,
            "{0},{1},{2},{3}",
            Predefined.Test_Bool,
            Predefined.Test_String,
            Predefined.Notice_Popup_On,
            Predefined.Notice_Popup_Image_Urls
        );
    }
}

/// <summary>A tester's figure bench: F1 recolours each figure, dresses it in one skin and loops one animation.</summary>
public sealed class Test_Spine : Component
{
    public List<Figure> skelAnim = [];
    public string animKey = CatLook.Idle;
    public string skinName = "";
    public eSpineAnimalType spineAnimalType;
    public short colorIdx;

    protected override void OnEnable() => Input.KeyChanged += HearKey;

    protected override void OnDisable()
    {
        Input.KeyChanged -= HearKey;
        base.OnDisable();
    }

    internal void HearKey(KeyEvent key)
    {
        if (!key.Down || key.Name != "F1")
            return;
        foreach (var skeleton in skelAnim)
        {
            SpineManager.Instance.SetSpine(skeleton, spineAnimalType, colorIdx);
            SSkeleton.SetMixMatchSkin(skeleton, [skinName]);
            skeleton.State?.ClearTrack(0);
            skeleton.SetAnimation(0, animKey, true);
        }
    }

    /// <summary>An opaque colour from its hex digits; red, with a log line, when they do not read.</summary>
    public static Color GetColor(string text)
    {
        if (Color.TryFromHex("#" + text, out var color))
            return color.WithAlpha(1);
        Log.Debug("색상 변환 실패: " + text);
        return Color.FromHex("#FF0000");
    }
}

/// <summary>A tester's pivot check: moves its sprite so that the picture's bottom centre sits where its pivot was.</summary>
public sealed class Test_Sprite : Component
{
    public SpriteRenderer? sr;
    public Sprite? mySprite;
    public Vector2 targetPos;
    public Image? rImage;

    public void Test()
    {
        sr ??= Node.GetComponent<SpriteRenderer>();
        mySprite = sr?.Sprite;
        if (mySprite == null)
            return;
        targetPos = new Vector2(0.5f, 0);
        var shift = (targetPos - mySprite.Pivot) * mySprite.Size / Sprite.PixelsPerUnit * Node.LocalScale.X;
        Node.LocalPosition += new Vector3(shift, 0);
    }

    /// <summary>Loads a sprite the way the editor would; outside the editor there is none.</summary>
    public static Sprite? EditorSpriteLoad() => null;
}
