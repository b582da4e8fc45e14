/*
 * Drives the screen layer of a whole headless game and checks which panel or popup is current,
 * what is visible and which reserved actions have run. xUnit builds a new instance of the class
 * for each test case, so the field starts a fresh GameRun and Dispose ends it. The tests show or
 * hide screens through the static UIHandler, let the host run so that openings and closings can
 * play out, send a click or the back key, and read the state again. The running times are part of
 * what is checked: several tests act on purpose while a screen is still moving.
 */
namespace Plumbrook.Tests.Game;

public sealed class ScreenFrameworkTests : IDisposable
{
    private readonly GameRun run = new();

    private HeadlessHost Host => run.Host;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The path must match the node tree of the popup. A missing node throws here, so a changed
    /// layout is reported as such and not as a click that did nothing.
    /// </summary>
    private static Node ExitOf(UIPopup popup) =>
        popup.Node.Find("Dialog/Card/Icon") ?? throw new InvalidOperationException("no close button");

    [Fact]
    public void The_back_key_closes_popups_top_down_then_asks_to_quit()
    {
        // The shows stack up with ConfirmPopup on top. The first press uncovers NoticePopup, the
        // second UpgradePopup, the third leaves none, and the fourth finds no popup to close and
        // raises GameQuitPopup.
        UIHandler.ShowPopup<UpgradePopup>();
        UIHandler.ShowPopup<NoticePopup>();
        UIHandler.ShowPopup<ConfirmPopup>();
        Host.Run(1.2f);
        var seen = new List<string?>();
        for (int i = 0; i < 4; i++)
        {
            Host.Back();
            Host.Run(0.3f);
            seen.Add(UIHandler.GetCurrentPopup()?.Key);
        }
        Assert.Equal(["NoticePopup", "UpgradePopup", null, "GameQuitPopup"], seen);
    }

    [Theory]
    [InlineData(typeof(OfflinePopup))]
    [InlineData(typeof(UpdateNoticePopup))]
    public void Over_another_panel_the_back_key_returns_to_the_floor_and_leaves_a_popup_that_only_its_buttons_close(
        Type kind
    )
    {
        // With the shop in front, the first press changes the panel and passes over the popup.
        // Both kinds must still be the same instance afterwards, not a newly shown one.
        UIHandler.ShowPanel<ShopPanel>();
        UIHandler.ShowPopup(kind.Name);
        var popup = UIHandler.GetCurrentPopup();
        Assert.IsType(kind, popup);
        Host.Run(1.2f);
        Host.Back();
        Host.Run(0.3f);
        Assert.IsType<InGamePanel>(UIHandler.GetCurrentPanel());
        Assert.Same(popup, UIHandler.GetCurrentPopup());
        // Over the floor it does nothing: no quit question over a popup.
        Host.Back();
        Host.Run(0.3f);
        Assert.Same(popup, UIHandler.GetCurrentPopup());
    }

    [Fact]
    public void A_first_opening_ignores_its_close_button_until_it_settles_and_later_ones_do_not()
    {
        // The instance is kept so that the second half opens the very same popup again, which is
        // what makes it a later opening.
        var popup = UIHandler.GetPopup<ConfirmPopup>()!;
        UIHandler.ShowPopup(popup);
        Host.Run(0.5f);
        Host.Click(ExitOf(popup));
        Assert.True(UIHandler.CheckPopup<ConfirmPopup>());
        // Now 1.1 seconds after the show, against 0.5 at the refused click, so the button answers.
        Host.Run(0.6f);
        Host.Click(ExitOf(popup));
        Host.Run(0.3f);
        Assert.Null(UIHandler.GetCurrentPopup());
        Assert.False(popup.Node.ActiveSelf);

        UIHandler.ShowPopup(popup);
        // Only 0.1 seconds in, far earlier than the click refused above: the waiting time holds
        // for the first opening alone.
        Host.Run(0.1f);
        Host.Click(ExitOf(popup));
        Host.Run(0.3f);
        Assert.Null(UIHandler.GetCurrentPopup());
    }

