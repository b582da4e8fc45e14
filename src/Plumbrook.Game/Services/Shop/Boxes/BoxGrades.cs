namespace Plumbrook.Services;

/// <summary>How the shop shows an outfit's grade: the wardrobe's own grade colour and name, so that a box promises
/// what the wardrobe will call it.</summary>
public static class BoxGrades
{
    public const int Count = 5;

    /// <summary>The round plate a drawn or offered outfit sits on, tinted by its grade.</summary>
    public const string Back = "ShopIconFolder/grade_plate";

    public static Color ColorOf(int grade) => CostumePanel.GetGradeColor(grade);

    public static string Name(int grade) =>
        CostumeManager.GetCostumeGradeData(grade) is { } row ? Global.GetLocalData(row.Name) : "";
}
