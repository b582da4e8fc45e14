/*
 * Gathers the operation items' rows and tuning values into fields when constructed, so that users
 * need not search the tables again. The Item table and the define values must therefore be
 * readable before an instance is made, and later changes to the defines do not reach these fields.
 */
namespace Plumbrook.Simulation;

public sealed partial class EfficientSystem
{
    /// <summary>The operation items' rows of the catalogue and their tunables, read once a run.</summary>
    public sealed class DataGroup
    {
        /// <summary>
        /// These must match the Idx column of the Item table, since the constructor finds each row
        /// by them.
        /// </summary>
        public const int TimeWarpIdx = 21;
        public const int BoosterIdx = 22;
        public const int BigBoosterIdx = 23;
        public const int WingIdx = 34;
        public const int PriorWingIdx = 35;

        public ItemData timewarpItemData = new();
        public ItemData x2ItemData = new();
        public ItemData x5ItemData = new();
        public ItemData wingItemData = new();
        public ItemData priorWingItemData = new();
        public float WING_SHOES_COOLTIME;
        public int FREE_SHOES_NUM;
        public int TIME_WARP_GEM_VALUE;
        public int TOKEN_1_GEM_VALUE;
        public int TOKEN_2_GEM_VALUE;
        public float PROMOTION_TIME;
        public float PROMOTION_MENU_RATE;
        public float PROMOTION_COOLTIME;

        public DataGroup()
        {
            var items = DataTableManager.Instance.DBLoad<ItemData>("Item");
            // The first row with the Idx wins. A missing one is replaced by a blank item that
            // carries only the Idx, so the fields are not left null.
            ItemData Row(int idx) => items.FirstOrDefault(item => item.Idx == idx) ?? new ItemData { Idx = idx };
            timewarpItemData = Row(TimeWarpIdx);
            x2ItemData = Row(BoosterIdx);
            x5ItemData = Row(BigBoosterIdx);
            wingItemData = Row(WingIdx);
            priorWingItemData = Row(PriorWingIdx);
            // The field's name is also the lookup key, so renaming a field here changes which
            // define is read.
            WING_SHOES_COOLTIME = Global.GetDefineFloatValue(nameof(WING_SHOES_COOLTIME));
            FREE_SHOES_NUM = Global.GetDefineIntValue(nameof(FREE_SHOES_NUM));
            TIME_WARP_GEM_VALUE = Global.GetDefineIntValue(nameof(TIME_WARP_GEM_VALUE));
            TOKEN_1_GEM_VALUE = Global.GetDefineIntValue(nameof(TOKEN_1_GEM_VALUE));
            TOKEN_2_GEM_VALUE = Global.GetDefineIntValue(nameof(TOKEN_2_GEM_VALUE));
            PROMOTION_TIME = Global.GetDefineFloatValue(nameof(PROMOTION_TIME));
            PROMOTION_MENU_RATE = Global.GetDefineFloatValue(nameof(PROMOTION_MENU_RATE));
            PROMOTION_COOLTIME = Global.GetDefineFloatValue(nameof(PROMOTION_COOLTIME));
        }
    }
}
