namespace Plumbrook.Engine;

/// <summary>A tween of one value read and written through a getter and a setter.</summary>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly T end;
    private readonly Func<T, T, float, T> lerp;
    private readonly Func<T, T, T>? add;
    private bool relative;
    private bool fromGiven;
    private T start;
    private T to;

    public ValueTween(
        Func<T> getter,
        Action<T> setter,
        T end,
        float duration,
        Func<T, T, float, T> lerp,
        Func<T, T, T>? add = null
    )
    {
        this.getter = getter;
        this.setter = setter;
        this.end = end;
        this.lerp = lerp;
        this.add = add;
        Duration = Math.Max(0, duration);
    }

    /// <summary>Treats the end value as an offset from the start value.</summary>
    public ValueTween<T> SetRelative()
    {
        relative = true;
        return this;
    }

    /// <summary>Starts from <paramref name="from"/> instead of the target's value at the start.</summary>
    public ValueTween<T> From(T from)
    {
        start = from;
        fromGiven = true;
        return this;
    }

    protected override void Begin()
    {
        if (!fromGiven)
            start = getter();
        to = relative && add != null ? add(start, end) : end;
    }

    protected override void Apply(float progress, int increment)
    {
        var value = lerp(start, to, progress);
        if (increment > 0 && add != null)
        {
            var step = Minus(to, start);
            for (int i = 0; i < increment; i++)
                value = add(value, step);
        }
        setter(value);
    }

    private static T Minus(T a, T b) =>
        (a, b) switch
        {
            (float x, float y) => (T)(object)(x - y),
            (Vector2 x, Vector2 y) => (T)(object)(x - y),
            (Vector3 x, Vector3 y) => (T)(object)(x - y),
            _ => default,
        };
}
