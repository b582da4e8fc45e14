namespace Plumbrook.Progression;

/// <summary>The guide quests of each stage: one small goal after another, each with a reward.</summary>
public sealed class GuideQuestSystem : Component
{
    // TODO(quests): load the quest table and show the current quest.
    public void Init() { }

    // TODO(quests): the running guide quest counts a deed.
    public void UpdateQuestAmount(eGuideQuestType questType, int idx, int amount) { }

    // TODO(quests): make the stage's guide quests current.
    public void Play(int stageIdx) { }

    // TODO(quests): the guide quest's tutorial on the second stage.
    public void OpenTutoSet() { }
}
