/*
 * Builds the node tree of the game scene in a fixed order: camera, sound, screens, pools, and then
 * the event, game and data managers. BuildScreens puts every screen under one canvas, hands them
 * to the UIHandler, and sets up the tutorial's overlay and the cheat interface after that. The
 * nodes are created in code, so a new screen takes part only once it is added to the list there.
 * Build is the function PlumbrookGame registers under this class's name.
 */
namespace Plumbrook;

/// <summary>
/// What the game scene holds: the camera, the managers, and the canvas of screens. The data manager is made last,
/// as its start-up reaches for all the rest.
/// </summary>
internal static class GameScene
{
    public static void Build(Scene scene)
    {
        var camera = new Node("Main Camera")
        {
            Tag = "MainCamera",
            LocalPosition = new Vector3(CameraController.FloorCentreX, CameraController.SceneSize, 0),
        };
        // The splash's cream stays on until the title is up; the floor's green comes with the screens.
        var view = camera.AddComponent<Camera>();
        view.Background = Theme.Cream;
        // The same constant sets the camera's height above, so changing SceneSize alters both how
        // much is seen and where the view is centred.
        view.OrthographicSize = CameraController.SceneSize;
        // Only the read itself matters here; its value is thrown away.
        _ = MGSound.instance;
        BuildScreens();
        // The pools fill when the scene wakes, so that their copies wake as they are made.
        new Node(nameof(PoolManager)).Add(new PoolManager([.. BoxTemplates.All, .. KitchenTemplates.All]));
        new Node(nameof(EventManager)).AddComponent<EventManager>();
        new Node(nameof(GameManager)).AddComponent<GameManager>();
        new Node(nameof(DataManager)).AddComponent<DataManager>();
    }

    /// <summary>
    /// Makes the canvas and handler first, then the screens as children of the root, and registers
    /// them only when all of them exist.
    /// </summary>
    private static void BuildScreens()
    {
        var root = new Node("UI");
        // Has to stay below the 40 of the tutorial's canvas, or the screens would cover the
        // overlay.
        root.AddComponent<Canvas>().SortingOrder = 10;
        // The screens are drawn once start-up has hidden them all and shown the title (UIHandler.UIDicSetting).
        root.AddComponent<CanvasGroup>().Alpha = 0;
        var handler = root.AddComponent<UIHandler>();
        // TitlePanel has to stay first, because the entry at index 0 is registered below as the
        // start panel. The entries are evaluated from top to bottom, so the nodes are also created
        // under the root in this order.
        var screens = new List<UIBase>
        {
            Screen<TitlePanel>(root),
            Screen<InGamePanel>(root),
            Screen<WorldPanel>(root),
            Screen<LoadingPanel>(root),
            Screen<NextStagePanel>(root),
            Screen<CutScenePanel>(root),
            Screen<WorldPassPanel>(root),
            Screen<PackagePanel>(root),
            Screen<ShopPanel>(root),
            Screen<RewardPanel>(root),
            Screen<CostumePanel>(root),
            Screen<AttendanceCheckPanel>(root),
            Screen<CostumeGradeUpResultPanel>(root),
            Screen<GachaPanel>(root),
            Screen<UpgradePopup>(root),
            Screen<NewMenuRewardPopup>(root),
            Screen<OfflinePopup>(root),
            Screen<PromotionPackagePopup>(root),
            Screen<PromotionCancelPopup>(root),
            Screen<SpeedItemInfoPopup>(root),
            Screen<GemLackPopup>(root),
            Screen<PiggyBankPopup>(root),
            Screen<GemBoxPopup>(root),
            Screen<RewardBoxPopup>(root),
            Screen<StaffPackageCatPopup>(root),
            Screen<NoticePopup>(root),
            Screen<UpdateNoticePopup>(root),
            Screen<SettingPopup>(root),
            Screen<AccountPopup>(root),
            Screen<CrossPlatformCloudPopup>(root),
            Screen<ReviewPopup>(root),
            Screen<CouponPopup>(root),
            Screen<CouponInfoPopup>(root),
            Screen<ConfirmPopup>(root),
            Screen<GameQuitPopup>(root),
            Screen<ItemInfoPopup>(root),
            Screen<CostumeItemInfoPopup>(root),
            Screen<SpecialGuestRewardInfoPopup>(root),
            Screen<CostumeInfoPopup>(root),
            Screen<CostumeGradeUpPopup>(root),
            Screen<CostumeRefundPopup>(root),
            Screen<CostumeMix_Info_Popup>(root),
            Screen<CollectionPopup>(root),
            Screen<HirePopup>(root),
            Screen<HireCatPopup>(root),
            Screen<ExtendPopup>(root),
            Screen<HireCostumeDetailPopup>(root),
            Screen<CostumeUpgradePopup>(root),
            Screen<ChallengePanel>(root),
            Screen<ChallengeStartPanel>(root),
            Screen<ChallengeRewardPopup>(root),
            Screen<RelayAdRewardPanel>(root),
            Screen<RelayAdRewardPopup>(root),
            Screen<VisitCatPopup>(root),
            Screen<AttendanceNoticePopup>(root),
            Screen<WorldPassPopup>(root),
            Screen<WorldPassRewardPopup>(root),
            Screen<SeasonEventMainPanel>(root),
            Screen<SeasonEventStartPanel>(root),
            Screen<SeasonEventClosePopup>(root),
            Screen<InviteFriendPanel>(root),
            Screen<IslandTravelStartPanel>(root),
            Screen<IslandTravelContinuePanel>(root),
            Screen<IslandTravelPassPanel>(root),
            Screen<IslandTravelWorldPanel>(root),
            Screen<VeteranPackagePanel>(root),
            Screen<IslandTravelPassRewardPopup>(root),
            Screen<IslandTravelVeteranPopup>(root),
            Screen<IslandTravelClosePopup>(root),
            Screen<IslandTravelContinueInfoPopup>(root),
        };
        // Kept out of the list and handed to the handler as an argument of its own. It is created
        // after the listed screens, so its node is made last under the root.
        var loading = Screen<LoadingPopup>(root);
        // The list holds UIBase, so the start panel needs a cast; it throws while the scene is
        // being built if the first entry is not a UIPanel.
        handler.Register(screens, start: (UIPanel)screens[0], loading);
        // The tutorial's overlay has a canvas of its own, over every screen and popup.
        var overlay = new Node("TutorialCanvas");
        // The canvas is added before TutorialPanel.Make receives the node, so the panel is built
        // on a node that already has one.
        overlay.AddComponent<Canvas>().SortingOrder = 40;
        TutorialPanel.Make(overlay);
        CheatUI.Make();
    }

    /// <summary>
    /// Makes one screen on a node named after its type. The RectTransform goes on before the screen
    /// component, so it is already there when T is attached.
    /// </summary>
    private static T Screen<T>(Node root)
        where T : UIBase, new()
    {
        var node = new Node(typeof(T).Name, root);
        node.AddComponent<RectTransform>();
        return node.AddComponent<T>();
    }
}
