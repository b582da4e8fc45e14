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
