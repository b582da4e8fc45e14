namespace Plumbrook.Costumes;

/// <summary>A costume's four buffs taken apart: kind, grade it needs and value, in the design's order.</summary>
public sealed class BuffGameData
{
    public List<int> buffIdList = [];
    public List<int> buffRareList = [];
    public List<int> buffValueList = [];
    public List<int[]> buffList = [];

    public BuffGameData(params int[][] buffs)
    {
        foreach (var buff in buffs)
        {
            if (buff.Length < 3)
                continue;
            buffList.Add(buff);
            buffIdList.Add(buff[0]);
            buffRareList.Add(buff[1]);
            buffValueList.Add(buff[2]);
        }
    }
}
