namespace Plumbrook.Frame;

/// <summary>The look of every screen, named once: colours, text styles and spacing.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.FromHex("#4A3228");
    public static readonly Color Bark = Color.FromHex("#8A5A3C");
    public static readonly Color Sand = Color.FromHex("#EFC48E");
    public static readonly Color Cream = Color.FromHex("#FFF7E8");
    public static readonly Color Red = Color.FromHex("#F2706B");
    public static readonly Color Gold = Color.FromHex("#FFCD35");
    public static readonly Color Green = Color.FromHex("#7CD067");
    public static readonly Color Leaf = Color.FromHex("#A9D88B");
    public static readonly Color Mint = Color.FromHex("#7CCBA2");
    public static readonly Color Sky = Color.FromHex("#6DBBE8");
    public static readonly Color Violet = Color.FromHex("#A37BF2");
    public static readonly Color Lilac = Color.FromHex("#C78BF2");
    public static readonly Color Plum = Color.FromHex("#C0608A");

    /// <summary>The warm paper of a special row among plain ones.</summary>
    public static readonly Color Butter = Color.FromHex("#FFE7A3");

    /// <summary>The faded paper of a row or slot already taken, or not yet open.</summary>
    public static readonly Color Taken = Color.FromHex("#E3D6C3");

    /// <summary>The pale blue of a row paid for by watching an advertisement.</summary>
    public static readonly Color Ice = Color.FromHex("#DCEFFB");

    /// <summary>A kitchen table's gauge by its star band, lowest first: gold, ember, aqua and periwinkle.</summary>
    public static readonly IReadOnlyList<Color> StarBands =
    [
        Gold,
        Color.FromHex("#FF7D3D"),
        Color.FromHex("#83EBF1"),
        Color.FromHex("#A998FF"),
    ];

    /// <summary>A kitchen table's gauge at the top star count.</summary>
    public static readonly Color GaugeFull = Color.FromHex("#AAE337");

    /// <summary>The veil behind a popup; its alpha is the popup's own.</summary>
    public static readonly Color Dim = Color.FromHex("#2E1F18");

    /// <summary>Ribbon titles: cream letters with an ink outline.</summary>
    public static readonly TextStyle Title = Text(56, Cream) with
    {
        Outline = Ink,
        OutlineWidth = 7,
        Horizontal = HorizontalAlignment.Center,
        Vertical = VerticalAlignment.Middle,
        MinSize = 34,
    };

    /// <summary>Names on rows and cards.</summary>
    public static readonly TextStyle Heading = Text(42, Ink);

    /// <summary>The time an event has left, centred in plum over its page.</summary>
    public static readonly TextStyle Timer = Heading with { Horizontal = HorizontalAlignment.Center, Fill = Plum };

    public static readonly TextStyle Body = Text(36, Ink) with { MinSize = 30 };

    public static readonly TextStyle BodyCentred = Body with
    {
        Horizontal = HorizontalAlignment.Center,
        Vertical = VerticalAlignment.Middle,
    };

    /// <summary>Small print under a name; never below 30 px.</summary>
    public static readonly TextStyle Caption = Text(32, Bark) with { MinSize = 30 };

    public static readonly TextStyle ButtonLabel = Text(44, Color.White) with
    {
        Outline = Ink,
        OutlineWidth = 6,
        Horizontal = HorizontalAlignment.Center,
        Vertical = VerticalAlignment.Middle,
        Wrap = false,
        MinSize = 30,
    };

    public static readonly TextStyle Amount = Text(46, Ink) with
    {
        Vertical = VerticalAlignment.Middle,
        Wrap = false,
        MinSize = 30,
    };

    public static readonly TextStyle Toast = Text(38, Cream) with
    {
        Horizontal = HorizontalAlignment.Center,
        Vertical = VerticalAlignment.Middle,
        MinSize = 30,
    };

    /// <summary>Big words over the world: stage names, "Stage clear".</summary>
    public static readonly TextStyle Banner = Text(72, Cream) with
    {
        Outline = Ink,
        OutlineWidth = 9,
        Horizontal = HorizontalAlignment.Center,
        Vertical = VerticalAlignment.Middle,
        MinSize = 40,
    };

    // Words on badges, tags and tabs: the button letters, smaller or larger.
    /// <summary>A guide quest's reward hint under its row.</summary>
    public static readonly TextStyle HintLabel = ButtonLabel with { Size = 24 };

    /// <summary>The word on a season reward card's ribbon.</summary>
    public static readonly TextStyle RibbonLabel = ButtonLabel with { Size = 24 };

    /// <summary>The small "Lv" before a season level.</summary>
    public static readonly TextStyle LevelPrefix = ButtonLabel with { Size = 26 };

    /// <summary>The level on an invite reward row.</summary>
    public static readonly TextStyle RowLevelLabel = ButtonLabel with { Size = 26 };

    /// <summary>A guide quest's reward amount.</summary>
    public static readonly TextStyle QuestRewardLabel = ButtonLabel with { Size = 26 };

    /// <summary>A corner mark on a costume or cat card: worn, locked, its level.</summary>
    public static readonly TextStyle MarkLabel = ButtonLabel with { Size = 28 };

    /// <summary>The word on an island quest's working sign.</summary>
    public static readonly TextStyle WorkingLabel = ButtonLabel with { Size = 28 };

    /// <summary>A count or limit on a small badge.</summary>
    public static readonly TextStyle BadgeLabel = ButtonLabel with { Size = 30 };

    /// <summary>A visiting cat's sale sticker.</summary>
    public static readonly TextStyle SaleTagSmall = ButtonLabel with { Size = 30 };

    /// <summary>A small button's word, such as a visiting cat's combine.</summary>
    public static readonly TextStyle SmallButtonLabel = ButtonLabel with { Size = 30 };

    /// <summary>A costume's name on a draw result cell.</summary>
    public static readonly TextStyle DrawnCellName = ButtonLabel with { Size = 30 };

    /// <summary>The count beside an island pass reward.</summary>
    public static readonly TextStyle PassRewardCount = ButtonLabel with { Size = 30 };

    /// <summary>The goal line on a stage's guide board.</summary>
    public static readonly TextStyle GoalLabel = ButtonLabel with { Size = 32 };

    /// <summary>The amount on an invite reward chip.</summary>
    public static readonly TextStyle RewardAmountSmall = ButtonLabel with { Size = 32 };

    /// <summary>A settings button's word.</summary>
    public static readonly TextStyle SettingLabel = ButtonLabel with { Size = 32 };

    /// <summary>A shop card's seal and last-one sticker.</summary>
    public static readonly TextStyle StickerLabel = ButtonLabel with { Size = 32 };

    /// <summary>A guide quest's words once it is done.</summary>
    public static readonly TextStyle QuestDoneLabel = ButtonLabel with { Size = 32 };

    /// <summary>A count on a larger badge: boxes held, a pass level.</summary>
    public static readonly TextStyle BadgeLabelLarge = ButtonLabel with { Size = 34 };

    /// <summary>A costume filter tab's word.</summary>
    public static readonly TextStyle FilterLabel = ButtonLabel with { Size = 34 };

    /// <summary>The price over a dish on the floor.</summary>
    public static readonly TextStyle FoodPrice = ButtonLabel with { Size = 34 };

    /// <summary>The grade of a drawn costume.</summary>
    public static readonly TextStyle GradeLabel = ButtonLabel with { Size = 34 };

    /// <summary>The amount on a reward chip.</summary>
    public static readonly TextStyle RewardAmount = ButtonLabel with { Size = 34 };

    /// <summary>A gem card's sale tag.</summary>
    public static readonly TextStyle SaleTag = ButtonLabel with { Size = 34 };

    /// <summary>The number on a round badge.</summary>
    public static readonly TextStyle BadgeNumber = ButtonLabel with { Size = 36 };

    /// <summary>The word over a bought card's button.</summary>
    public static readonly TextStyle DoneLabel = ButtonLabel with { Size = 36 };

    /// <summary>The word on a locked season card.</summary>
    public static readonly TextStyle LockedLabel = ButtonLabel with { Size = 36 };

    /// <summary>A tip's coin over the floor.</summary>
    public static readonly TextStyle TipAmount = ButtonLabel with { Size = 36 };

    /// <summary>A package card's sale tag.</summary>
    public static readonly TextStyle SaleTagLarge = ButtonLabel with { Size = 38 };

    /// <summary>The album's tab words.</summary>
    public static readonly TextStyle TabLabel = ButtonLabel with { Size = 38 };

    /// <summary>The season level on its badge.</summary>
    public static readonly TextStyle BadgeNumberLarge = ButtonLabel with { Size = 40 };

    /// <summary>The amount beside a pass reward.</summary>
    public static readonly TextStyle PassRewardAmount = ButtonLabel with { Size = 40 };

    /// <summary>A package offer's sale tag.</summary>
    public static readonly TextStyle SaleTagLarger = ButtonLabel with { Size = 40 };

    /// <summary>The wardrobe's tab words.</summary>
    public static readonly TextStyle TabLabelLarge = ButtonLabel with { Size = 40 };

    /// <summary>The speed fever gives.</summary>
    public static readonly TextStyle FeverSpeed = ButtonLabel with { Size = 46 };

    /// <summary>The veterans' package sale tag.</summary>
    public static readonly TextStyle SaleTagHuge = ButtonLabel with { Size = 46 };

    /// <summary>A season reward card's level.</summary>
    public static readonly TextStyle LevelNumber = ButtonLabel with { Size = 52 };

    // Amounts and figures.
    /// <summary>The time a promotion has left.</summary>
    public static readonly TextStyle PromotionTimer = Amount with { Size = 30 };

    /// <summary>A cat's hiring price over its head.</summary>
    public static readonly TextStyle CatPrice = Amount with { Size = 34 };

    /// <summary>The dishes over a guest's head.</summary>
    public static readonly TextStyle GuestCount = Amount with { Size = 34 };

    /// <summary>A promotion's profit.</summary>
    public static readonly TextStyle PromotionProfit = Amount with { Size = 36 };

    /// <summary>A costume's profit before and after mixing.</summary>
    public static readonly TextStyle MixFigure = Amount with { Size = 36 };

    /// <summary>A kitchen table's level on its card.</summary>
    public static readonly TextStyle TableLevel = Amount with { Size = 38, Fill = Bark };

    /// <summary>A kitchen table's time and revenue on its card.</summary>
    public static readonly TextStyle TableFigure = Amount with { Size = 38 };

    /// <summary>The clerks' total profit.</summary>
    public static readonly TextStyle TotalAmount = Amount with { Size = 38 };

    /// <summary>A currency or count centred under its picture.</summary>
    public static readonly TextStyle AmountCentred = Amount with { Size = 40, Horizontal = HorizontalAlignment.Center };

    /// <summary>A chance on the odds list.</summary>
    public static readonly TextStyle OddsChance = Amount with { Size = 40 };

    /// <summary>The piggy bank's capacity.</summary>
    public static readonly TextStyle PiggyCapacity = Amount with { Size = 44, Fill = Bark };

    /// <summary>A coupon's reward amount.</summary>
    public static readonly TextStyle CouponAmount = Amount with { Size = 52 };

    /// <summary>The profit a grade-up gives.</summary>
    public static readonly TextStyle ProfitLarge = Amount with { Size = 52 };

    /// <summary>A gem card's amount.</summary>
    public static readonly TextStyle GemAmount = Amount with { Size = 50 };

    /// <summary>A gem card's doubled amount.</summary>
    public static readonly TextStyle GemAmountDoubled = Amount with { Size = 54, Fill = Plum };

    /// <summary>The gems a popup is about.</summary>
    public static readonly TextStyle AmountLarge = Amount with { Size = 56 };

    /// <summary>The gems in the piggy bank.</summary>
    public static readonly TextStyle PiggyGems = Amount with { Size = 60 };

    /// <summary>The currency a pass reward gives.</summary>
    public static readonly TextStyle PassAmount = Amount with { Size = 64 };

    // Running text.
    /// <summary>The explanation on a costume row.</summary>
    public static readonly TextStyle RowExplain = Body with { Size = 31 };

    /// <summary>Small body text: a buff, a rule.</summary>
    public static readonly TextStyle BodySmall = Body with { Size = 32 };

    /// <summary>The condition of an island pass reward.</summary>
    public static readonly TextStyle ConditionLine = Body with { Size = 32 };

    /// <summary>An island quest's line.</summary>
    public static readonly TextStyle QuestLine = Body with { Size = 32 };

    /// <summary>A note under the main text: what is lacking, the offline account.</summary>
    public static readonly TextStyle BodyNote = Body with { Size = 34 };

    /// <summary>A cut scene's spoken line.</summary>
    public static readonly TextStyle ScriptLine = Body with { Size = 46 };

    /// <summary>A world dialog's line.</summary>
    public static readonly TextStyle DialogLine = BodyCentred with { Size = 28 };

    /// <summary>The hint in the middle of the mixing page.</summary>
    public static readonly TextStyle HintLine = BodyCentred with { Size = 40 };

    /// <summary>The one line an offer says.</summary>
    public static readonly TextStyle OfferLine = BodyCentred with { Size = 46 };

    /// <summary>The column heads of the island pass.</summary>
    public static readonly TextStyle PassColumn = Caption with { Size = 28 };

    /// <summary>The caption on a special guest's shop card.</summary>
    public static readonly TextStyle GuestCardCaption = Caption with { Size = 28 };

    /// <summary>The time an island quest has left.</summary>
    public static readonly TextStyle QuestTimer = Caption with { Size = 30, Fill = Plum };

    /// <summary>A costume row's grade.</summary>
    public static readonly TextStyle GradeCaption = Caption with { Size = 30 };

    /// <summary>The touch hint under fever.</summary>
    public static readonly TextStyle FeverTouch = Toast with { Size = 36 };

    // Headings and titles.
    /// <summary>A step of the relay reward.</summary>
    public static readonly TextStyle StepHeading = Heading with { Size = 34 };

    /// <summary>A heading of the testers' panel.</summary>
    public static readonly TextStyle CheatHeading = Heading with { Size = 34 };

    /// <summary>A small heading: a box's level, a pass reward's stage.</summary>
    public static readonly TextStyle HeadingSmall = Heading with { Size = 36 };

    /// <summary>The buffs' heading on a costume's facts.</summary>
    public static readonly TextStyle BuffHeading = Heading with { Size = 38 };

    /// <summary>A promotion's heading.</summary>
    public static readonly TextStyle PromotionHeading = Heading with { Size = 38 };

    /// <summary>A world pass row's title.</summary>
    public static readonly TextStyle PassRowTitle = Heading with { Size = 40 };

    /// <summary>A large name: a costume, a special guest, a shop section, the friends invited.</summary>
    public static readonly TextStyle HeadingLarge = Heading with { Size = 48 };

    /// <summary>A shop package's title.</summary>
    public static readonly TextStyle PackageTitle = Heading with { Size = 50 };

    /// <summary>The name of a costume graded up.</summary>
    public static readonly TextStyle HeadingHuge = Heading with { Size = 52 };

    /// <summary>A kitchen table's bonus ribbon.</summary>
    public static readonly TextStyle BonusTitle = Title with { Size = 40 };

    /// <summary>A smaller ribbon title: challenge, invite, a cut scene's name plate.</summary>
    public static readonly TextStyle TitleSmall = Title with { Size = 44 };

    /// <summary>A how-to card's numeral.</summary>
    public static readonly TextStyle NumeralTitle = Title with { Size = 46 };

    /// <summary>The testers' panel title.</summary>
    public static readonly TextStyle CheatTitle = Title with { Size = 48 };

    /// <summary>The name of a drawn costume.</summary>
    public static readonly TextStyle DrawnName = Title with { Size = 50 };

    /// <summary>The countdown of the advertisement interlude.</summary>
    public static readonly TextStyle CountdownTitle = Title with { Size = 54 };

    // Big words over the world.
    /// <summary>The title screen's loading word.</summary>
    public static readonly TextStyle LoadingBanner = Banner with { Size = 54 };

    /// <summary>A veteran cat's level.</summary>
    public static readonly TextStyle VeteranLevel = Banner with { Size = 60, Fill = Plum };

    /// <summary>The advertisement interlude's title.</summary>
    public static readonly TextStyle InterludeTitle = Banner with { Size = 64 };

    /// <summary>The grade of a reward.</summary>
    public static readonly TextStyle RewardGrade = Banner with { Size = 64 };

    /// <summary>The stage name on a stage's start card.</summary>
    public static readonly TextStyle StageName = Banner with { Size = 64 };

    /// <summary>The fever banner.</summary>
    public static readonly TextStyle FeverBanner = Banner with { Size = 80 };

    /// <summary>A big reward amount: the offline coin, a reward.</summary>
    public static readonly TextStyle BigAmount = Banner with { Size = 84 };

    private static TextStyle Text(float size, Color fill) =>
        TextStyle.Default with
        {
            Size = size,
            Fill = fill,
            ShrinkToFit = true,
            MinSize = 30,
            Language = SystemLanguage.Unknown,
        };
}

/// <summary>The spaces between things on a screen, in canvas units.</summary>
public static class Gap
{
    public const float Tiny = 6;
    public const float Small = 12;
    public const float Medium = 20;
    public const float Large = 32;
    public const float Huge = 56;
}

/// <summary>What a button is for, which gives its colour: green buys, blue is an advertisement, gold is special,
/// red closes, cream is plain, grey is off.</summary>
public enum ButtonKind
{
    Buy,
    Watch,
    Special,
    Close,
    Plain,
    Off,
}
