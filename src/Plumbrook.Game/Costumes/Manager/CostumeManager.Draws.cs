namespace Plumbrook.Costumes;

public sealed partial class CostumeManager
{
    /// <summary>One draw of a group: a grade by the group's weights, then any design; the costume is owned at level 1.</summary>
    public Costume? GetGacha(int group)
    {
        int grade = GetGachaGrade(group);
        return CreateCostume(GetCostumeIdx(), grade, 1, (int)e_CostumeWearingIdx.NONE);
    }

    /// <summary>A grade rolled by weight among the group's rows in row-number order; the first row's when all weigh 0.</summary>
    public int GetGachaGrade(int group)
    {
        var rows = costumeGradeGachaDataList.Where(row => row.Group == group).OrderBy(row => row.Idx).ToList();
        if (rows.Count == 0)
        {
            Log.Error("뽑기 그룹이 없습니다 : " + group);
            return 1;
        }
        int total = rows.Sum(row => row.Probability);
        int roll = total > 0 ? Chance.Range(0, total) : 0;
        return PickGrade(rows, roll);
    }

    /// <summary>The grade that a roll in [0, total) lands on.</summary>
    public static int PickGrade(IReadOnlyList<CostumeGradeGachaData> rows, int roll)
    {
        int before = 0;
        foreach (var row in rows)
        {
            if (roll < before + row.Probability)
                return row.Grade;
            before += row.Probability;
        }
        return rows[0].Grade;
    }

    /// <summary>Any design, each as likely as the others whatever its grade.</summary>
    public int GetCostumeIdx() => costumeIdxList[Chance.Range(0, costumeIdxList.Count)];

    /// <summary>A costume of a set grade and any design: the luxury box's promise.</summary>
    public Costume? GetGradeGacha(int grade) => CreateCostume(GetCostumeIdx(), grade, 1, (int)e_CostumeWearingIdx.NONE);

    public Costume? GetGachaCostume(int grade) => GetGradeGacha(grade);

    /// <summary>Every design that the whole-set table lists for a grade, in its order, at grade 1.</summary>
    public void GetGachaAll(int grade)
    {
        foreach (var row in costumeGachaDataList.Where(row => row.Grade == grade).OrderBy(row => row.Order))
            CreateCostume(row.Costume, 1, 1, (int)e_CostumeWearingIdx.NONE);
    }
}
