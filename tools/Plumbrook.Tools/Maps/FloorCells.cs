namespace Plumbrook.Tools;

/// <summary>What each character of a plan's floor grid stands for.</summary>
public static class FloorCells
{
    public const char Entry = '<';
    public const char Exit = '>';
    public const char RotationPoint = '%';
    public const char HallStand = '@';
    public const char KitchenStand = '&';
    public const char HallBox = '+';
    public const char KitchenBox = '*';
    public const char CookingBody = '[';
    public const char ServingBody = '^';

    /// <summary>Guest furniture and the picture of each of its tables.</summary>
    public static readonly Dictionary<char, string> GuestFurniture = new()
    {
        ['~'] = "counter_bar",
        ['$'] = "table_round_1",
        ['-'] = "table_long",
        ['!'] = "drive_window",
    };

    private const string KitchenRoad = ",&*";
    private const string HallRoad = "._=<>%@+";

    public static bool IsSeat(char cell) => cell is >= 'a' and <= 'z';

    public static bool IsOrderSeat(char cell) => cell is >= 'A' and <= 'Z';

    public static bool IsWork(char cell) => cell is >= '1' and <= '9';

    public static bool IsKitchen(char cell) => KitchenRoad.Contains(cell);

    public static bool IsHall(char cell) =>
        HallRoad.Contains(cell) || IsSeat(cell) || IsOrderSeat(cell) || IsWork(cell);

    public static bool IsRoad(char cell) => IsHall(cell) || IsKitchen(cell);

    /// <summary>Road a cat may stand on to serve: not a guest's seat.</summary>
    public static bool IsCatRoad(char cell) => IsRoad(cell) && !IsSeat(cell) && !IsOrderSeat(cell);

    public static bool IsGuestFurniture(char cell) => GuestFurniture.ContainsKey(cell);

    /// <summary>The four neighbours, in the order a cell looks for what it belongs to: down, up, left, right.</summary>
    public static readonly (int X, int Y)[] Around = [(0, -1), (0, 1), (-1, 0), (1, 0)];
}