    [Fact]
    public void The_second_click_of_a_double_click_on_the_opening_button_leaves_the_popup_open_and_a_tap_of_its_own_closes_it()
    {
        var hud = UIHandler.GetPanel<InGamePanel>()!;
        // A start card that is still up is dismissed first, so that it cannot take the clicks
        // meant for the upgrade button.
        if (hud.startUI.IsShown)
            Host.Click(hud.startUI.startButton.Node);
        Host.Run(0.5f);
        hud.upgradeButton.Node.SetActive(true);
        UIHandler.Instance.MainCanvas!.Layout();
        // The point is taken once, after the layout has placed the button. Clicking a point and
        // not a node lets the later clicks land on whatever lies on top there.
        var at = HeadlessHost.SurfacePointOf(hud.upgradeButton.Node);
        // The first opening and a later one: the second click lands on the veil that has just come up over the button.
        for (int opening = 0; opening < 2; opening++)
        {
            Host.Click(at);
            // Marked as the second click of a double click, so the veil ignores it. The plain
            // click after 1.2 seconds hits the same spot and closes the popup.
            Host.Click(at, clicks: 2);
            Host.Run(1.2f);
            Assert.True(UIHandler.CheckPopup<UpgradePopup>(), $"opening {opening} closed at once");
            Host.Click(at);
            Host.Run(0.3f);
            Assert.False(UIHandler.CheckPopup<UpgradePopup>(), $"opening {opening} stayed after a tap on its veil");
        }
        // Two taps that the system does not count as a double click: the second closes the popup at once.
        Host.Click(at);
        Host.Click(at);
        Host.Run(0.3f);
        Assert.False(UIHandler.CheckPopup<UpgradePopup>());
    }

    [Fact]
    public void A_popup_shown_again_while_it_closes_is_current_visible_and_full_size()
    {
        var popup = UIHandler.GetPopup<NoticePopup>()!;
        UIHandler.ShowPopup(popup);
        Host.Run(1.2f);
        UIHandler.HidePopup(popup);
        // One step puts the popup into its closing before it is shown again.
        Host.Step();
        UIHandler.ShowPopup(popup);
        Host.Run(1.2f);
        Assert.True(UIHandler.CheckPopup<NoticePopup>());
        Assert.True(popup.Node.ActiveInHierarchy);
        // A closing that went on after the new show would leave the dialog faded or shrunk here,
        // although the popup counts as current.
        Assert.Equal(1, popup.Node.Find("Dialog")!.GetComponent<CanvasGroup>()!.Alpha, 2);
        Assert.Equal(1, popup.Node.Find("Dialog")!.LocalScale.X, 3);
    }

    [Fact]
    public void A_covered_confirm_popup_keeps_its_answer_and_a_closed_one_forgets_it()
    {
        int confirmed = 0;
        // Set hands over the answer before the show. NoticePopup then covers the popup and goes
        // away again, and the answer must survive that.
        var confirm = UIHandler.GetPopup<ConfirmPopup>()!.Set(() => confirmed++, null, true, eConfirmSubject.Save);
        UIHandler.ShowPopup(confirm);
        UIHandler.ShowPopup<NoticePopup>();
        Host.Run(1.2f);
        UIHandler.HidePopup<NoticePopup>();
        Host.Run(1.2f);
        var confirmButton = confirm.Node.Find("Dialog/Card/Column/Row")!.Children[1];
        Host.Click(confirmButton);
        Assert.Equal(1, confirmed);
        UIHandler.HidePopup(confirm);
        Host.Run(0.3f);
        // Shown without a new Set, so an answer that outlived the close would raise the count to
        // 2.
        UIHandler.ShowPopup(confirm);
        Host.Run(1.2f);
        Host.Click(confirmButton);
        Assert.Equal(1, confirmed);
    }

    [Fact]
    public void Hiding_a_popup_that_lies_on_the_back_stack_changes_nothing()
    {
        UIHandler.ShowPopup<UpgradePopup>();
        UIHandler.ShowPopup<NoticePopup>();
        // UpgradePopup lies under NoticePopup and is not current, so the call leaves it on the
        // stack and the count stays 1. HideAllPopup empties both the current place and the stack.
        UIHandler.HidePopup<UpgradePopup>();
        Assert.True(UIHandler.CheckPopup<NoticePopup>());
        Assert.Equal(1, UIHandler.Instance.BackStackCount);
        UIHandler.HideAllPopup();
        Assert.Null(UIHandler.GetCurrentPopup());
        Assert.Equal(0, UIHandler.Instance.BackStackCount);
    }

