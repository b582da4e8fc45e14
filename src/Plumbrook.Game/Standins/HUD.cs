// Neutral stand-ins for classes other parts of the game are building now; this file goes when they arrive.
#pragma warning disable CA1822
namespace Plumbrook.Simulation
{
    /// <summary>The fever gauge and its button on the in-game screen.</summary>
    public sealed class FeverUI : Component
    {
        public void UIInit() { }

        public void UIShow() { }

        public void Localize() { }
    }

    /// <summary>A running operation item's icon and time left.</summary>
    public sealed class BuffTimerUI : Component
    {
        private Func<bool> check = () => false;

        public void ActiveCheck(Func<bool> condition) => check = condition;

        public bool UpdateActive()
        {
            bool on = check();
            Node.SetActive(on);
            return on;
        }

        public void SetText(float seconds) { }

        public void SetSprite(Sprite? sprite) { }
    }

    /// <summary>The advertising booster and the lobby reward's offers.</summary>
    public sealed class AdvertisingSystem : MonoSingleton<AdvertisingSystem>
    {
        public void Booster() { }

        public void LobbyAdRewardShowEnd() => UIHandler.GetPanel<InGamePanel>()?.LobbyAdRewardShowEnd();

        public System.Collections.IEnumerator Init()
        {
            yield break;
        }

        public System.Collections.IEnumerator Setting()
        {
            yield break;
        }

        public System.Collections.IEnumerator Over()
        {
            yield break;
        }
    }

    /// <summary>The operation items' popup.</summary>
    public sealed class PromotionPackagePopup : UIPopup
    {
        public Image? wingImg;

        public void PromotionUIInit() { }

        public void UnlockPromotionUI(int foodIdx) { }

        public override void Localize() { }

        protected override void Build() => Dialog(out _, Kit.Spacer(300));
    }
}

namespace Plumbrook.Progression
{
    /// <summary>The guide quest strip under the counters.</summary>
    public sealed class GuideQuestUI : Component
    {
        public void UIInit(InGamePanel panel, GuideQuestSystem system) { }

        public void Localize() { }
    }

    /// <summary>The area pass's rewards.</summary>
    public sealed class WorldPassPopup : UIPopup
    {
        public override void Localize() { }

        protected override void Build() => Dialog(out _, Kit.Spacer(300));
    }

    /// <summary>The seven-day attendance.</summary>
    public sealed class AttendanceCheckPanel : UIPanel
    {
        public override void Localize() { }

        protected override void Build() => Node.GetOrAddComponent<RectTransform>().Stretch();
    }
}

namespace Plumbrook.Services
{
    /// <summary>The shop.</summary>
    public sealed class ShopPanel : UIPanel
    {
        public void ScrollSetting() { }

        public void GachaUpdate(int itemId) { }

        public override void Localize() { }

        protected override void Build() => Node.GetOrAddComponent<RectTransform>().Stretch();
    }

    /// <summary>One piggy-bank level.</summary>
    public sealed class PiggyBankData
    {
        public int Max_Gem;
    }

    /// <summary>The piggy bank.</summary>
    public sealed class PiggyBankPopup : UIPopup
    {
        public override void Localize() { }

        protected override void Build() => Dialog(out _, Kit.Spacer(300));
    }
}

namespace Plumbrook.Screens { }
