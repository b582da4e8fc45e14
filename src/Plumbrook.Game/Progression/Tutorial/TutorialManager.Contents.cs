/*
 * Ties HUD nodes to content ids and brings their visibility in line with the save.
 * RegisterContentsButtons has to run first, because SetContentsVisibility walks the list it fills
 * and the opening methods reject ids absent from its dictionary. The save's contentsIdList decides
 * what is open; the list and dictionary merely index nodes. OpenContentsBtn shows an element and
 * records it at once, while OpenContentsID records it and leaves the node as it is.
 */
using System.Globalization;

namespace Plumbrook.Progression;

/// <summary>The HUD's lockable contents: which element shows which, and how they open.</summary>
public sealed partial class TutorialManager
{
    /// <summary>Marks the HUD's lockable elements with their contents and indexes them.</summary>
    private void RegisterContentsButtons()
    {
        // Emptied first so that registering again neither doubles the list nor keeps nodes of an
        // earlier HUD.
        contentsButtons.Clear();
        contentsBtnDic.Clear();
        // When a panel is missing its marks are skipped, and opening one of those ids then just
        // logs a warning.
        if (UIHandler.GetPanel<InGamePanel>() is { } hud)
        {
            Mark(hud.upgradeButton.Node, ContentsIDGroup.Contents_SnackBarUpgrade);
            Mark(hud.expandButtonContents, ContentsIDGroup.Contents_ExpandBtn);
            Mark(hud.boosterAdUI, ContentsIDGroup.Contents_BoosterAdUI);
            Mark(hud.collectionBtn.Node, ContentsIDGroup.Contents_Collection);
            Mark(hud.lobbyAdRewardUIObject, ContentsIDGroup.Contents_LobbyAdUI);
            Mark(hud.gemAddButton.Node, ContentsIDGroup.Contents_AddGemShopBtn);
            Mark(hud.shopButton.Node, ContentsIDGroup.Contents_ShopBtn);
            Mark(hud.costumeButton.Node, ContentsIDGroup.Contents_Costume);
            Mark(hud.staffButton.Node, ContentsIDGroup.Contents_StaffBtn);
            Mark(hud.menuBar, ContentsIDGroup.Contents_BottomUI);
            Mark(hud.gameGaugeContents, ContentsIDGroup.Contents_StageGaugeUI);
            Mark(hud.efficientUIObject, ContentsIDGroup.Contents_Efficient);
            Mark(hud.friendInviteButton.Node, ContentsIDGroup.Contents_Invite);
            // Independent marks are passed over by SetContentsVisibility, so this node keeps the
            // visibility it has, though OpenContentsBtn still activates it.
            Mark(hud.attendanceButton.Node, ContentsIDGroup.Contents_Attendance, independent: true);
            Mark(hud.seasonEventButton.Node, ContentsIDGroup.Contents_SeasonEvent, independent: true);
            Mark(hud.islandTravelButton.Node, ContentsIDGroup.Contents_AnotherWorldEvent, independent: true);
            // Promotion is a flag of the operation items; its marks ride on their button and show nothing of their own.
            Mark(Flag(hud.efficientUIObject, "Promotion"), ContentsIDGroup.Contents_Promotion, independent: true);
            Mark(
                Flag(hud.efficientUIObject, "FreePromotion"),
                ContentsIDGroup.Contents_FreePromotion,
                independent: true
            );
        }
        if (UIHandler.GetPanel<WorldPanel>() is { } world)
            Mark(world.battlePassPopupOpenButton.Node, ContentsIDGroup.Contents_WorldPass);
    }

    /// <summary>
    /// Each flag needs a node of its own, since a node carries one ContentsButton: marking
    /// efficientUIObject itself with 30 would overwrite its 25. Looking the child up by name reuses
    /// it on the next registration instead of adding another.
    /// </summary>
    private static Node Flag(Node owner, string name)
    {
        var node = owner.Children.FirstOrDefault(child => child.Name == name) ?? new Node(name, owner);
        return node;
    }

    private void Mark(Node node, short id, bool independent = false)
    {
        var button = node.GetOrAddComponent<ContentsButton>();
        button.id = id;
        button.isIndependentIcon = independent;
        // The list keeps every mark for the visibility pass; the dictionary keeps the last node
        // marked with an id.
        contentsButtons.Add(button);
        contentsBtnDic[id] = button;
    }

    /// <summary>Shows every opened content's element and hides the rest, but for those that manage themselves.</summary>
    private void SetContentsVisibility()
    {
        foreach (var button in contentsButtons)
        {
            if (button.isIndependentIcon)
                continue;
            // The staff ids count as closed here even if a save lists them.
            bool open =
                button.Id != ContentsIDGroup.Contents_StaffUI
                && button.Id != ContentsIDGroup.Contents_StaffBtn
                && IsOpenContents(button.Id);
            button.Node.SetActive(open);
        }
        // Once open, the lobby reward's bubble is shown and hidden by the advertising system alone.
        if (
            IsOpenContents(ContentsIDGroup.Contents_LobbyAdUI)
            && contentsBtnDic.TryGetValue(ContentsIDGroup.Contents_LobbyAdUI, out var lobby)
        )
            lobby.Node.SetActive(false);
    }

    /// <summary>
    /// Without a save the comparison with true yields false, so everything counts as closed.
    /// </summary>
    public bool IsOpenContents(short id) => Save?.contentsIdList.Contains(id) == true;

    public void OpenContentsBtn(short id)
    {
        if (!contentsBtnDic.TryGetValue(id, out var button))
        {
            Log.Warning("id 없음 : " + id.ToString(CultureInfo.InvariantCulture));
            return;
        }
        // The staff button is registered, so it gets past the lookup and is dropped here without a
        // warning.
        if (id != ContentsIDGroup.Contents_StaffBtn && id != ContentsIDGroup.Contents_StaffUI)
            button.Open();
    }

    /// <summary>
    /// Records the content as open without touching its node; the element appears when
    /// SetContentsVisibility next runs, unless its mark is independent.
    /// </summary>
    public void OpenContentsID(short id)
    {
        if (!contentsBtnDic.ContainsKey(id))
        {
            Log.Warning("id 없음 : " + id.ToString(CultureInfo.InvariantCulture));
            return;
        }
        if (id == ContentsIDGroup.Contents_StaffBtn || id == ContentsIDGroup.Contents_StaffUI || Save is not { } save)
            return;
        // The check keeps each id in the saved list once, however often it is opened.
        if (!save.contentsIdList.Contains(id))
            save.contentsIdList.Add(id);
    }

    /// <summary>Opens the lobby reward bubble's content once, ending the tutorial's own offer.</summary>
    public void OpenLobbyAdReward()
    {
        // Tested before opening, because opening records the id and would make the test true. If
        // the HUD was not registered, nothing is recorded and a later call goes through all the
        // steps again.
        if (IsOpenContents(ContentsIDGroup.Contents_LobbyAdUI))
            return;
        OpenContentsBtn(ContentsIDGroup.Contents_LobbyAdUI);
        AdvertisingSystem.Instance.EndLobbyAdRewardTuto();
        // Comes after the opening, which has just activated the bubble's node.
        UIHandler.GetPanel<InGamePanel>()?.HideLobbyAdReward();
    }

    /// <summary>The first staff's opening does nothing.</summary>
    public void OpenFirstStaff() { }
}
