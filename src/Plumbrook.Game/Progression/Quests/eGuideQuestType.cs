namespace Plumbrook.Progression;

/// <summary>The deeds a guide quest (or an island quest) asks for.</summary>
public enum eGuideQuestType
{
    COOKINGTABLE_UPGRADE = 1,
    SNACKBAR_UPGRADE = 2,
    TIP_RECEIVE = 3,
    FOOD_SELL = 4,
    COOKINGTABLE_OPEN = 5,
    SUDDEN_BREAK_TRASH = 6,
}
