// Stand-ins for classes other groups are building; this whole file goes once theirs arrive.
using System.Collections;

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
