/*
 * Rebuilds the wardrobe grid, redraws the cat being dressed and refreshes the clerk red dot.
 * InventoryUpdate throws away the old cells, gets its costumes through Listed and Sorted, makes a
 * cell for each, and hands them to FadeCellsIn when the panel is not yet fully visible. The result
 * depends on isMixing, currentType and wearing, so callers set those first and redraw afterwards.
 * CatUIUpdate reads the worn costumes straight from the manager and does not use the listed ones.
 */
using System.Collections;

namespace Plumbrook.Costumes;

public sealed partial class CostumePanel
{
    private const float CellFade = 0.1f;
    /// <summary>
    /// Seconds between the starts of two fades. With ten cells the last starts after about 0.45 s
    /// and is done at about 0.55 s.
    /// </summary>
    private const float CellStagger = 0.05f;

    /// <summary>Lists the wardrobe again: unworn costumes of the chosen kind, or in mix mode every costume, mixable first.</summary>
    public void InventoryUpdate()
    {
        // The fade of the previous list has to stop before its cells are destroyed below.
        showCostumeUIList?.Stop();
        showCostumeUIList = null;
        foreach (var cell in costumeUIList)
            SceneManager.Destroy(cell.Node);
        costumeUIList.Clear();
        var manager = CostumeManager.Instance;
        // The dot looks at all owned costumes, whatever kind is chosen.
        mixBtnRedDotObj.SetActive(manager.userCostumeList.Any(manager.CheckCombineTarget));
        currentCostumeList = Sorted(Listed(manager), manager);
        // On a panel that is already visible the new cells appear at once; otherwise they start at
        // alpha 0 and fade in.
        bool showing = Node.ActiveSelf && PopupCanvasGroup.Alpha > 0.99f;
        foreach (var costume in currentCostumeList)
        {
            var cell = CostumeKit.ButtonCell<InventoryCostumeUI>(out var node, CellSize);
            cell.costumePanel = this;
            cell.lockObj = CostumeKit.Cover(node, Art.Lock);
            cell.selectObj = Kit.Sliced("Selected", CostumeKit.Select).Fill(node, -6);
            cell.redDotObj = Kit.Badge(node, 48);
            node.SetParent(costumeRoot, false);
            cell.isShowMaxLevel = true;
            cell.UISet(costume);
            node.GetOrAddComponent<CanvasGroup>().Alpha = showing ? 1 : 0;
            costumeUIList.Add(cell);
        }
        emptyText.Node.SetActive(currentCostumeList.Count == 0);
        // The former first cell has been destroyed, so the tutorial must be pointed at the new
        // one.
        if (costumeUIList.Count > 0)
            TutorialManager.Instance.OverrideTargetObjDict(
                TutorialIDGroup.Tutorial_FirstCostumeBtn,
                costumeUIList[0].Node
            );
        if (costumeUIList.Count == 0)
            return;
        // The routine gets its own copy of the list, because costumeUIList is cleared and refilled
        // on the next update.
        if (!showing)
            showCostumeUIList = UIHandler.Instance.StartRoutine(FadeCellsIn([.. costumeUIList]));
    }

    /// <summary>
    /// Collects the conditions that apply and keeps costumes that pass all of them. Outside mix
    /// mode with a kind chosen there are two; in mix mode the kind still filters if one is chosen,
    /// and with None no condition is left.
    /// </summary>
    private List<Costume> Listed(CostumeManager manager)
    {
        var tests = new List<Func<Costume, bool>>();
        if (!isMixing)
            tests.Add(costume => costume.GetWearingIdx() == (short)e_CostumeWearingIdx.NONE);
        if (currentType != CostumeType.None)
            tests.Add(costume => costume.costumeType == currentType);
        if (tests.Count > 0)
            return manager.FindCostumes(costume => tests.All(test => test(costume)));
        Log.Debug("조건이 아무것도 없습니다.");
        // A new list, so the caller does not hold the manager's own.
        return [.. manager.userCostumeList];
    }

