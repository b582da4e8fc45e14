/*
 * Drives CameraController on a headless host and checks view size, scroll limits and input. The
 * two theories call its static arithmetic directly. The facts first build a tagged main camera and
 * a small UI through the Controller helper, then feed pointer and wheel events to the host and
 * read the main camera's height. That height starts at 13 on a 40-unit map, so the expected
 * positions follow from those two numbers.
 */
namespace Plumbrook.Tests.Game.Frame;

public sealed class CameraControllerTests : GameFrameFixture
{
    private readonly HeadlessHost host;

    public CameraControllerTests() => host = new HeadlessHost(new EngineRuntime("Camera", new AudioMixer()));

    /// <summary>
    /// The designed shape is 9:16 at half-height 8. A width:height of 9:19.5 needs 8 * 19.5 / 16 =
    /// 9.75 to keep the same width, while the wider 3:4 needs only 6.
    /// </summary>
    [Theory]
    [InlineData(9f, 16f, 8f)]
    [InlineData(9f, 19.5f, 9.75f)]
    [InlineData(3f, 4f, 6f)]
    public void The_view_keeps_the_designed_width_on_every_screen_shape(float width, float height, float size) =>
        Assert.Equal(size, CameraController.FitSize(8, width / height), 3);

    /// <summary>
    /// The centre stays one half-height from both ends, so 30 units give 8 to 30 - 8 = 22. At 15
    /// the upper limit would be 7, below the lower one, so both collapse to 8.
    /// </summary>
    [Theory]
    [InlineData(15, 8f, 8f)]
    [InlineData(16, 8f, 8f)]
    [InlineData(30, 8f, 22f)]
    public void A_map_shorter_than_two_views_cannot_scroll(int mapHeight, float min, float max) =>
        Assert.Equal((min, max), CameraController.Limits(8, mapHeight));

    [Fact]
    public void The_first_stage_is_shown_zoomed_and_every_camera_follows_the_main_one()
    {
        var controller = Controller(out _);

        Assert.Equal(9, controller.CamSize);
        Assert.Equal(9 * 0.8888889f, controller.ZoomCamSize, 4);
        Assert.All(Cameras(controller), camera => Assert.Equal(controller.ZoomCamSize, camera.OrthographicSize));
        Assert.All(Cameras(controller), camera => Assert.Equal(new Vector3(4.5f, 13, 0), camera.Node.Position));
        // The limits come from the unzoomed size: 9 and 40 - 9 = 31, although the cameras show 9 *
        // 0.8888889 = 8.
        Assert.Equal((9f, 31f), (controller.MinY, controller.MaxY));
    }

    [Fact]
    public void A_drag_keeps_the_grabbed_floor_under_the_finger_and_stops_at_the_limit()
    {
        var controller = Controller(out _);
        var start = new Vector2(270, 600);
        var grabbed = controller.mainCam.ScreenToWorldPoint(Screen.FromSurface(start)).Y;

        host.Press(start);
        host.MoveTo(start with { Y = 400 });
        Assert.Equal(grabbed, controller.mainCam.ScreenToWorldPoint(Screen.FromSurface(start with { Y = 400 })).Y, 3);

        // The finger goes far past what the limit allows. Returning it to 600 must give 13 again,
        // which proves the overshoot is not added up while the camera is held at MaxY.
        host.MoveTo(start with { Y = 4000 });
        Assert.Equal(controller.MaxY, controller.mainCam.Node.Position.Y, 3);
        host.MoveTo(start with { Y = 600 });
        host.Release(start);
        Assert.Equal(13, controller.mainCam.Node.Position.Y, 3);
    }

    [Fact]
    public void Nothing_moves_the_floor_while_a_popup_is_current()
    {
        var controller = Controller(out _);
        // The popup has to be current before the press; the drag and the wheel notches that follow
        // would otherwise both move the camera off 13.
        UIHandler.ShowPopup<GameQuitPopup>();
        host.Step();

        host.Press(new Vector2(10, 900));
        host.MoveTo(new Vector2(10, 200));
        host.Game.Wheel(new Vector2(10, 200), 3);
        host.Step();

        Assert.Equal(13, controller.mainCam.Node.Position.Y, 3);
    }

    [Fact]
    public void A_wheel_notch_scrolls_the_floor_by_a_fixed_step_within_the_limits()
    {
        var controller = Controller(out _);

        host.Game.Wheel(new Vector2(270, 480), 2);
        host.Step();
        Assert.Equal(13 + 2 * CameraController.WheelStep, controller.mainCam.Node.Position.Y, 3);

        host.Game.Wheel(new Vector2(270, 480), -100);
        host.Step();
        Assert.Equal(controller.MinY, controller.mainCam.Node.Position.Y, 3);
    }

    /// <summary>A controller over the in-game screen of a 40-unit map, set up at height 13.</summary>
    private CameraController Controller(out UIHandler handler)
    {
        var main = new Node("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        main.OrthographicSize = CameraController.SceneSize;
        var root = new Node("UI");
        root.AddComponent<Canvas>();
        handler = root.AddComponent<UIHandler>();
        var panel = MakeScreen<InGamePanel>(root);
        handler.Register([panel, MakeScreen<GameQuitPopup>(root)], panel, null);
        handler.UIDicSetting();
        var controller = CameraController.Instance;
        // The popups' closing veils block the pointer until they have faded out.
        host.Run(0.5f);
        // CameraSetting is a routine, so the step after it lets it run before a test reads the
        // camera.
        controller.StartRoutine(controller.CameraSetting(13, 40));
        host.Step();
        return controller;
    }

    private static T MakeScreen<T>(Node root)
        where T : UIBase, new()
    {
        var node = new Node(typeof(T).Name, root);
        node.AddComponent<RectTransform>();
        return node.AddComponent<T>();
    }

    private static IEnumerable<Camera> Cameras(CameraController controller) =>
        [controller.mainCam, controller.worldUICamera, controller.uiCamera, controller.effectCamera];
}
