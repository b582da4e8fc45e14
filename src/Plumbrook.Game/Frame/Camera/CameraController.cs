using System.Collections;

namespace Plumbrook.Frame;

/// <summary>
/// The view of the restaurant floor: fitted to the screen's shape, set up for each stage, scrolled up and down by
/// one finger or the wheel within the stage's height, with the screens' and effects' cameras kept on it.
/// </summary>
public sealed partial class CameraController : MonoSingleton<CameraController>
{
    /// <summary>The screen shape the floor is designed for, 9:16.</summary>
    public const float DesignAspect = 0.5625f;

    /// <summary>
    /// Half the height the view shows on a 9:16 screen: eighteen rows, a floor of sixteen under two rows of the area's
    /// ground where the top of the in-game screen's buttons and pills lie.
    /// </summary>
    public const float SceneSize = 9;

    public const float ZoomRatio = 0.8888889f;

    /// <summary>Where the camera stands across the floor, which it never leaves.</summary>
    public const float FloorCentreX = 4.5f;

    public Camera mainCam = null!;
    public Camera worldUICamera = null!;
    public Camera uiCamera = null!;
    public Camera effectCamera = null!;
    private float camSize;
    private float zoomCamSize;
    private float minYSize;
    private float maxYSize;
    private int ingamePanelTrId;
    private bool init;

    public float CamSize => camSize;

    public float ZoomCamSize => zoomCamSize;

    public float MinY => minYSize;

    public float MaxY => maxYSize;

    /// <summary>The size that shows the design's width on a screen of <paramref name="aspect"/> (width over height).</summary>
    public static float FitSize(float sceneSize, float aspect) => sceneSize * DesignAspect / aspect;

    /// <summary>The camera's lowest and highest height on a map that tall; a short map cannot scroll.</summary>
    public static (float Min, float Max) Limits(float camSize, int mapHeight) =>
        (camSize, mapHeight < 2 * camSize ? camSize : mapHeight - camSize);

    protected override void Awake()
    {
        mainCam = Camera.Main ?? MakeMainCamera();
        mainCam.OrthographicSize = FitSize(mainCam.OrthographicSize, Screen.Width / (float)Screen.Height);
        camSize = mainCam.OrthographicSize;
        zoomCamSize = camSize * ZoomRatio;
        worldUICamera = Follower("WorldUICamera", 1, CameraLayers.Mask(CameraLayers.WorldUi));
        uiCamera = Follower("UICamera", 2, 0);
        effectCamera = Follower("EffectCamera", 3, CameraLayers.Mask(CameraLayers.Effect));
        mainCam.CullingMask &= ~(worldUICamera.CullingMask | effectCamera.CullingMask);
    }

    protected override void Start() => ingamePanelTrId = UIHandler.GetPanel<InGamePanel>()?.Node.Id ?? 0;

    /// <summary>Sets the view up for a stage: its size, its height on the floor and its limits.</summary>
    public IEnumerator CameraSetting(float cameraHeight, int mapHeight)
    {
        float size = StageManager.Instance.CheckMoreStage(0, 2) ? camSize : zoomCamSize;
        foreach (var camera in All())
            camera.OrthographicSize = size;
        mainCam.Node.Position = new Vector3(FloorCentreX, cameraHeight, 0);
        (minYSize, maxYSize) = Limits(camSize, mapHeight);
        Follow();
        init = true;
        yield return null;
    }

    protected override void Update()
    {
        HandleInput();
        var at = mainCam.Node.Position;
        mainCam.Node.Position = at with { Y = Math.Clamp(at.Y, minYSize, Math.Max(minYSize, maxYSize)) };
        Follow();
    }

    private void Follow()
    {
        var at = mainCam.Node.Position;
        worldUICamera.Node.Position = at;
        uiCamera.Node.Position = at;
        effectCamera.Node.Position = at;
    }

    private IEnumerable<Camera> All() => [mainCam, worldUICamera, uiCamera, effectCamera];

    private static Camera MakeMainCamera()
    {
        var node = new Node("Main Camera")
        {
            Tag = "MainCamera",
            LocalPosition = new Vector3(FloorCentreX, SceneSize, 0),
        };
        var camera = node.AddComponent<Camera>();
        camera.OrthographicSize = SceneSize;
        return camera;
    }

    /// <summary>A camera that draws only its own layers after the main one; made asleep so it sorts by its depth.</summary>
    private Camera Follower(string name, float depth, int mask)
    {
        var node = new Node(name);
        node.SetActive(false);
        var camera = node.AddComponent<Camera>();
        camera.Depth = mainCam.Depth + depth;
        camera.CullingMask = mask;
        camera.OrthographicSize = camSize;
        node.SetActive(true);
        return camera;
    }
}
