// Stand-ins for classes of other groups that the kitchen calls before they arrive; the real ones replace this file.
#pragma warning disable CA1050, CS0649

using System.Numerics;

namespace Plumbrook.Stages { }

namespace Plumbrook.Frame { }

namespace Plumbrook.Simulation { }

namespace Plumbrook.Costumes { }

namespace Plumbrook.Screens { }

namespace Plumbrook.Progression
{
    /// <summary>Stand-in: the tutorial's steps that the kitchen reserves or asks about.</summary>
    public enum TutorialIDGroup
    {
        Tutorial_CookingTableOpen,
        Tutorial_CookingTableUpgrade,
        Tutorial_AddCraftingTable,
        Tutorial_FirstUpgrade,
        Tutorial_MoveNextStage,
        Tutorial_GuideQuest,
        Tutorial_RobbyGemAdvertisement,
        Tutorial_FirstStaffHire,
        Tutorial_CollectionBtn,
        Tutorial_Operation_Open,
        Tutorial_Promotion_Open,
        Tutorial_Attendance,
        Tutorial_ShopBtn,
        Tutorial_Stage1UpgradeUI,
    }

    /// <summary>Stand-in: the contents the tutorial opens.</summary>
    public enum ContentsIDGroup
    {
        Contents_AddGemShopBtn = 6,
        Contents_Invite = 40,
        Contents_Attendance = 41,
        Contents_SeasonEvent = 50,
    }
}

namespace Plumbrook.Events { }

namespace Plumbrook.Services { }
