using System.Globalization;

namespace Plumbrook.Events;

/// <summary>One row of "SeasonData": a season's window, its level count and page ends, and its pictures.</summary>
public sealed class SeasonData
{
    /// <summary>The window's texts are "yyyyMMddHH" in UTC.</summary>
    public const int TimeDigits = 10;

    public int Season_Idx;
    public int Guide_Idx;
    public int Max_Level;
    public int[] Last_Level = [];
    public string Start_Time = "";
    public string End_Time = "";
    public DateTime StartDateTime;
    public DateTime EndDateTime;
    public string Event_Icon = "";
    public string Icon_Currency = "";
    public string Season_Name = "";
    public string Background = "";
    public string Start_Img = "";
    public string Start_Desc = "";
    public string Finish_Title = "";
    public string Finish_Img = "";
    public string Finish_Desc = "";

    /// <summary>The folder of the season's pictures.</summary>
    public string SpritePath(string name) => "SeasonEvent/" + Season_Name + "/" + name;

    public string CurrencySprite => SpritePath(Icon_Currency);

    public string EventSprite => SpritePath(Event_Icon);

    /// <summary>Sets the two dates from their texts; false, with both left as they were, when either is unreadable.</summary>
    public bool SetDates()
    {
        if (!TryParseHour(Start_Time, out var start) || !TryParseHour(End_Time, out var end))
            return false;
        StartDateTime = start;
        EndDateTime = end;
        return true;
    }

    /// <summary>Reads "yyyyMMddHH" (any digits after the tenth are left alone) as that UTC hour.</summary>
    public static bool TryParseHour(string text, out DateTime utc)
    {
        utc = default;
        if (text.Length < TimeDigits || text.AsSpan(0, TimeDigits).ContainsAnyExceptInRange('0', '9'))
            return false;
        int Part(int at, int length) => int.Parse(text.AsSpan(at, length), CultureInfo.InvariantCulture);
        int year = Part(0, 4);
        int month = Part(4, 2);
        int day = Part(6, 2);
        int hour = Part(8, 2);
        if (year < 1 || month is < 1 or > 12 || hour > 23 || day < 1 || day > DateTime.DaysInMonth(year, month))
            return false;
        utc = new DateTime(year, month, day, hour, 0, 0, DateTimeKind.Utc);
        return true;
    }

    /// <summary>The number of pages of the level track: one more than the page ends listed.</summary>
    public int Pages => Last_Level.Length + 1;

    /// <summary>The position of the first card of <paramref name="page"/> (1-based).</summary>
    public int PageTop(int page) =>
        page <= 1 || Last_Level.Length == 0 ? 0 : Last_Level[Math.Min(page - 2, Last_Level.Length - 1)];

    /// <summary>The number of cards on <paramref name="page"/> (1-based).</summary>
    public int PageSize(int page)
    {
        if (Last_Level.Length == 0)
            return Max_Level;
        if (page <= 1)
            return Last_Level[0];
        if (page <= Last_Level.Length)
            return Last_Level[page - 1] - Last_Level[page - 2];
        return Max_Level - Last_Level[^1];
    }
}

/// <summary>One row of "SeasonEventLevelData": the level track of the season whose <c>Season_Idx</c> is <see cref="Idx"/>.</summary>
public sealed class SeasonEventLevelData
{
    public int Idx;
    public List<SeasonLevelPassData> Pass_Data = [];
}

/// <summary>One level of a season's track: its cost and the card's items and special reward.</summary>
public sealed class SeasonLevelPassData
{
    /// <summary>The product id of a card taken with the plain receive button.</summary>
    public const string FreeProduct = "0";

    public int Level;
    public int Levelup_Cost;
    public List<short[]> Item_Data = [];
    public short[] Speicial_Item_Data = [0, 0, 0];
    public string Product_ID = FreeProduct;

    /// <summary>The card's items, each group of three as a reward; a group of another length is left out.</summary>
    public IEnumerable<RewardData> Items =>
        Item_Data
            .Where(group => group.Length == 3 && group[0] != 0)
            .Select(group => new RewardData(group[0], group[1], group[2]));

    public bool HasSpecial => Speicial_Item_Data.Length == 3 && Speicial_Item_Data[0] != 0;

    public RewardData? Special =>
        HasSpecial ? new RewardData(Speicial_Item_Data[0], Speicial_Item_Data[1], Speicial_Item_Data[2]) : null;

    public bool IsFree => Product_ID == FreeProduct;
}
