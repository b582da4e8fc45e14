namespace Plumbrook.Services;

/// <summary>How the shop shows an outfit's grade: a colour for its cell and odds row, and its name.</summary>
public static class BoxGrades
{
    public const int Count = 5;

    /// <summary>The round plate a drawn or offered outfit sits on, tinted by its grade.</summary>
    public const string Back = "ShopIconFolder/grade_plate";

    private static readonly Color[] Colors = [Theme.Leaf, Theme.Sky, Theme.Violet, Theme.Plum, Theme.Gold];

    public static Color ColorOf(int grade) => Colors[Math.Clamp(grade, 1, Count) - 1];

    public static string NameKey(int grade) => "box_grade_" + Math.Clamp(grade, 1, Count);

    public static string Name(int grade) => Global.GetLocalData(NameKey(grade));
}