    [Fact]
    public void Reserved_actions_run_by_kind_one_at_a_time_after_their_screens_close()
    {
        var order = new List<string>();
        // With checkExecutable false the action is only queued. Tutorial is queued first and runs
        // last, which shows that the kind decides the order; the two packages, being of one kind,
        // keep the order they were added in.
        ProceduralActionProcessSystem.AddActionDict(
            eReservedActionType.Tutorial,
            () => order.Add("tutorial"),
            checkExecutable: false
        );
        ProceduralActionProcessSystem.AddActionDict(
            eReservedActionType.Event,
            () =>
            {
                order.Add("event");
                UIHandler.ShowPopup<NoticePopup>();
            },
            checkExecutable: false
        );
        ProceduralActionProcessSystem.AddActionDict(eReservedActionType.Package, () => order.Add("package 1"), false);
        ProceduralActionProcessSystem.AddActionDict(eReservedActionType.Package, () => order.Add("package 2"), false);
        ProceduralActionProcessSystem.CheckExcuteNextActionAvaliable();
        // The event has opened NoticePopup, so this second check must run nothing until that popup
        // is closed.
        ProceduralActionProcessSystem.CheckExcuteNextActionAvaliable();
        Assert.Equal(["event"], order);
        Host.Run(1.2f);
        Assert.Equal(["NoticePopup"], ProceduralActionProcessSystem.WaitingOn);
        // Closing the popup is enough to start the next action; package 1 runs with no further
        // check. The two actions left open no screen, so each check below runs one.
        UIHandler.HidePopup<NoticePopup>();
        Assert.Equal(["event", "package 1"], order);
        ProceduralActionProcessSystem.CheckExcuteNextActionAvaliable();
        ProceduralActionProcessSystem.CheckExcuteNextActionAvaliable();
        Assert.Equal(["event", "package 1", "package 2", "tutorial"], order);
    }

    [Fact]
    public void Nothing_reserved_runs_while_the_game_is_not_playing_and_a_stage_change_keeps_only_events()
    {
        var order = new List<string>();
        // The state is set before the actions are added, because checkExecutable true asks for a
        // run at once and the state is what holds it back.
        GameManager.SetGameState(GameState.NotPlaying);
        ProceduralActionProcessSystem.AddActionDict(eReservedActionType.Tutorial, () => order.Add("tutorial"), true);
        ProceduralActionProcessSystem.AddActionDict(eReservedActionType.Package, () => order.Add("package"), true);
        ProceduralActionProcessSystem.AddActionDict(eReservedActionType.Event, () => order.Add("event"), true);
        Assert.Empty(order);
        ProceduralActionProcessSystem.ClearDataOnStageChanged();
        GameManager.SetGameState(GameState.Playing);
        ProceduralActionProcessSystem.CheckExcuteNextActionAvaliable();
        // A second check gives a tutorial or package that survived the stage change its chance to
        // run and fail the test.
        ProceduralActionProcessSystem.CheckExcuteNextActionAvaliable();
        Assert.Equal(["event"], order);
    }

    [Fact]
    public void A_second_toast_while_one_shows_is_dropped_and_one_after_it_shows()
    {
        GuideMessage.Show(0, "first");
        Host.Run(0.5f);
        GuideMessage.Show(0, "second");
        Assert.Equal("first", GuideMessage.View!.guideText.Text);
        // The first toast is now 2.3 seconds old and gone, so the third is accepted where the
        // second, at 0.5 seconds, was dropped.
        Host.Run(1.8f);
        GuideMessage.Show(350, "third");
        Assert.Equal("third", GuideMessage.View!.guideText.Text);
        Host.Run(0.9f);
        // The first argument of Show is the height the toast comes to rest at, compared to the
        // whole unit. It blocks raycasts while it shows and must let them through once it has
        // gone.
        Assert.Equal(350, GuideMessage.View!.guideUIRtrm.AnchoredPosition.Y, 0);
        Assert.True(GuideMessage.View!.cvsGroup.BlocksRaycasts);
        Host.Run(1.5f);
        Assert.False(GuideMessage.View!.cvsGroup.BlocksRaycasts);
    }

    [Fact]
    public void The_back_key_and_stage_moves_do_nothing_while_the_restaurant_is_not_playing()
    {
        GameManager.SetGameState(GameState.NotPlaying);
        Host.Back();
        Assert.Null(UIHandler.GetCurrentPopup());
        // Neither call may take effect in this state, so the stage type stays Default.
        GameManager.Instance.GameEnd();
        GameManager.Instance.SwitchPlayingStageType(eStageType.IslandTravel, null);
        Assert.Equal(eStageType.Default, DataManager.CurrentStageType);
        GameManager.SetGameState(GameState.Playing);
    }
}
