// Stand-ins for classes other groups are building; this whole file goes once theirs arrive.
using System.Collections;

namespace Plumbrook.Simulation
{
    /// <summary>A pile of tips on a table.</summary>
    public sealed class Tip : PoolableMono
    {
        public Plumbrook.Stages.Table? myTable;

        public void Set(System.Numerics.BigInteger price) { }

        public override void Init() { }

        public override void Setting() { }

        public override void Resetting() { }
    }

    /// <summary>A decoration part of a cooking table, spot or the serving table.</summary>
    public sealed class SpriteParts : Component
    {
        public int resIdx;
        public SpriteRenderer? sr;

        public void Load(PartsJson part, Sprite? sprite) { }
    }

    public sealed class FoodData
    {
        public int Idx;
        public string Name = "";
        public string Icon = "";
    }

    public sealed class Food : PoolableMono
    {
        public BigInteger price;
        public FoodData foodData = new();
        public SpriteRenderer? sr;

        public override void Init() { }

        public override void Setting() { }

        public override void Resetting() { }

        public void ObjectSetting(Node parent, bool showPrice)
        {
            Node.SetParent(parent, keepWorldPosition: false);
            Node.LocalPosition = Vector3.Zero;
        }

        public void SettingSortingOrder(int order)
        {
            if (sr != null)
                sr.SortingOrder = order;
        }
    }

    public sealed class CookingTable : Component
    {
        public StageAreaType stageAreaType;
        public CraftingTableData myCraftingData = new();
        public FoodData foodData = new();
        public List<Cooking> currentCookingList = [];
        public BigInteger currentSellCoin = 1;
        public int currentLevel;

        public BigInteger GetCurrentRevenue() => currentSellCoin;

        public bool CheckCooking() => currentCookingList.Exists(cooking => !cooking.isCooking);

        public Cooking? GetCooking() => currentCookingList.Find(cooking => !cooking.isCooking);

        public void CreateFood(Cat cat)
        {
            var food = PoolManager.Instance.Pop<Food>(cat.Node.Position, null);
            if (food == null)
                return;
            food.foodData = foodData;
            food.price = GetCurrentRevenue();
            cat.GetFood(food, stageAreaType);
        }
    }

    public sealed class Cooking : Component
    {
        public bool isCooking;
        public Cat? currentMakingCat;
        public CookingTable cookingTable = null!;
        public BlockItem cookingBlockItem = null!;
        public float makingTime = 1;

        public void Cook(Cat cat)
        {
            currentMakingCat = cat;
            StartRoutine(CookCo(cat));
        }

        private IEnumerator CookCo(Cat cat)
        {
            yield return Wait.Seconds(makingTime / CatManager.Instance.GetMakingSpeed(cat));
            isCooking = false;
            currentMakingCat = null;
            cookingTable.CreateFood(cat);
        }
    }

    public sealed class VeteranCat : Cat
    {
        public override void ValueSetting() { }
    }

    public sealed class VisitCat : Component
    {
        public void Spawn(Vector3 position) { }

        public void Off() { }
    }

    public sealed class VeteranAdCat : Component
    {
        public void Spawn(Vector3 position) { }

        public void Off() { }
    }
}

namespace Plumbrook.Costumes
{
    public enum BuffType
    {
        None = 0,
        Profit = 1,
        Making = 2,
        Making_Staff = 3,
        Making_Chief = 4,
        Making_All = 5,
        Moving = 6,
        Moving_Staff = 7,
        Moving_Chief = 8,
        Moving_All = 9,
        Perfect_Cooking = 10,
        Perfect_Cooking_All = 11,
        Instant_Cooking = 12,
        Discount_UpgradeCoin = 13,
        Discount_SnackBar = 14,
        Order_Require = 15,
        Big_Tip = 16,
        DoubleProfit = 17,
    }

    public enum CostumeType
    {
        None = 0,
        Hat = 1,
        Clothing = 2,
        Accessories = 3,
    }

    public enum e_CostumeWearingIdx
    {
        NONE = 0,
        MASTER = 1,
        STAFF_1 = 2,
    }

    public enum eCollectionType
    {
        None = 0,
        TIP_PERCENT = 1,
        GUEST_MOVE_SPEED = 2,
        TIP_PROFIT_VALUE = 5,
    }

    public sealed class Costume
    {
        public CostumeType costumeType;
        public string resource = "";

        public short GetWearingIdx() => 0;

        public float GetBuffApplyValue(BuffType type) => 0;

        public float GetBuffValue(BuffType type) => 0;

        public float GetProfitApplyValue() => 0;

        public float GetProfit() => 0;
    }

    public sealed class CostumeEntityData
    {
        public Costume? hatCostume;
        public Costume? clothingCostume;
        public Costume? accessoriesCostume;
    }

    public sealed class ClerkCostumeData
    {
        public string Staff_Resource = "";
        public string Serving_Resource = "";
        public string Chef_Resource = "";
    }

    public sealed class CostumeManager : MonoSingleton<CostumeManager>
    {
        public Costume? BringCostume(Func<Costume, bool> test) => null;

        public void AdjustCostumeBuff() { }

        public ClerkCostumeData? GetWearingClerkCostumeData() => null;

        public System.Collections.IEnumerator Init()
        {
            yield break;
        }

        public System.Collections.IEnumerator Setting()
        {
            yield break;
        }
    }

    public sealed class CollectionSystem : MonoSingleton<CollectionSystem>
    {
        public static double GetCollectionBuffValue(eCollectionType type) => 1;

        public System.Collections.IEnumerator Init()
        {
            yield break;
        }
    }
}

namespace Plumbrook.Progression
{
    public enum eGuideQuestType
    {
        COOKINGTABLE_UPGRADE = 1,
        SNACKBAR_UPGRADE = 2,
        TIP_RECEIVE = 3,
        FOOD_SELL = 4,
        COOKINGTABLE_OPEN = 5,
        SUDDEN_BREAK_TRASH = 6,
    }
}

namespace Plumbrook.Events
{
    public enum eChallengeType
    {
        Order = 1,
        StageClear = 11,
        AreaClear = 12,
    }
}
