// Stand-ins for classes of other groups that the kitchen calls before they arrive; the real ones replace this file.
#pragma warning disable CA1050, CS0649

using System.Numerics;

namespace Plumbrook.Stages
{
    /// <summary>Stand-in: where a piece of furniture stands, hall or kitchen.</summary>
    public enum StageAreaType
    {
        None = 0,
        PartTimeArea = 1,
        ChefArea = 2,
    }

    /// <summary>Stand-in: one row of the stage table.</summary>
    public sealed class StageData
    {
        public int Idx;
        public int Area;
        public int Stage = 1;
        public int Map_Type;
        public int Customer_Num;
        public int Alba_Num;
        public int User_Type = 1;
        public int Max_FLevel = 25;
        public int Max_TNum = 2;
        public int Food_Num = 1;
        public string Stage_Name = "";
        public float Sell_Increase = 1.1f;
        public float Upgrade_Increase = 1.15f;
        public string Start_Coin = "0";
    }

    /// <summary>Stand-in: the base of the cooking table.</summary>
    public abstract class MapObject : Component
    {
        public StageAreaType stageAreaType;
    }

    /// <summary>Stand-in: a sprite of a map record.</summary>
    public sealed class SpriteRenderJson
    {
        public int idx;
        public string name = "";
        public int sortingOrder;
    }

    /// <summary>Stand-in: a decoration part of a map record.</summary>
    public sealed class PartsJson
    {
        public SpriteRenderJson sprite = new();
        public Vector2 localPosition;
    }

    /// <summary>Stand-in: one cooking spot of a cooking-table record.</summary>
    public sealed class CookingJson
    {
        public SpriteRenderJson tableSprite = new();
        public Vector2 localPosition;
        public Vector2 cookingPos;
        public List<PartsJson> partsList = [];
    }

    /// <summary>Stand-in: one cooking table of a stage map.</summary>
    public sealed class CookingTableJson
    {
        public int order;
        public SpriteRenderJson toolTableSprite = new();
        public Vector2 position;
        public StageAreaType stageAreaType = StageAreaType.PartTimeArea;
        public List<PartsJson> toolPartsList = [];
        public List<CookingJson> cookingJsonList = [];
    }

    /// <summary>Stand-in: the stage builder.</summary>
    public sealed class MapManager : MonoSingleton<MapManager>
    {
        public static string GetStagePath() => "StageResources/";
    }

    /// <summary>Stand-in: the unlock box the player taps open.</summary>
    public class AddBox : PoolableMono, Plumbrook.Simulation.IInteract
    {
        private readonly List<Action> openCallback = [];
        private readonly List<Action> touchCallback = [];
        public bool isOpen;

        public override void Setting()
        {
            openCallback.Clear();
            touchCallback.Clear();
            isOpen = false;
        }

        public void SettingCallback(Action? open, Action? touch)
        {
            if (open != null)
                openCallback.Add(open);
            if (touch != null)
                touchCallback.Add(touch);
        }

        public virtual void Interact()
        {
            if (isOpen)
                return;
            isOpen = true;
            foreach (var action in touchCallback.ToList())
                action();
        }

        public virtual void Open()
        {
            isOpen = true;
            foreach (var action in openCallback.ToList())
                action();
            PoolManager.Push(this);
        }
    }

    /// <summary>Stand-in: the box over a cooking spot about to open.</summary>
    public sealed class CookingBox : AddBox;

    /// <summary>Stand-in: the bobbing hint arrow over a box.</summary>
    public sealed class BoxArrow : Component
    {
        public void Init() => Node.SetActive(true);
    }

    /// <summary>Stand-in: one guest table group.</summary>
    public sealed class GuestTable : Component;

    /// <summary>Stand-in: one guest table, where the tip pile lies.</summary>
    public sealed class Table : Component
    {
        public GuestTable? guestTable;
        public Node? tipTrm;
        public Plumbrook.Simulation.Tip? myTip;
    }

    /// <summary>Stand-in: the guest floor.</summary>
    public sealed class GuestTableManager : MonoSingleton<GuestTableManager>
    {
        public void InitTable(int group, Action? callback) => callback?.Invoke();

        public void LoadTable(int group) { }
    }
}

namespace Plumbrook.Frame
{
    /// <summary>Stand-in: the base of pooled objects.</summary>
    public abstract class PoolableMono : Component
    {
        public virtual void Init() { }

        public virtual void Setting() { }

        public virtual void Resetting() { }
    }

