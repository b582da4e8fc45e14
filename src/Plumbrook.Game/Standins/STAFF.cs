// Stand-ins for classes other groups are building; this whole file goes once theirs arrive.
using System.Collections;

namespace Plumbrook.Stages
{
    public enum StageAreaType
    {
        PartTimeArea = 1,
        ChefArea = 2,
    }

    public sealed class Counter : Component
    {
        public BlockItem? counterBlock;

        public BlockItem? GetCounterBlock() => counterBlock;
    }

    public sealed class Table : Component
    {
        public List<Seat> seatList = [];
        public List<Seat> orderSeatList = [];
        public Counter seatCounter = null!;
        public Counter orderSeatCounter = null!;
        public Node tipTrm = null!;

        public BlockItem? GetCounterBlockItem() => seatCounter.GetCounterBlock();

        public BlockItem? GetOrderCounterBlockItem() => orderSeatCounter.GetCounterBlock();

        public void TipSetting(BigInteger price, Guest guest) { }
    }

    public sealed class Seat : Component
    {
        public bool isSeating;
        public Guest? myGuest;
        public BlockItem guestBlockItem = null!;
        public Table table = null!;
        public int seatIndex;
        public bool chair;

        public bool IsSeating => isSeating;

        public Guest? MyGuest => myGuest;

        public BlockItem GetGuestBlockItem() => guestBlockItem;

        public BlockItem? GetCounterBlockItem() => table.GetCounterBlockItem();

        public BlockItem? GetOrderCounterBlock() => table.GetOrderCounterBlockItem();

        public Node GetTipPos() => table.tipTrm;

        public Table GetTable() => table;

        public bool GetCheir() => chair;

        public void TipSetting(BigInteger price, Guest guest) => table.TipSetting(price, guest);
    }

    public sealed class ServingData(Serving serving, Food food, Guest guest)
    {
        public Serving serving = serving;
        public Food food = food;
        public Guest guest = guest;
    }

    public sealed class Serving : Component
    {
        public List<Food> foodList = [];
        public BlockItem chefBlock = null!;
        public BlockItem partBlock = null!;
        public int foodCount;

        public void AddServing(Food food)
        {
            foodList.Add(food);
            food.ObjectSetting(Node, true);
        }

        public void RemoveServing(Food food)
        {
            foodList.Remove(food);
            foodCount--;
        }
    }

    public sealed class ServingTable : Component
    {
        public List<ServingData> servingDataList = [];
        public List<Serving> servingAreaList = [];

        public Serving GetNearServing(Cat cat)
        {
            var spot = servingAreaList.MinBy(serving => serving.foodCount)!;
            spot.foodCount++;
            return spot;
        }

        public void ServingDataSetting(Guest guest, Food food, Cat cat, Serving serving)
        {
            servingDataList.Add(new ServingData(serving, food, guest));
            serving.AddServing(food);
        }

        public bool CheckServingData(List<Guest>? guests) =>
            guests != null && servingDataList.Exists(data => guests.Contains(data.guest));

        public ServingData? GetServingData(List<Guest>? guests)
        {
            var found = guests == null ? null : servingDataList.Find(data => guests.Contains(data.guest));
            if (found != null)
                servingDataList.Remove(found);
            return found;
        }

        public void RemoveServingData(ServingData serving) => serving.serving.RemoveServing(serving.food);
    }

    public sealed class GuestTableManager : MonoSingleton<GuestTableManager>
    {
        public bool driveThruChecking;
        public List<Seat> orderSeatList = [];
        public List<Guest> deliverGuestList = [];
        public ServingTable? servingTable;
        public List<Seat> seatList = [];

        public bool OrderTableCheck() => orderSeatList.Exists(seat => !seat.isSeating);

        public Seat? GetOrderTable() => orderSeatList.Find(seat => !seat.isSeating);

        public bool TableCheck() => seatList.Exists(seat => !seat.isSeating);

        public Seat? TableSearch() => seatList.Find(seat => !seat.isSeating);

        public void SetDeliverSeat(Guest guest) => deliverGuestList.Add(guest);

        public List<Guest>? GetDeliverGuests() => deliverGuestList.Count == 0 ? null : [.. deliverGuestList];

        public void RemoveDeliverGuest(Guest guest) => deliverGuestList.Remove(guest);
    }

    public sealed class CatBox : PoolableMono
    {
        public Action? openCallback;

        public override void Init() { }

        public override void Setting() => openCallback = null;

        public override void Resetting() { }

        public void SettingCallback(Action? openCallback, Action? touchCallback) => this.openCallback += openCallback;

        public void OpenCallBack() => openCallback?.Invoke();
    }
}

namespace Plumbrook.Simulation
{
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
        GUEST_MOVE_SPEED = 1,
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
    }

    public static class CollectionSystem
    {
        public static double GetCollectionBuffValue(eCollectionType type) => 1;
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
