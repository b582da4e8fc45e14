using System.Globalization;

namespace Plumbrook.Frame;

public static partial class SUtil
{
    /// <summary>Succeeds with the given chance, 0 to 1.</summary>
    public static bool RandomFunc(float chance) => Chance.Range(0f, 1f) > 1 - chance;

    /// <summary>Succeeds for exactly <paramref name="percent"/> of the hundred outcomes.</summary>
    public static bool RandomFunc(int percent) => Chance.Range(0, 100) >= 100 - percent;

    /// <summary>The drawing order of a sprite at world height y: lower on the screen is drawn in front.</summary>
    public static int GetSortingLayer(float y) => (int)(y * -10f);

    /// <summary>A colour from "RRGGBB" (no leading mark).</summary>
    public static Color GetColorByCode(string hex)
    {
        float Channel(int at) =>
            int.Parse(hex.AsSpan(at, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
        return new Color(Channel(0), Channel(2), Channel(4));
    }

    public static string GetUUID() => Chance.NewGuid().ToString("D");

    public static int GetEnumLength<T>()
        where T : struct, Enum => Enum.GetValues<T>().Length;

    public static List<T> GetList<T>(List<T> list) => [.. list];

    public static T GetListRandomValue<T>(IReadOnlyList<T> list) => list[Chance.Range(0, list.Count)];

    public static T[] InitArray<T>(int count, T value)
    {
        var array = new T[count];
        Array.Fill(array, value);
        return array;
    }

    public static Vector2 GetCenterPos(Vector2 a, Vector2 b) => (a + b) / 2;

    public static bool CheckDistance(Vector2 a, Vector2 b, float r) => Vector2.DistanceSquared(a, b) <= r * r;

    public static float GetSqrDistance(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b);

    /// <summary>A screen point (pixels, y up) under the main camera as a world point.</summary>
    public static Vector3 GetWorldPos(Vector2 screenPoint) => Camera.Main?.ScreenToWorldPoint(screenPoint) ?? default;

    public static Vector2 GetScreenPos(Vector3 worldPoint) => Camera.Main?.WorldToScreenPoint(worldPoint) ?? default;

    public static Vector2 GetViewPortPos(Vector3 worldPoint)
    {
        var screen = GetScreenPos(worldPoint);
        return new Vector2(screen.X / Screen.Width, screen.Y / Screen.Height);
    }

    /// <summary>The phone platform's level, read through its bridge from "android.os.Build$VERSION" "SDK_INT"; a
    /// desktop has no such bridge and answers 0.</summary>
    public static int GetSDKVersion() => PlatformBridge.ReadStaticInt("android.os.Build$VERSION", "SDK_INT") ?? 0;

    /// <summary>The desktop plays with or without a network; the services that need one find out themselves.</summary>
    public static bool IsNetworkConnected => System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable();
}
