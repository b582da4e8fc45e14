/*
 * Steps an element along a quadratic curve, one frame at a time, in a routine that Move starts on
 * UIHandler.
 */
using System.Collections;

namespace Plumbrook.Frame;

/// <summary>Moves a screen element along a curve through a bend point, for screens that throw things across.</summary>
public static class BezierMove
{
    public static void Move(
        RectTransform element,
        Vector2 from,
        Vector2 to,
        Vector2 centre,
        float time,
        Action? callback,
        Func<float, float>? shaping = null
    ) => UIHandler.Instance.StartRoutine(Run(element, from, to, centre, time, callback, shaping));

    private static IEnumerator Run(
        RectTransform element,
        Vector2 from,
        Vector2 to,
        Vector2 centre,
        float time,
        Action? callback,
        Func<float, float>? shaping
    )
    {
        element.AnchoredPosition = from;
        for (float t = 0; t < time; t += Time.DeltaTime)
        {
            float u = Math.Clamp(shaping?.Invoke(t / time) ?? t / time, 0, 1);
            // The curve bends toward centre without reaching it: at u = 0.5 the point is a quarter
            // from, half centre, a quarter to.
            element.AnchoredPosition = Vector2.Lerp(Vector2.Lerp(from, centre, u), Vector2.Lerp(centre, to, u), u);
            yield return null;
        }
        // The loop ends before t / time reaches 1, so the end point is set here, also when time is
        // zero.
        element.AnchoredPosition = to;
        callback?.Invoke();
    }
}
