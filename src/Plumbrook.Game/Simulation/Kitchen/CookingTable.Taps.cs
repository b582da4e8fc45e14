namespace Plumbrook.Simulation;

public sealed partial class CookingTable
{
    private const float TouchSeconds = 0.08f;

    /// <summary>A tap opens or closes the panel, except on the locked first table before the first guest orders.</summary>
    public void Interact()
    {
        if (IsFirstTable && currentLevel == 0 && !Manager.GetFirstOrder)
            return;
        if (Manager.GetCurrentCookingTable() is { } current && current.cookingUI.Tween)
            return;
        cookingUI.UIClick(currentLevel);
    }

    public void TouchTween()
    {
        var s = foodIconObjectScale;
        Tweens.Kill(foodIconObject);
        var squash = Tweens.Sequence(foodIconObject);
        squash.Append(foodIconObject.ScaleTo(new Vector3(s.X + 0.1f, s.Y - 0.08f, s.Z), TouchSeconds));
        squash.Append(foodIconObject.ScaleTo(new Vector3(s.X - 0.05f, s.Y + 0.05f, s.Z), TouchSeconds));
        squash.Append(foodIconObject.ScaleTo(s, 0.1f));
        foreach (var spot in currentCookingList)
            spot.Touch();
    }

    /// <summary>Opens the panel for the tutorial, unless it is open already.</summary>
    public void OpenCookingUI()
    {
        // The panel's own node keeps its scale; whether it shows is its flag.
        if (cookingUI.isShow)
            return;
        Interact();
    }

    /// <summary>Points at the first table until it is bought, on the first stages.</summary>
    public void ShowToolArrow()
    {
        if (!IsFirstTable || currentLevel > 0 || !StageManager.Instance.CheckLessStage(0, 2) || toolArrow == null)
            return;
        toolArrow.Node.SetActive(true);
        toolArrow.Init();
    }

    private void CheckTutorialLevel()
    {
        if (!OnNormalStages)
            return;
        var stages = StageManager.Instance;
        var tutorial = TutorialManager.Instance;
        if (
            !tutorial.CheckSucceedTutorial(TutorialIDGroup.Tutorial_GuideQuest)
            && stages.CheckStage(0, 2)
            && IsFirstTable
            && currentLevel == 9
        )
            EventManager.guideQuestSystem?.OpenTutoSet();
        if (stages.CheckStage(0, 1))
            FirstStageTutorial(tutorial);
        else if (stages.CheckStage(0, 3))
            ThirdStageTutorial(tutorial);
    }

    private void FirstStageTutorial(TutorialManager tutorial)
    {
        if (currentLevel == 2 && CatManager.Instance.catTotalList.FirstOrDefault() is { } cat)
            tutorial.ShowDialogRepeat("tutorial_14", cat.Node, 0.25f, 0.65f, 3, 6.5f, 1.5f, () => currentLevel > 5);
        var step = currentLevel switch
        {
            10 => TutorialIDGroup.Tutorial_AddCraftingTable,
            25 => TutorialIDGroup.Tutorial_MoveNextStage,
            _ => (short?)null,
        };
        if (step is { } id)
            tutorial.ReserveTutorial(id, 0);
        if (currentLevel != 6)
            return;
        // The first upgrade's lesson ends on its buy button, so it waits until the player can pay: never a grey button.
        var stages = StageManager.Instance;
        tutorial.WaitUntilFunc(
            () => !stages.CheckStage(0, 1) || FirstUpgradeAffordable(),
            () =>
            {
                if (stages.CheckStage(0, 1))
                    tutorial.ReserveTutorial(TutorialIDGroup.Tutorial_FirstUpgrade, 0);
            },
            0
        );
        tutorial.ShowCookingTablePreview();
    }

    private static bool FirstUpgradeAffordable()
    {
        var upgrades = UpgradeManager.Instance;
        var first = upgrades.barUpgradeList.FirstOrDefault(row => row.Idx != -1);
        return first == null || upgrades.IsBought(first) || GameManager.CheckMoney(UpgradeManager.GetPrice(first));
    }

    private void ThirdStageTutorial(TutorialManager tutorial)
    {
        bool adGemUnseen = CollectionSystem.Instance.GetCollectionLevel(eCollectionType.LOBBY_AD_GEM_PERCENT) == 0;
        if (myCraftingData.Order == 3 && currentLevel == 10 && adGemUnseen)
            tutorial.ReserveTutorial(TutorialIDGroup.Tutorial_RobbyGemAdvertisement, 0);
        if (myCraftingData.Order != 2 || currentLevel != 50)
            return;
        // The season's button shows only while a season runs; its content is marked opened either way.
        if (SeasonEventManager.Instance.IsSeasonEventInProgress())
            tutorial.OpenContentsBtn(ContentsIDGroup.Contents_SeasonEvent);
        tutorial.OpenContentsID(ContentsIDGroup.Contents_SeasonEvent);
    }

    /// <summary>Lays the table out from authoring data; the running game loads it from the stage map instead.</summary>
    public void Setting()
    {
        Clear();
        foreach (var data in settingData.cookingList)
        {
            var spot = new Node("Cooking", Node).AddComponent<Cooking>();
            spot.Setting(data);
            cookingTotalList.Add(spot);
        }
    }

    public CookingTableJson Save() =>
        new()
        {
            order = settingData.order,
            position = Node.Position.AsVector2(),
            stageAreaType = stageAreaType,
            toolTableSprite = new SpriteRenderJson
            {
                name = toolSr.SpriteName ?? "",
                sortingOrder = toolSr.SortingOrder,
            },
            toolPartsList = [.. partsList.Select(part => part.Save())],
            cookingJsonList = [.. cookingTotalList.Select(spot => spot.Save())],
        };

    public void Clear()
    {
        toolSr.Sprite = null;
        toolSr.SortingOrder = 0;
        foreach (var part in partsList)
            SceneManager.Destroy(part.Node);
        foreach (var spot in cookingTotalList)
            SceneManager.Destroy(spot.Node);
        partsList.Clear();
        cookingTotalList.Clear();
    }

    public void Delete() { }
}
