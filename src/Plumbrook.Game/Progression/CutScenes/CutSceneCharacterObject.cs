namespace Plumbrook.Progression;

/// <summary>How one of a cut scene's cast is dressed: read from its file in the cast folder.</summary>
public sealed class CutSceneCast
{
    public const string Folder = "CutScene/Prefab/";

    /// <summary>The figure's rig and coat: a row of the spine resources and its colour, counted from 1.</summary>
    public short Spine = 1;
    public int Color = 1;
    public List<string> Skins = [];

    /// <summary>How much larger than on the floor the figure stands.</summary>
    public float Scale = 1.8f;
    public string IdleAnimation = CutSceneCharacterObject.DefaultIdle;
    public string SleepAnimation = "sleep";
    public string MoveAnimationFront = "walk";
    public string MoveAnimationBack = "walk_back";

    /// <summary>The cast member's file under the content folder, without its extension.</summary>
    public static string PathOf(string name) => Folder + name;

    /// <summary>The cast member of that name; null, and logged, when the cast folder has no such file.</summary>
    public static CutSceneCast? Load(string name)
    {
        try
        {
            if (Content.ReadJsonText(PathOf(name)) is { } text)
                return Json.Parse<CutSceneCast>(text);
        }
        catch (System.Text.Json.JsonException failure)
        {
            Log.Error($"컷씬 캐릭터를 읽을 수 없습니다: {name}: {failure.Message}");
            return null;
        }
        Log.Error($"컷씬 캐릭터가 없습니다: {name}");
        return null;
    }
}

/// <summary>One of a cut scene's cast: a figure on the scene's stage that plays what the pages ask and walks the road.</summary>
public sealed class CutSceneCharacterObject : CutSceneMoving
{
    public const string DefaultIdle = "idle";

    public UiFigure skeleton = null!;
    public string idleAnimation = DefaultIdle;
    public string sleepAnimation = "sleep";
    public string moveAnimation_front = "walk";
    public string moveAnimation_back = "walk_back";
    public string currentAnim = "";

    private Vector2 position;
    private float unitPixels = CutSceneHandler.UnitPixels;
    private (string Name, bool Loop)? queued;

    public override Vector2 Position
    {
        get => position;
        set
        {
            position = value;
            if (Node.GetComponent<RectTransform>() is { } rect)
                rect.AnchoredPosition = value * unitPixels;
        }
    }

    /// <summary>A cast member standing at <paramref name="at"/> on <paramref name="stage"/>, dressed as <paramref name="cast"/>.</summary>
    public static CutSceneCharacterObject Make(Node stage, string name, CutSceneCast cast, Vector2 at, float unit)
    {
        var node = new Node(name, stage);
        var rect = node.AddComponent<RectTransform>();
        rect.Anchor(new(0.5f), new(0.5f), new(0.5f, 0));
        rect.SizeDelta = new Vector2(unit, unit);
        var character = node.AddComponent<CutSceneCharacterObject>();
        character.unitPixels = unit;
        character.skeleton = node.AddComponent<UiFigure>();
        character.skeleton.UseUnscaledTime = false;
        character.skeleton.Scale = cast.Scale;
        if (SpineManager.Instance.spineResourceDataDict.ContainsKey(cast.Spine))
            SpineManager.Instance.SetSpine(character.skeleton, cast.Spine, cast.Color);
        SSkeleton.SetMixMatchSkin(character.skeleton, cast.Skins);
        character.idleAnimation = cast.IdleAnimation;
        character.sleepAnimation = cast.SleepAnimation;
        character.moveAnimation_front = cast.MoveAnimationFront;
        character.moveAnimation_back = cast.MoveAnimationBack;
        character.Position = at;
        return character;
    }

    public bool HasAnimation(string name) => skeleton.Player?.Rig.FindAnimation(name) != null;

    public void PlayAnim(string name, bool loop)
    {
        currentAnim = name;
        queued = null;
        Set(name, loop);
    }

    /// <summary>Plays <paramref name="name"/> once the animation now playing has ended.</summary>
    public void AddAnim(string name, bool loop) => queued = (name, loop);

    public void SetIdle()
    {
        queued = null;
        Set(idleAnimation, true);
    }

    public string GetCurrentAnim() => currentAnim;

    protected override void Update()
    {
        if (queued is { } next && skeleton.State?.GetCurrent(0) is not { IsComplete: false })
        {
            queued = null;
            Set(next.Name, next.Loop);
        }
    }

    private void Set(string name, bool loop)
    {
        if (HasAnimation(name))
            skeleton.SetAnimation(0, name, loop);
        else
            Log.Error($"컷씬 캐릭터 애니메이션이 없습니다: {Node.Name} {name}");
    }
}
