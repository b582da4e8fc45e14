// Stand-ins for classes other groups are building; this whole file goes once theirs arrive.
using System.Collections;

namespace Plumbrook.Simulation
{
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
        LOBBY_AD_GEM_PERCENT = 6,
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

        // TODO(costumes): one more advertisement watched, for the clerk costumes.
        public void SetClerkAdCount() { }

        public ClerkCostumeData? GetWearingClerkCostumeData() => null;

        /// <summary>The clerk costumes' summed buff, in percent.</summary>
        public float ClerkCostumeTotalBuffValue;

        /// <summary>The action that grants a master costume of that index and grade.</summary>
        public Action GetRewardMasterCostume(int idx, int grade) => () => granted.Add((idx, grade));

        // TODO(costumes): costumes are granted into the wardrobe once the costume step lands.
        public readonly List<(int Idx, int Grade)> granted = new();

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
        // TODO(collection): the collection book supplies these once it lands.
        public readonly Dictionary<eCollectionType, double> values = new();

        public static double GetCollectionBuffValue(eCollectionType type) =>
            Instance.values.TryGetValue(type, out var value) ? value : 1;

        public int GetCollectionLevel(eCollectionType type) => 0;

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
        CraftingLevelUp = 2,
        Tip = 3,
        StageClear = 11,
        AreaClear = 12,
    }
}
