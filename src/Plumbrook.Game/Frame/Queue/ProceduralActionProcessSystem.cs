/*
 * Keeps a first-in, first-out list of actions per type and starts one when a check finds the game
 * playing and the running action's screens closed. AddActionDict queues;
 * CheckExcuteNextActionAvaliable picks and runs; while an action is in progress, AddFuncList
 * registers the conditions that hold back the next. All state is static, and nothing starts until
 * the enumerator from Init has been advanced.
 */
using System.Collections;

namespace Plumbrook.Frame;

/// <summary>
/// The queue of actions that want to open a screen on their own (offers, tutorials, event notices). One runs at a
/// time, only while the game is playing, and the next waits until every screen the running one opened is closed.
/// </summary>
public static class ProceduralActionProcessSystem
{
    private static readonly Dictionary<eReservedActionType, List<Action>> reservedActionDict = [];
    private static readonly List<Func<bool>> checkFuncList = [];
    private static readonly List<string> checkFuncKeyList = [];
    private static bool isInitialzed;
    private static bool isAnyActionInProgress;
    private static eReservedActionType curType;
    private static string startingPointKey = "";

    public static bool IsAnyActionInProgress => isAnyActionInProgress;

    public static eReservedActionType CurType => curType;

    /// <summary>The screens the running action waits on, by key.</summary>
    public static IReadOnlyList<string> WaitingOn => checkFuncKeyList;

    public static int Waiting(eReservedActionType type) =>
        reservedActionDict.TryGetValue(type, out var list) ? list.Count : 0;

    /// <summary>
    /// As an iterator, this does nothing until first advanced; it then drops whatever was queued
    /// earlier.
    /// </summary>
    public static IEnumerator Init()
    {
        reservedActionDict.Clear();
        foreach (var type in Enum.GetValues<eReservedActionType>())
            reservedActionDict[type] = [];
        checkFuncList.Clear();
        checkFuncKeyList.Clear();
        isAnyActionInProgress = false;
        startingPointKey = "";
        isInitialzed = true;
        yield return null;
    }

    public static void AddActionDict(eReservedActionType type, Action action, bool checkExecutable)
    {
        // Before Init has run a type has no list yet, so one is made here.
        if (!reservedActionDict.TryGetValue(type, out var list))
            reservedActionDict[type] = list = [];
        list.Add(action);
        if (checkExecutable)
            CheckExcuteNextActionAvaliable();
    }

    public static void CheckExcuteNextActionAvaliable()
    {
        if (!isInitialzed || GameManager.GetGameState() == GameState.NotPlaying || !IsAvaliableExecuteNextAction())
            return;
        checkFuncList.Clear();
        checkFuncKeyList.Clear();
        // The finished action is only retired here, so the in-progress flag stays true after its
        // screens close until the next check gets this far.
        isAnyActionInProgress = false;
        // Types are tried from 0 upwards, so enum values must stay contiguous. With Event empty
        // and both others queued, t = 0 is skipped and t = 1 starts a Package action.
        for (int t = 0; t < SUtil.GetEnumLength<eReservedActionType>(); t++)
        {
            var type = (eReservedActionType)t;
            if (!reservedActionDict.TryGetValue(type, out var list) || list.Count == 0)
                continue;
            // Set before the action runs, because AddFuncList compares against it while screens
            // open.
            startingPointKey = UIHandler.GetCurrentPanel()?.Key ?? "";
            var action = list[0];
            // Removed before the call, so an action that throws is reported and not retried.
            list.RemoveAt(0);
            isAnyActionInProgress = true;
            curType = type;
            try
            {
                action();
            }
            catch (Exception failure)
            {
                Faults.Report("Reserved action", failure);
            }
            return;
        }
    }

    public static bool IsAvaliableExecuteNextAction()
    {
        // With no conditions registered this is true.
        foreach (var check in checkFuncList)
            if (!check())
                return false;
        return true;
    }

    public static void AddFuncList(string key, Func<bool> func)
    {
        // The panel already showing when the action began is not waited on, and a repeated key
        // keeps its first condition.
        if (!isAnyActionInProgress || key == startingPointKey || checkFuncKeyList.Contains(key))
            return;
        checkFuncKeyList.Add(key);
        checkFuncList.Add(func);
    }

    /// <summary>
    /// Event actions stay queued, and the running action keeps its conditions.
    /// </summary>
    public static void ClearDataOnStageChanged()
    {
        if (reservedActionDict.TryGetValue(eReservedActionType.Tutorial, out var tutorials))
            tutorials.Clear();
        if (reservedActionDict.TryGetValue(eReservedActionType.Package, out var packages))
            packages.Clear();
    }

    /// <summary>Forgets everything, for a fresh game in the same process.</summary>
    public static void Reset()
    {
        reservedActionDict.Clear();
        checkFuncList.Clear();
        checkFuncKeyList.Clear();
        isInitialzed = false;
        isAnyActionInProgress = false;
        startingPointKey = "";
    }
}
