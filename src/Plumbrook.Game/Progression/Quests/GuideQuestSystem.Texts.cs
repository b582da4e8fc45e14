/*
 * Words a guide quest for the strip by looking up the format of its kind and filling in a food
 * name, an upgrade title or an amount, as that kind needs.
 */
using System.Globalization;

namespace Plumbrook.Progression;

public sealed partial class GuideQuestSystem
{
    /// <summary>The quest in words, from its kind's format.</summary>
    public static string GetQuestText(GuideQuestData quest)
    {
        // The kind's number is padded to two digits: 3 gives the key "Quest_Format_03".
        string format = Global.GetLocalData(
            string.Format(CultureInfo.InvariantCulture, "Quest_Format_{0:D2}", quest.QuestType)
        );
        // A local function, so the table is looked up just for the kinds that name a food; for
        // other kinds MatchIdx need not be a table row. A missing table or food gives an empty
        // name.
        string FoodName() =>
            CookingTableManager.Instance.GetCookingTableByIdx(quest.MatchIdx)?.GetFoodData() is { } food
                ? Global.GetLocalData(food.Name)
                : "";
        return quest.Type switch
        {
            eGuideQuestType.COOKINGTABLE_UPGRADE => string.Format(
                CultureInfo.InvariantCulture,
                format,
                FoodName(),
                quest.QuestAmount
            ),
            eGuideQuestType.SNACKBAR_UPGRADE => string.Format(
                CultureInfo.InvariantCulture,
                format,
                UpgradeManager.Instance.GetSnackBarDataByIdx(quest.MatchIdx) is { } bar
                    ? Global.GetLocalData(bar.Title)
                    : ""
            ),
            eGuideQuestType.TIP_RECEIVE or eGuideQuestType.FOOD_SELL or eGuideQuestType.SUDDEN_BREAK_TRASH =>
                string.Format(CultureInfo.InvariantCulture, format, quest.QuestAmount),
            eGuideQuestType.COOKINGTABLE_OPEN => string.Format(CultureInfo.InvariantCulture, format, FoodName()),
            _ => "",
        };
    }
}
