/*
 * Turns the active pages into stops between 0 and 1 and finds the stop that a swipe, a page button
 * or the idle snap should scroll to. Resize has to run before any stop is asked for, since it
 * fills the list. The Get methods do more than read: they go through Page, which moves
 * contentsIdx, and SetScroll then marks the buttons from that index.
 */
namespace Plumbrook.Frame;

public sealed partial class RollingRect
{
    /// <summary>A value this close to a stop is resting on it.</summary>
    public const float StopTolerance = 0.01f;

    /// <summary>Rebuilds the stops and the page buttons from the row's active pages.</summary>
    public void Resize()
    {
        contentsIdx = 0;
        var pages = contents.Node.Children.Where(page => page.ActiveSelf).ToList();
        contentsCount = pages.Count;
        btnList = [.. rollingBtnParent.Children.Select(child => child.GetComponent<Button>()).OfType<Button>()];
        float spacing = contents.Node.GetComponent<LayoutGroup>()?.Spacing ?? 0;
        float width = pages.Sum(page => page.GetComponent<RectTransform>()?.Width ?? 0);
        // Three pages 600 wide with spacing 20 give 1800 + 40 = 1840; the Max keeps an empty row
        // from subtracting a gap.
        contents.SizeDelta = contents.SizeDelta with { X = width + spacing * Math.Max(0, contentsCount - 1) };
        BuildStops();
        Value = 0;
        SetBtnMark();
        WireButtons();
        contents.Node.GetComponentInParent<Canvas>()?.Layout();
    }

    /// <summary>The stop after the current value, which becomes the current page.</summary>
    public float GetNextValue()
    {
        if (scrollBarValues.Count == 1)
            return Page(0);
        // Strictly greater, so resting on a stop moves on: with stops 0, 0.5 and 1, a value of 0.5
        // gives 1. Past the last stop it stays on the last page.
        int next = scrollBarValues.FindIndex(stop => stop > Value);
        return Page(next < 0 ? scrollBarValues.Count - 1 : next);
    }

    public float GetPrevValue()
    {
        if (scrollBarValues.Count == 1)
            return Page(0);
        if (Value >= scrollBarValues[^1])
            return Page(scrollBarValues.Count - 1);
        // A stop equal to the value counts: 0.7 gives 0.5, and so does 0.5 itself.
        int below = scrollBarValues.FindLastIndex(stop => stop <= Value);
        return Page(Math.Max(0, below));
    }

    public float GetNearbyValue()
    {
        int nearest = 0;
        for (int i = 1; i < scrollBarValues.Count; i++)
            if (MathF.Abs(scrollBarValues[i] - Value) < MathF.Abs(scrollBarValues[nearest] - Value))
                nearest = i;
        return Page(nearest);
    }

    public bool NeedSetValue() => !scrollBarValues.Any(stop => MathF.Abs(stop - Value) <= StopTolerance);

    /// <summary>Each page button shows its first mark, and the current page's its second.</summary>
    public void SetBtnMark()
    {
        for (int i = 0; i < btnList.Count; i++)
        {
            var marks = btnList[i].Node.Children;
            if (marks.Count < 2)
                continue;
            marks[0].SetActive(i != contentsIdx);
            marks[1].SetActive(i == contentsIdx);
        }
    }

    private void BuildStops()
    {
        scrollBarValues = [];
        // One page or none still gets a stop, so Page(0) is valid.
        if (contentsCount <= 1)
        {
            scrollBarValues.Add(1);
            return;
        }
        contentsInterval = 1f / (contentsCount - 1);
        for (int i = 0; i < contentsCount; i++)
            scrollBarValues.Add(i * contentsInterval);
        // Four pages give steps of 1/3; the ends are pinned so that rounding cannot shift them.
        scrollBarValues[0] = 0;
        scrollBarValues[^1] = 1;
    }

    private void WireButtons()
    {
        foreach (var button in btnList)
            button.Node.SetActive(false);
        for (int i = 0; i < Math.Min(contentsCount, btnList.Count); i++)
        {
            // Each listener needs its own copy, because the loop variable is shared and would hold
            // its final value by the time of a click.
            int page = i;
            btnList[i].Node.SetActive(true);
            btnList[i].OnClick.RemoveAllListeners();
            btnList[i]
                .OnClick.AddListener(() =>
                {
                    if (page == contentsIdx)
                        return;
                    // Set before SetScroll, which redraws the marks from it.
                    contentsIdx = page;
                    SetScroll(scrollBarValues[page]);
                });
        }
    }

    private float Page(int index)
    {
        contentsIdx = index;
        return scrollBarValues[index];
    }
}