    private List<Costume> Sorted(List<Costume> costumes, CostumeManager manager)
    {
        // True sorts before false in descending order, so mixable costumes lead. Wearing index 0
        // becomes int.MaxValue to fall behind the worn ones: indexes 0, 2, 1 come out as 1, 2, 0.
        IOrderedEnumerable<Costume> order = isMixing
            ? costumes
                .OrderByDescending(manager.CheckCombineTarget)
                .ThenBy(costume => costume.GetWearingIdx() == 0 ? int.MaxValue : costume.GetWearingIdx())
                .ThenByDescending(costume => costume.Grade)
            : costumes.OrderByDescending(costume => costume.Grade);
        // Ties fall to higher level, lower Idx, name and higher profit, in that order, which keeps
        // the grid order steady between updates.
        return
        [
            .. order
                .ThenByDescending(costume => costume.Level)
                .ThenBy(costume => costume.Idx)
                .ThenBy(costume => costume.LocalName, StringComparer.Ordinal)
                .ThenByDescending(costume => costume.GetProfitValue()),
        ];
    }

    private static IEnumerator FadeCellsIn(List<InventoryCostumeUI> cells)
    {
        foreach (var cell in cells)
        {
            // A destroyed cell means the list has been replaced, so the rest is not worth fading.
            if (cell.Node.IsDestroyed)
                yield break;
            cell.Node.GetOrAddComponent<CanvasGroup>().FadeTo(1, CellFade);
            yield return Wait.Seconds(CellStagger);
        }
    }

    /// <summary>Redraws the dressed cat, its three places and the profit they give.</summary>
    public void CatUIUpdate()
    {
        var worn = CostumeManager.Instance.FindCostumes(costume => costume.GetWearingIdx() == wearing);
        for (int i = 0; i < wearingCostumeUIList.Count; i++)
        {
            // Places follow the enum from value 1, as 0 is not a place: place 0 shows kind 1 and
            // place 2 shows kind 3. A place with nothing worn gets null.
            var type = (CostumeType)(i + 1);
            wearingCostumeUIList[i].Init(worn.FirstOrDefault(costume => costume.costumeType == type));
        }
        SSkeleton.SetMixMatchSkin(currentCatSkeletonUI, worn.Select(costume => costume.costumeResource));
        currentProfitText.Text = CostumeText.Percent(worn.Sum(costume => costume.GetProfitValue()));
        // Counts costumes worn by any cat, while the sum above covers just the cat being dressed.
        int total = CostumeManager
            .Instance.FindCostumes(costume => costume.GetWearingIdx() > 0)
            .Sum(costume => costume.GetProfitValue());
        totalProfitText.Text = " " + CostumeText.Percent(total);
    }

    /// <summary>Puts the costume on the cat being dressed, in place of what it wore of that kind.</summary>
    public void WearCostume(Costume costume)
    {
        CostumeManager.Instance.Wear(costume, wearing);
        GameEvents.Send(
            "costume_equip",
            "costume_id",
            CostumeText.Number(costume.Idx),
            "costume_grade",
            CostumeText.Number(costume.Grade),
            "costume_level",
            CostumeText.Number(costume.Level)
        );
        // Must follow Wear, since the list leaves out costumes by their wearing index. The cat
        // itself is redrawn through WornChanged, which Init subscribes to.
        InventoryUpdate();
        currentCatSkeletonUI.Node.PunchScale(new Vector3(0.08f, 0.08f, 0), 0.35f);
    }

    /// <summary>
    /// Lights the dot while at least one clerk costume can be received but is not held yet.
    /// </summary>
    public void ClerkRedDotUIUpdate()
    {
        var manager = CostumeManager.Instance;
        clerkCostumeBtnRedDotObj.SetActive(
            manager.clerkCostumeDataList.Any(row =>
                manager.CheckClerkCostumeReceive(row.Idx) && !manager.CheckClerkCostumeHold(row.Idx)
            )
        );
    }

    public void ClerkUIUpdate()
    {
        clerkCostumeUI.UIUpdate();
        ClerkRedDotUIUpdate();
    }
}
