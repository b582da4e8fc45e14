namespace Plumbrook.Costumes;

/// <summary>One buff row of a costume: its text in the colour of the grade it needs, locked below that grade.</summary>
public class BuffUI : Component
{
    public bool buffOn;
    public Costume? costume;
    public int[] buffData = [];
    public Image bgImage = null!;
    public Image bgLineImage = null!;
    public Image arrowIconImage = null!;
    public Label levelText = null!;
    public Label explainText = null!;
    public Node lockObject = null!;

    public virtual void UIInit() { }

    public virtual void UISet(Costume costume, int[] buff)
    {
        this.costume = costume;
        buffData = buff;
        var manager = CostumeManager.Instance;
        int type = buff[0];
        int grade = buff[1];
        int value = buff[2];
        var colour = manager.GetGradeColor(grade);
        explainText.Text = Describe(costume, type, value);
        explainText.Color = Theme.Ink;
        bgImage.Color = manager.GetGradeBgColor(grade).WithAlpha(0.35f);
        bgLineImage.Color = colour;
        arrowIconImage.Color = colour;
        levelText.Text = CostumeManager.GetCostumeGradeData(grade) is { } row ? Global.GetLocalData(row.Name) : "";
        levelText.Color = colour;
        buffOn = costume.Grade >= grade;
        lockObject.SetActive(!buffOn);
    }

    /// <summary>
    /// The description of a buff; a double-profit one names the costume and the profit it really makes, its
    /// table profit times the whole hundreds of the value.
    /// </summary>
    public static string Describe(Costume costume, int type, int value)
    {
        string format = CostumeManager.GetBuffTypeData((BuffType)type) is { } row ? Global.GetLocalData(row.Desc) : "";
        if (type != (int)BuffType.DoubleProfit)
            return format.Fill(value);
        int profit = CostumeManager.GoldUp(costume.costumeLevelData, costume.Grade) * (value / 100);
        return format.Fill(costume.LocalName, value, profit);
    }
}

/// <summary>A buff row of an owned costume, with the buttons that lead to the grade-up that unlocks it.</summary>
public sealed class UserBuffUI : BuffUI
{
    public Button infoBtn = null!;
    public Button plusBtn = null!;
    public bool prevOn = true;

    public void SetPrev(bool on) => prevOn = on;

    public override void UIInit()
    {
        infoBtn.OnClick.RemoveAllListeners();
        plusBtn.OnClick.RemoveAllListeners();
        infoBtn.OnClick.AddListener(() => Open(canUpgrade: false));
        plusBtn.OnClick.AddListener(() => Open(canUpgrade: true));
    }

    public override void UISet(Costume costume, int[] buff)
    {
        base.UISet(costume, buff);
        int grade = buff[1];
        bool reachable =
            CostumeManager.GetCostumeGradeData(grade) is { GradeUp_Enable: 1 } && costume.Grade < grade && prevOn;
        plusBtn.Node.SetActive(!buffOn && reachable);
        infoBtn.Node.SetActive(!buffOn && !reachable);
        // The owned costume's locked rows show the button that leads to their grade in place of the lock.
        lockObject.SetActive(false);
    }

    private void Open(bool canUpgrade)
    {
        if (costume == null || buffData.Length < 3)
            return;
        UIHandler.GetPopup<CostumeGradeUpPopup>()?.UISet(costume, buffData[1], canUpgrade);
    }
}