    /// <summary>Stand-in: one pool per class name.</summary>
    public sealed class PoolManager : MonoSingleton<PoolManager>
    {
        private static readonly Dictionary<string, Func<Node, PoolableMono>> Makers = [];

        /// <summary>Registers how a pooled kind is made, as a scene template would.</summary>
        public static void Template<T>(Func<Node, T> make)
            where T : PoolableMono => Makers[typeof(T).Name] = node => make(node);

        public static T? Pop<T>(Vector3 position, Node? parent)
            where T : PoolableMono
        {
            var node = new Node(typeof(T).Name, parent);
            var item = Makers.TryGetValue(typeof(T).Name, out var make) ? (T)make(node) : AddNew<T>(node);
            node.Position = position;
            item.Init();
            item.Setting();
            return item;
        }

        public static void Push(PoolableMono item)
        {
            item.Resetting();
            item.Node.SetActive(false);
        }

        private static T AddNew<T>(Node node)
            where T : PoolableMono => (T)(object)node.Add((Component)Activator.CreateInstance(typeof(T))!);
    }

    /// <summary>Stand-in: the base of the flying effects.</summary>
    public abstract class EffectMono : PoolableMono
    {
        public abstract void Set(Node? target, long amount, eGemAcquireType type);
    }

    /// <summary>Stand-in: gems that fly to the counter and are credited when they land.</summary>
    public sealed class GemEffect : EffectMono
    {
        public override void Set(Node? target, long amount, eGemAcquireType type)
        {
            GameManager.GetGem(amount, type);
            PoolManager.Push(this);
        }
    }

    /// <summary>Stand-in: gems that fly to the piggy bank.</summary>
    public sealed class PiggyGemEffect : EffectMono
    {
        public override void Set(Node? target, long amount, eGemAcquireType type) => PoolManager.Push(this);
    }

    /// <summary>Stand-in: coins that rise over a paid dish or a collected tip.</summary>
    public sealed class CoinEffect : EffectMono
    {
        public BigInteger shown;

        public override void Set(Node? target, long amount, eGemAcquireType type) { }

        public void Set(BigInteger amount)
        {
            shown = amount;
            PoolManager.Push(this);
        }
    }
}

namespace Plumbrook.Simulation
{
    /// <summary>Stand-in: a walk-grid tile.</summary>
    public sealed class BlockItem
    {
        public Vector2 position;
    }

    /// <summary>Stand-in: the path search's grid.</summary>
    public sealed class AStarManager : MonoSingleton<AStarManager>
    {
        public BlockItem? GetBlockItem(Vector2 position) => new() { position = position };
    }

    /// <summary>Stand-in: a cat of the staff.</summary>
    public class Cat : Component
    {
        public float profit = 1;
        public float perfectCook;
        public float instantCook;
        public Plumbrook.Simulation.Food? carried;

        public float GetProfit() => profit;

        public float GetPerfectCook() => perfectCook;

        public float GetInstantCook() => instantCook;

        public void InteractionUISet(bool on) { }

        public void UpdateInteractionUI(float amount, Color color) { }

        public void GetFood(Plumbrook.Simulation.Food food, StageAreaType cookingType) => carried = food;
    }

    /// <summary>Stand-in: the staff and the costume buff totals.</summary>
    public sealed class CatManager : MonoSingleton<CatManager>
    {
        public float costumeProfit = 1;
        public readonly Dictionary<BuffType, float> buffs = [];
        public readonly List<Cat> catList = [];
        public readonly List<(int Count, StageAreaType Area)> added = [];
        public readonly List<(int Count, StageAreaType Area)> queued = [];
        public readonly Dictionary<StageAreaType, float> snackBarSpeed = [];

        public float GetCostumeBuffValue(BuffType type) =>
            buffs.TryGetValue(type, out float value) ? value : DefaultBuff(type);

        public float GetMakingSpeed(Cat cat) => 1;

        public void AddCat(int count, StageAreaType type) => added.Add((count, type));

        public void CatSetting(int count, StageAreaType type) => queued.Add((count, type));

        public void UpdateCatSpeedBySnackBar(float value, StageAreaType type) =>
            snackBarSpeed[type] = snackBarSpeed.GetValueOrDefault(type) + value;

        private static float DefaultBuff(BuffType type) =>
            type switch
            {
                BuffType.Discount_UpgradeCoin
                or BuffType.Discount_SnackBar
                or BuffType.Profit
                or BuffType.Making
                or BuffType.Moving
                or BuffType.Order_Require => 1,
                _ => 0,
            };
    }

