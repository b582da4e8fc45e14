/*
 * Holds season counters and one received flag per level reward; the field initialisers and
 * ClearData produce the same state, so a new field needs its default in both.
 */
namespace Plumbrook.Data;

/// <summary>The season event: the season last started, its levels, its currency and the level rewards received.</summary>
public sealed class SeasonEventSaveData
{
    public const int LevelRewards = 14;

    public int lastPlayedSeasonIndex = -1;
    public int level;
    public int currencyAmount;
    public int usedCurrencyAmountForLvUp;
    public bool isShortTutorialCompleted;
    public List<bool> isReceivedLevelRewardDataList = NewRewardList();

    public void ClearData()
    {
        lastPlayedSeasonIndex = -1;
        level = 0;
        currencyAmount = 0;
        usedCurrencyAmountForLvUp = 0;
        isShortTutorialCompleted = false;
        // A new list replaces the old one, so a reference taken before the reset keeps the old
        // flags.
        isReceivedLevelRewardDataList = NewRewardList();
    }

    public void CompleteTutorial() => isShortTutorialCompleted = true;

    private static List<bool> NewRewardList() => [.. Enumerable.Repeat(false, LevelRewards)];
}
