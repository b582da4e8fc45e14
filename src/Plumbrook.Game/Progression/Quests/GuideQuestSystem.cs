namespace Plumbrook.Progression;

/// <summary>The guide quests of each stage: one small goal after another, each with a reward.</summary>
public sealed class GuideQuestSystem : Component
{
    // TODO(quests): load the quest table and show the current quest.
    public void Init() { }

    // TODO(quests): count a deed for the running quest.
    public void UpdateQuestAmount(eGuideQuestType type, int match, int amount) { }

    // TODO(quests): the guide quest's tutorial on the second stage.
    public void OpenTutoSet() { }
}
