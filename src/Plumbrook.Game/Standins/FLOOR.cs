// Stand-ins for classes other groups are building; this file goes when theirs arrive.
using System.Collections;

namespace Plumbrook.Frame
{
    /// <summary>A restaurant object that comes and goes many times a stage.</summary>
    public abstract class PoolableMono : Component
    {
        public int poolingInitCount;

        public abstract void Init();

        public abstract void Setting();

        public abstract void Resetting();
    }

    /// <summary>What a pool makes its copies from.</summary>
    public abstract class PoolTemplate
    {
        public abstract string ClassName { get; }

        internal abstract PoolableMono Build(Node parent);

        public static PoolTemplate Of<T>(Func<Node, T> build, int poolingInitCount)
            where T : PoolableMono => new Template<T>(build);

        private sealed class Template<T>(Func<Node, T> build) : PoolTemplate
            where T : PoolableMono
        {
            public override string ClassName => typeof(T).Name;

            internal override PoolableMono Build(Node parent) => build(parent);
        }
    }

    /// <summary>One pool for each class of restaurant object that comes and goes.</summary>
    public sealed class PoolManager : MonoSingleton<PoolManager>
    {
        private readonly Dictionary<string, PoolTemplate> templates = new(StringComparer.Ordinal);
        private readonly Dictionary<string, Stack<PoolableMono>> parked = new(StringComparer.Ordinal);

        public void CreatePool(PoolTemplate template, int count) => templates[template.ClassName] = template;

        public T? Pop<T>(Vector3 position, Node? parent)
            where T : PoolableMono
        {
            string key = typeof(T).Name;
            if (!templates.TryGetValue(key, out var template))
                return null;
            T copy;
            if (parked.TryGetValue(key, out var stack) && stack.Count > 0)
                copy = (T)stack.Pop();
            else
            {
                copy = (T)template.Build(Node);
                copy.Init();
            }
            copy.Node.SetParent(parent);
            copy.Node.SetActive(true);
            copy.Node.Position = position;
            copy.Setting();
            return copy;
        }

        public static void Push(PoolableMono copy)
        {
            copy.Resetting();
            copy.Node.SetActive(false);
            copy.Node.SetParent(Instance.Node);
            string key = copy.GetType().Name;
            if (!Instance.parked.TryGetValue(key, out var stack))
                Instance.parked[key] = stack = new Stack<PoolableMono>();
            stack.Push(copy);
        }
    }

    /// <summary>The view of the restaurant floor.</summary>
    public sealed class CameraController : MonoSingleton<CameraController>
    {
        public IEnumerator CameraSetting(float cameraHeight, int mapHeight)
        {
            if (Camera.Main is { } camera)
                camera.Node.Position = new Vector3(4.5f, cameraHeight, 0);
            yield return null;
        }
    }

    /// <summary>The skeleton tables and skins.</summary>
    public sealed class SpineManager : MonoSingleton<SpineManager>
    {
        public void Init() { }
    }
}

namespace Plumbrook.Services
{
    /// <summary>One reward: its kind, value and amount.</summary>
    public sealed class RewardData(int kind, int value, int amount)
    {
        public int Kind = kind;
        public int Value = value;
        public int Amount = amount;
    }

    /// <summary>The backend-service client, idle.</summary>
    public sealed class BackendManager : MonoSingleton<BackendManager>
    {
        public IEnumerator Init()
        {
            yield break;
        }
    }
}

namespace Plumbrook.Costumes
{
    /// <summary>The staff costumes.</summary>
    public sealed class CostumeManager : MonoSingleton<CostumeManager>
    {
        public IEnumerator Init()
        {
            yield break;
        }

        public IEnumerator Setting()
        {
            yield break;
        }
    }

    /// <summary>The staff-hire feature, idle.</summary>
    public sealed class HireSystem : MonoSingleton<HireSystem>
    {
        public IEnumerator Init()
        {
            yield break;
        }

        public IEnumerator Setting()
        {
            yield break;
        }

        public IEnumerator Over()
        {
            yield break;
        }
    }

    /// <summary>The collection of special guests and its buffs.</summary>
    public sealed class CollectionSystem : MonoSingleton<CollectionSystem>
    {
        public IEnumerator Init()
        {
            yield break;
        }

        public static double GetCollectionBuffValue(eCollectionType type) => 0;
    }

    /// <summary>The collection numbers.</summary>
    public enum eCollectionType
    {
        None = 0,
        TIP_PERCENT = 1,
        TIP_PROFIT_VALUE = 5,
    }

    /// <summary>The buff kinds of costumes.</summary>
    public enum BuffType
    {
        None = 0,
        Order_Require = 8,
    }
}

namespace Plumbrook.Events
{
    /// <summary>The weekend challenge's kinds of deed.</summary>
    public enum eChallengeType
    {
        Tip = 3,
        StageClear = 11,
        AreaClear = 12,
    }
}

namespace Plumbrook.Progression
{
    /// <summary>The HUD's guide-quest strip.</summary>
    public sealed class GuideQuestUI : Component;
}

namespace Plumbrook.Screens
{
    /// <summary>The world map of the current area.</summary>
    public sealed class WorldPanel : UIPanel
    {
        public void Set(AreaGameData areaData, List<StageData> stageDataList, int currentStage) { }

        public override void Localize() { }

        protected override void Build() => Node.GetOrAddComponent<RectTransform>().Stretch();
    }

    /// <summary>The HUD's relay-reward button.</summary>
    public sealed class RelayRewardInGameUI : Component
    {
        public void Setting() { }
    }

    /// <summary>The HUD's fever gauge.</summary>
    public sealed class FeverUI : Component;

