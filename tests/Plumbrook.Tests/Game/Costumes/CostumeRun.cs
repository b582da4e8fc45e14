namespace Plumbrook.Tests.Game.Costumes;

/// <summary>
/// The whole game started headless, with small costume tables of its own in place of the game's: three grades
/// (the top one cannot be graded up out of), four levels, and three designs whose buffs need grades 1 to 4.
/// </summary>
public sealed class CostumeRun : IDisposable
{
    // Level rows 1 to 3 cost 10/15/20 gems at grade 1 and 20/30/40 at grade 2; grade 3 costs 50 a level.
    private const string Levels = """
        [
          {"Level":1,"Gold_Up":[10,20,30],"Level_Up_Gem":[10,20,50]},
          {"Level":2,"Gold_Up":[12,24,36],"Level_Up_Gem":[15,30,50]},
          {"Level":3,"Gold_Up":[14,28,42],"Level_Up_Gem":[20,40,50]},
          {"Level":4,"Gold_Up":[16,32,48],"Level_Up_Gem":[25,45,50]},
          {"Level":5,"Gold_Up":[18,36,54],"Level_Up_Gem":[30,50,50]}
        ]
        """;

    private const string Grades = """
        [
          {"Grade":1,"Name":"g1","Max_Level":3,"Next_Grade_Gem":100,"Color":"8DB86B","GradeUp_Enable":1,"Synthesis_Type":1,"Synthesis_Ingredient_Rare":1,"Synthesis_Ingredient_Amount":3,"enforce":"0"},
          {"Grade":2,"Name":"g2","Max_Level":5,"Next_Grade_Gem":300,"Color":"4FA3E0","GradeUp_Enable":1,"Synthesis_Type":2,"Synthesis_Ingredient_Rare":2,"Synthesis_Ingredient_Amount":2,"enforce":"0"},
          {"Grade":3,"Name":"g3","Max_Level":5,"Next_Grade_Gem":0,"Color":"A070E8","GradeUp_Enable":0,"Synthesis_Type":2,"Synthesis_Ingredient_Rare":3,"Synthesis_Ingredient_Amount":2,"enforce":"0"}
        ]
        """;

    private const string Designs = """
        [
          {"Idx":1,"Name":"costume_name_01","Icon":"chef_hat","Resource":"costume_chef_hat","Type":1,"Buff1":[1,1,15],"Buff2":[6,2,10],"Buff3":[17,3,200],"Buff4":[13,4,5]},
          {"Idx":2,"Name":"costume_name_02","Icon":"straw_hat","Resource":"costume_straw_hat","Type":1,"Buff1":[2,1,10],"Buff2":[17,1,250],"Buff3":[16,3,10],"Buff4":[15,4,6]},
          {"Idx":7,"Name":"costume_name_07","Icon":"apron_plum","Resource":"costume_apron_plum","Type":2,"Buff1":[14,1,10],"Buff2":[9,2,20],"Buff3":[17,1,50],"Buff4":[11,4,5]}
        ]
        """;

    public CostumeRun(bool fixture = true)
    {
        Run = new GameRun();
        // The first stage's upgrade lesson, which its first served guest starts, would cover the wardrobe.
        Run.Save.tutorialSaveData.completedTutorialList.Add(TutorialIDGroup.Tutorial_CookingTableUpgrade);
        if (!fixture)
            return;
        var packed = DataTableManager.Instance.DBDictionary;
        packed["CostumeLevel"] = Levels;
        packed["CostumeGrade"] = Grades;
        packed["Costume"] = Designs;
        Manager.LoadTables();
        Manager.InitCostumeData(Run.Save.costumeUserSaveData = new CostumeUserSaveData());
    }

    public GameRun Run { get; }

    public static CostumeManager Manager => CostumeManager.Instance;

    public static long Gems => GameManager.GetGemAmount();

    public static void SetGems(long gems) => GameManager.GetGem_Cheat(gems - Gems);

    public static Costume Own(int idx, int grade, int level, int worn = 0) =>
        Manager.CreateCostume(idx, grade, level, worn)!;

    /// <summary>Dresses the master cat in a design of its own whose one buff is <paramref name="type"/> at that percent.</summary>
    public static Costume Wear(BuffType type, int percent)
    {
        int idx = 100 + (int)type;
        Manager.costumeDataDict[idx] = new CostumeData
        {
            Idx = (short)idx,
            Name = "costume_name_01",
            Icon = "chef_hat",
            Resource = "costume_chef_hat",
            Type = (short)CostumeType.Hat,
            Buff1 = [(int)type, 1, percent],
        };
        var costume = Manager.CreateCostume(idx, 1, 1, (int)e_CostumeWearingIdx.MASTER)!;
        CatManager.Instance.CostumeCatUpdate();
        return costume;
    }

    /// <summary>Lays the canvas out and clicks the element as the player would, once any opening has settled.</summary>
    public void Click(Component element)
    {
        Run.Host.Run(1.2f);
        UIHandler.Instance.MainCanvas!.Layout();
        Run.Host.Click(element.Node);
    }

    public void Dispose() => Run.Dispose();
}
