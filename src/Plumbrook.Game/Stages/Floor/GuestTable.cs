/*
 * Builds one piece of guest furniture and reveals its tables group by group. GuestTableManager
 * calls Load, then Init, then LoadTable(0) for the group open from the start; a later group goes
 * through InitTable, whose action runs when its box opens. Both ways end in ShowAt, which turns a
 * table on and moves the shared picture forward. A table's place in tableList doubles as its
 * picture number, so the order of that list matters.
 */
namespace Plumbrook.Stages;

/// <summary>A piece of guest furniture: one picture that grows as its tables open, and the tables themselves.</summary>
public sealed class GuestTable : Component
{
    public readonly List<Table> tableList = [];
    public SpriteRenderer sr = null!;
    public int currentTableImageIndex;
    public readonly List<int> resIdxList = [];
    public readonly List<Sprite?> tableSprites = [];

    protected override void Awake() => sr = Node.GetOrAddComponent<SpriteRenderer>();

    public void Load(GuestTableJson json)
    {
        Node.Position = new Vector3(json.position, 0);
        tableSprites.Clear();
        resIdxList.Clear();
        foreach (var image in json.tableSpriteList)
        {
            resIdxList.Add(image.idx);
            tableSprites.Add(
                MapResManager.LoadSprite(e_MapObjectType.GUEST_TABLE, image.idx, StageSprites.GuestTableFolder)
            );
        }
        sr.Sprite = tableSprites.Count > 0 ? tableSprites[0] : null;
        tableList.Clear();
        foreach (var table in json.tableList)
            MakeTable().Load(table);
    }

    private Table MakeTable()
    {
        var table = FloorTemplates.Table(Node);
        tableList.Add(table);
        return table;
    }

    public void Init()
    {
        // Load has already set the first picture; it is blanked here so that nothing shows until
        // ShowAt opens a table.
        sr.Sprite = null;
        sr.SortingOrder = SUtil.GetSortingLayer(Node.Position.Y);
        currentTableImageIndex = 0;
        tableList.Clear();
        // Refilled from the child nodes, so the picture numbers follow the order of the children.
        foreach (var child in Node.Children)
            if (child.GetComponent<Table>() is { } table)
                tableList.Add(table);
        foreach (var table in tableList)
            table.Init(this);
    }

    public void LoadTable(int group)
    {
        for (int i = 0; i < tableList.Count; i++)
            if (tableList[i].tableIndex == group)
                ShowAt(i);
    }

    private void ShowAt(int i)
    {
        // The picture never steps back: once table 2 is open, opening table 0 turns it on but
        // keeps picture 2. Equality counts too, because the index starts at 0 and table 0 must
        // still set its picture.
        if (i >= currentTableImageIndex)
        {
            currentTableImageIndex = i;
            ChangeTableResource(i);
        }
        tableList[i].On();
    }

    public void ChangeTableResource(int i)
    {
        if (tableSprites.Count > 0)
            sr.Sprite = tableSprites[Math.Clamp(i, 0, tableSprites.Count - 1)];
    }

    public bool InitCheckTable(int group) => tableList.Exists(table => table.tableIndex == group);

    /// <summary>The group's centre for its unlock box, and the show that waits for the box to open.</summary>
    public AddTableData InitTable(int group)
    {
        // The group must have a table here, since members[0] is read below; GuestTableManager
        // checks with InitCheckTable first.
        var members = new List<int>();
        for (int i = 0; i < tableList.Count; i++)
            if (tableList[i].tableIndex == group)
                members.Add(i);
        var centre = tableList[members[0]].Node.Position.AsVector2();
        for (int k = 1; k < members.Count; k++)
            centre = SUtil.GetCenterPos(
                tableList[members[k - 1]].Node.Position.AsVector2(),
                tableList[members[k]].Node.Position.AsVector2()
            );
        // The action keeps positions in tableList, not the tables, so the list must keep its order
        // until the box opens.
        return new AddTableData(new Vector3(centre, 0), () => members.ForEach(ShowAt));
    }

    public List<Table> GetTables() => tableList;
}