    /// <summary>The HUD's island-travel quest strip.</summary>
    public sealed class IslandTravelQuestUI : Component;
}

namespace Plumbrook.Simulation
{
    /// <summary>The food promotion's popup.</summary>
    public sealed class PromotionPackagePopup : UIPopup
    {
        public void PromotionUIInit() { }

        public override void Localize() { }

        protected override void Build() => Node.GetOrAddComponent<RectTransform>().Stretch();
    }

    /// <summary>The advertising booster and the lobby reward.</summary>
    public sealed class AdvertisingSystem : MonoSingleton<AdvertisingSystem>
    {
        public IEnumerator Init()
        {
            yield break;
        }

        public IEnumerator Setting()
        {
            yield break;
        }

        public IEnumerator Over()
        {
            yield break;
        }
    }

    /// <summary>The staff cats of the stage.</summary>
    public sealed class CatManager : MonoSingleton<CatManager>
    {
        public IEnumerator Init()
        {
            yield break;
        }

        public IEnumerator Setting(
            List<BlockItem?> partTimeCatStandingBlockList,
            List<BlockItem?> chefCatStandingBlockList,
            List<BlockItem?> partTimeBoxCreateBlockList,
            List<BlockItem?> chefBoxCreateBlockList,
            BlockItem? hireStandBlock,
            Node? hireTransform,
            Vector2 visitCatPos
        )
        {
            yield break;
        }

        public IEnumerator Over()
        {
            yield break;
        }

        public void Clear() { }

        public void CallMasterCat(int masterType, int albaNum) { }

        public float GetCostumeBuffValue(BuffType buffType) => 1;
    }

    /// <summary>Sends waiting guests to idle cats and starts cooking jobs.</summary>
    public sealed class OrderManager : MonoSingleton<OrderManager>
    {
        public IEnumerator Setting()
        {
            yield break;
        }

        public void Stop() { }

        public IEnumerator Over()
        {
            yield break;
        }
    }

    /// <summary>The walk grid of the stage.</summary>
    public sealed class AStarManager : MonoSingleton<AStarManager>
    {
        public List<BlockItem> itemList = [];
        public List<Vector2>? guestList;

        public void Setting(List<BlockItem> wayList, List<Vector2>? guestList)
        {
            itemList = [.. wayList];
            this.guestList = guestList;
            foreach (var item in itemList)
                item.Init();
        }

        public IEnumerator Over()
        {
            itemList.Clear();
            yield return null;
        }

        public static BlockItem? GetBlockItem(Vector3 pos) =>
            Instance.itemList.Find(item => Vector3.DistanceSquared(item.blockPosition, pos) < 1e-10f);

        public static BlockItem? GetBlockItem(float x, float y) => GetBlockItem(new Vector3(x, y, 0));
    }

    /// <summary>A walkable road tile.</summary>
    public sealed class BlockItem : Component
    {
        public Vector3 blockPosition;
        public SpriteRenderer? spriteRenderer;
        public bool seat;
        public bool rotationStartPoint;

        public void Init()
        {
            blockPosition = Node.Position with { Z = 0 };
            spriteRenderer = Node.GetComponent<SpriteRenderer>();
            if (spriteRenderer != null)
                spriteRenderer.Sprite = null;
        }
    }

    /// <summary>A character that walks the road grid.</summary>
    public abstract class MovingEntity : PoolableMono
    {
        public BlockItem? currentBlock;
    }

    /// <summary>A staff cat.</summary>
    public abstract class Cat : MovingEntity;

    /// <summary>The special-guest buff kinds.</summary>
    public enum eGuestBuffType
    {
        None = 0,
        FOOD_SELL_RATE = 1,
        TIP_PERCENT = 2,
        TIP_PROFIT = 3,
    }

    /// <summary>A guest of the restaurant.</summary>
    public abstract class Guest : MovingEntity
    {
        public bool seating;
        public Seat? mySeat;

        public bool CheckGuestBuff(eGuestBuffType type) => false;

        public int GetGuestBuffValue(eGuestBuffType type) => 0;

        public void JustMoveSeat(Seat seat)
        {
            mySeat = seat;
            seating = false;
            seat.isSeating = true;
            seat.myGuest = this;
        }
    }

    /// <summary>A walking animal guest.</summary>
    public abstract class AnimalGuest : Guest
    {
        public Figure? skeleton;
    }

    /// <summary>A drive-through car.</summary>
    public abstract class CarGuest : Guest
    {
        public SpriteRenderer? sr;
    }

    /// <summary>A dish.</summary>
    public sealed class Food : PoolableMono
    {
        public SpriteRenderer? sr;

        public override void Init() { }

        public override void Setting() { }

        public override void Resetting() { }

        public void ObjectSetting(Node parent, bool showPrice)
        {
            Node.SetParent(parent, false);
            Node.LocalPosition = Vector3.Zero;
        }
    }

    /// <summary>A table's coin pile.</summary>
    public sealed class Tip : PoolableMono
    {
        public Table? myTable;
        public BigInteger amount;

        public override void Init() { }

        public override void Setting() => amount = 0;

        public override void Resetting() { }

        public void Set(BigInteger add) => amount += add;
    }

    /// <summary>A decoration part on a table or spot.</summary>
    public sealed class SpriteParts : Component
    {
        public SpriteRenderer? sr;
        public int resIdx;

        public void Load(PartsJson parts, Sprite? sprite)
        {
            sr ??= Node.GetOrAddComponent<SpriteRenderer>();
            resIdx = parts.sprite.idx;
            Node.LocalPosition = new Vector3(parts.localPosition, 0);
            sr.Sprite = sprite;
            sr.SortingOrder = parts.sprite.sortingOrder;
        }
    }
}
