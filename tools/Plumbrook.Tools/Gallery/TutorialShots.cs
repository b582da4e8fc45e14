namespace Plumbrook.Tools;

/// <summary>The guide quest strip in its two faces, the speech bubbles and the how-to card.</summary>
internal static class TutorialShots
{
    public static IEnumerable<Shot> Extra()
    {
        yield return Strip("InGamePanel_GuideQuest", done: false);
        yield return Strip("InGamePanel_GuideQuestDone", done: true);
        yield return Bubbles();
        yield return Guide();
        yield return CounterLesson();
        yield return UpgradeListLesson();
    }

    /// <summary>The first stage's lesson on the counter's buy button, over the counter's open card.</summary>
    private static Shot CounterLesson()
    {
        CookingTable? counter = null;
        return new Shot(
            "TutorialPanel_CounterBuy",
            () =>
            {
                counter = CookingTableManager.Instance.GetCookingTableByIdx(1);
                if (counter == null)
                    return null;
                counter.OpenCookingUI();
                return ShowLesson(CounterBuyStep);
            },
            () =>
            {
                EndLesson();
                if (counter is { cookingUI.isShow: true })
                    counter.Interact();
            },
            Settle: LessonSettle
        );
    }

    /// <summary>The first stage's lesson on the first row of the upgrade list.</summary>
    private static Shot UpgradeListLesson() =>
        new(
            "TutorialPanel_UpgradeList",
            () =>
            {
                UIHandler.ShowPopup<UpgradePopup>();
                return ShowLesson(TutorialIDGroup.Tutorial_Stage1UpgradeUI);
            },
            () =>
            {
                EndLesson();
                UIHandler.HidePopup<UpgradePopup>();
            },
            Settle: LessonSettle
        );

    /// <summary>The tutorial's step on the counter's buy button.</summary>
    private const short CounterBuyStep = 5;

    /// <summary>The highlight's shrink, the screen's settling and the bubble's pop.</summary>
    private const float LessonSettle = 2.2f;

    /// <summary>Shows a step as if its chain had led to it, leaving the screen under it open; its bubble must fit.</summary>
    private static Node? ShowLesson(short step)
    {
        TutorialManager.OnTutorial = true;
        TutorialManager.Instance.StartFocusTuto(step, 0);
        return TutorialPanel.Current?.txtBox;
    }

    private static void EndLesson()
    {
        TutorialPanel.Current?.Node.SetActive(false);
        TutorialManager.OnTutorial = false;
    }

    /// <summary>A quest of the second stage on the strip, partway or done; the strip is put back empty after.</summary>
    private static Shot Strip(string name, bool done)
    {
        var quests = EventManager.guideQuestSystem!;
        var strip = UIHandler.GetPanel<InGamePanel>()!.guideQuestUI;
        // The serving quest names nothing of a stage that is not built here.
        var quest = quests.guideQuestDatas.First(row => row.Type == eGuideQuestType.FOOD_SELL);
        return new Shot(
            name,
            () =>
            {
                quests.currentQuestData = quest;
                quests.guideQuestUserSaveData.curQuestAmount = done ? quest.QuestAmount : quest.QuestAmount / 3;
                strip.Node.SetActive(true);
                strip.UISet(quest);
                return strip.Node;
            },
            () =>
            {
                quests.currentQuestData = null;
                quests.guideQuestUserSaveData.curQuestAmount = 0;
                strip.UISet(null);
            }
        );
    }

    /// <summary>A bubble over the first cat and one by the upgrade button, as the second stage shows them.</summary>
    private static Shot Bubbles()
    {
        var tutorial = TutorialManager.Instance;
        var hud = UIHandler.GetPanel<InGamePanel>()!;
        var made = new List<WorldDialogUI>();
        bool buttonShown = false;
        return new Shot(
            "InGamePanel_SpeechBubbles",
            () =>
            {
                if (CatManager.Instance.catTotalList.FirstOrDefault() is { } cat)
                    made.Add(tutorial.SetDialog("tutorial_15", cat.Node, 0.25f, 0.65f, 0, 0));
                var button = hud.upgradeButton.Node;
                buttonShown = button.ActiveSelf;
                button.SetActive(true);
                var at = TutorialManager.UpgradeBubbleOffset;
                var box = tutorial.SetDialog("tutorial_16", button.GetComponent<RectTransform>()!, at.X, at.Y, 0, 0);
                box.SetCanvas(true, true, "Default", 10);
                made.Add(box);
                return hud.Node;
            },
            () =>
            {
                foreach (var box in made)
                    SceneManager.Destroy(box.Node);
                made.Clear();
                hud.upgradeButton.Node.SetActive(buttonShown);
            }
        );
    }

    private static Shot Guide()
    {
        var guide = ContentsGuideUI.Instance;
        return new Shot(
            nameof(ContentsGuideUI),
            () =>
            {
                guide.Set(1).Show();
                return guide.Node;
            },
            guide.Hide,
            Settle: 2.5f
        );
    }
}