    /// <summary>Stand-in: one line of a guest's order.</summary>
    public sealed class Order
    {
        public CookingTable? CookingInfo;
        public int OrderCount;
        public int DeliverCount;
        public int MakeCount;

        public int GetCount() => OrderCount - DeliverCount;
    }

    /// <summary>Stand-in: a guest with its open order lines.</summary>
    public class Guest : Component
    {
        public List<Order> myOrderList = [];
    }
}

namespace Plumbrook.Costumes
{
    /// <summary>Stand-in: the kinds of costume buffs.</summary>
    public enum BuffType
    {
        Profit,
        Making,
        Moving,
        Perfect_Cooking,
        Instant_Cooking,
        Discount_UpgradeCoin,
        Discount_SnackBar,
        Order_Require,
        Big_Tip,
        DoubleProfit,
        Perfect_Cooking_All,
    }

    /// <summary>Stand-in: the kinds of collection buffs.</summary>
    public enum eCollectionType
    {
        TIP_PROFIT_VALUE,
        LOBBY_AD_GEM_PERCENT,
    }

    /// <summary>Stand-in: the special-guest collection's buffs.</summary>
    public sealed class CollectionSystem : MonoSingleton<CollectionSystem>
    {
        public readonly Dictionary<eCollectionType, float> values = [];

        public float GetCollectionBuffValue(eCollectionType type) => values.GetValueOrDefault(type, 1);

        public int GetCollectionLevel(eCollectionType type) => 0;
    }

    /// <summary>Stand-in: the costumes the player owns.</summary>
    public sealed class CostumeManager : MonoSingleton<CostumeManager>
    {
        public float ClerkCostumeTotalBuffValue;
        public readonly List<(int Idx, int Grade)> granted = [];

        public Action GetRewardMasterCostume(int idx, int grade) => () => granted.Add((idx, grade));
    }
}

namespace Plumbrook.Screens
{
    /// <summary>Stand-in: the world map screen.</summary>
    public sealed class WorldPanel : Component
    {
        public static float gauge;
        public static bool expand;

        public static void UpdateGaugeValue(float value) => gauge = value;

        public static void UpdateExpandButton(bool on) => expand = on;
    }
}

namespace Plumbrook.Progression
{
    /// <summary>Stand-in: the tutorial's steps that the kitchen reserves or asks about.</summary>
    public enum TutorialIDGroup
    {
        Tutorial_CookingTableOpen,
        Tutorial_CookingTableUpgrade,
        Tutorial_AddCraftingTable,
        Tutorial_FirstUpgrade,
        Tutorial_MoveNextStage,
        Tutorial_GuideQuest,
        Tutorial_RobbyGemAdvertisement,
        Tutorial_FirstStaffHire,
        Tutorial_CollectionBtn,
        Tutorial_Operation_Open,
        Tutorial_Promotion_Open,
        Tutorial_Attendance,
        Tutorial_ShopBtn,
        Tutorial_Stage1UpgradeUI,
    }

    /// <summary>Stand-in: the contents the tutorial opens.</summary>
    public enum ContentsIDGroup
    {
        Contents_AddGemShopBtn = 6,
        Contents_Invite = 40,
        Contents_Attendance = 41,
        Contents_SeasonEvent = 50,
    }

    /// <summary>Stand-in: the guide quests' kinds.</summary>
    public enum eGuideQuestType
    {
        COOKINGTABLE_UPGRADE = 1,
        SNACKBAR_UPGRADE = 2,
        TIP_RECEIVE = 3,
        COOKINGTABLE_OPEN = 5,
    }
}

namespace Plumbrook.Events
{
    /// <summary>Stand-in: the weekend challenge's kinds.</summary>
    public enum eChallengeType
    {
        CraftingLevelUp = 1,
        Tip = 2,
    }
}

namespace Plumbrook.Services
{
    /// <summary>Stand-in: why a rewarded advertisement is shown.</summary>
    public enum eRewardAdType
    {
        COOKING_OPEN = 3,
    }

    /// <summary>Stand-in: the food promotion offer.</summary>
    public static class PromotionPackagePopup
    {
        public static void UnlockPromotionUI(int foodIdx) { }
    }

    /// <summary>Stand-in: the shop screen with the draw boxes' cards.</summary>
    public sealed class ShopPanel : UIPanel
    {
        public void GachaUpdate(int itemId) { }

        public override void Localize() { }

        protected override void Build() { }
    }

    /// <summary>Stand-in: a shop package with its rewards.</summary>
    public sealed class PackageData
    {
        public List<RewardData> itemList = [];
    }
}
