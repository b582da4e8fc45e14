// Neutral stand-ins for classes other parts of the game are building now; this file goes when they arrive.
#pragma warning disable CA1822
namespace Plumbrook.Progression
{
    /// <summary>The guide quest strip under the counters.</summary>
    public sealed class GuideQuestUI : Component
    {
        // TODO(quests): the strip shows the running guide quest; with no quests yet it stays out of sight.
        protected override void LateUpdate()
        {
            if (Node.ActiveSelf)
                Node.SetActive(false);
        }

        public void UIInit(InGamePanel panel, GuideQuestSystem system) { }

        public void Localize() { }
    }
}

namespace Plumbrook.Services { }

namespace Plumbrook.Screens { }
