/*
 * Shows one collection buff as a card and sells its next level for gems. CollectionPopup.Setting
 * makes each card and binds it through UIInit to a save entry, and UISetting then redraws it from
 * that entry and the CollectionSystem tables. A tap runs Upgrade, which takes the gems, raises the
 * level in the shared entry and has the popup refresh all cards, because a first level here can
 * open the next collection. The entry is the only store of the level, so the card keeps no copy.
 */
using static Plumbrook.Frame.Kit;

namespace Plumbrook.Costumes;

/// <summary>One collection buff's card: its level, its value with the next level's, and the gem button to the next level.</summary>
public sealed class CollectionUI : Component
{
    public const float Height = 262;

    public CollectionSaveData? myData;
    public CollectionPopup _collectionPopup = null!;
    public Node closeObj = null!;
    public Label nameTxt = null!;
    public Image iconImg = null!;
    public Label descTxt = null!;
    public Label currentLevel = null!;
    public Label currentBuffValue = null!;
    public Button upgradeButton = null!;
    public Node upgradeButtonNode = null!;
    public Node upgradeMaxObj = null!;
    public Label maxText = null!;
    public Label upgradeButtonTxt = null!;
    public bool init;

    public static CollectionUI Make(Node root)
    {
        var node = Sliced("Collection", Art.CardRow).Sized(860, Height);
        node.SetParent(root, false);
        var card = node.AddComponent<CollectionUI>();
        // The level sits under the picture's frame, clear of its ink edge.
        var picture = Picture(out card.iconImg, null, 160).At(node, new Vector2(0, 0.5f), new(110, 24));
        Text("Level", Theme.BadgeLabel with { OutlineWidth = 4 }, out card.currentLevel)
            .At(picture, new Vector2(0.5f, 0), new(0, -28))
            .Sized(160, 52);
        Column(
                Gap.Tiny,
                Text("Name", Theme.Heading with { Wrap = false }, out card.nameTxt, 54),
                Text("Desc", Theme.Caption, out card.descTxt, 92),
                Text("Value", Theme.BodySmall with { Wrap = false, Fill = Theme.Plum }, out card.currentBuffValue, 54)
            )
            .At(node, new Vector2(0, 0.5f), new(418, 0))
            .Sized(420, 224);
        // The button and the max plate share one spot; UISetting never shows both, and shows
        // neither while the collection before this one is at level 0.
        card.upgradeButtonNode = Btn(
                ButtonKind.Special,
                Art.Gem,
                out card.upgradeButton,
                out card.upgradeButtonTxt,
                200,
                110
            )
            .At(node, new Vector2(1, 0.5f), new(-120, 0));
        card.upgradeMaxObj = Sliced("Max", Art.Counter).At(node, new Vector2(1, 0.5f), new(-120, 0)).Sized(180, 90);
        Text("Max", Theme.Amount with { Horizontal = HorizontalAlignment.Center, Fill = Theme.Bark }, out card.maxText)
            .Fill(card.upgradeMaxObj, 6);
        card.closeObj = CostumeKit.Cover(node, Art.Lock, 0.5f);
        // The 240 on the right leaves the upgrade button uncovered: it is 200 wide and centred 120
        // from the edge, so it reaches 220 in. The cover shows at level 0, when that button sells
        // the first level.
        card.closeObj.GetComponent<RectTransform>()!.Stretch(8, 8, 240, 8);
        // The lock sits on the picture, leaving the name and what the level would give readable.
        card.closeObj.Children[^1].GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(-440, -44);
        return card;
    }

    /// <summary>
    /// Looked up on each read; null before UIInit or when the table has no such row, and callers
    /// then leave the texts alone or use an empty string.
    /// </summary>
    public Collection? Row => myData == null ? null : CollectionSystem.Instance.GetCollectionData(myData.Idx);

    public void UIInit(CollectionSaveData data, CollectionPopup popup)
    {
        init = true;
        myData = data;
        _collectionPopup = popup;
        maxText.Text = Global.GetLocalData("common_7");
        if (Row is { } row)
        {
            nameTxt.Text = Global.GetLocalData(row.Name);
            iconImg.SpriteName = CollectionSystem.IconFolder + row.Icon;
            descTxt.Text = Global.GetLocalData(row.Desc);
        }
        // Localize runs UIInit again, so without this each change of language would add a listener
        // and one tap would buy several levels.
        upgradeButton.OnClick.RemoveAllListeners();
        upgradeButton.OnClick.AddListener(() =>
        {
            MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
            Upgrade();
        });
        UISetting();
    }

    public void UISetting()
    {
        if (myData is not { } data)
            return;
        var system = CollectionSystem.Instance;
        currentLevel.Text = "Lv " + CostumeText.Number(data.Level);
        // A level's row holds both its value and the price of leaving it. At level 3 the card
        // shows the value of row 3, then that of row 4, and asks the gems of row 3.
        var here = system.GetCollectionBuffData(data.Idx, data.Level);
        string value = GetCollectionBuffString(here?.Buff ?? 0);
        // At level 20, or when the next level has no row, the current value stands alone.
        if (
            data.Level < CollectionSystem.MaxLevel
            && system.GetCollectionBuffData(data.Idx, data.Level + 1) is { } next
        )
            value += " <color=#00a817>> " + GetCollectionBuffString(next.Buff) + "</color>";
        currentBuffValue.Text = value;
        closeObj.SetActive(data.Level == 0);
        upgradeMaxObj.SetActive(data.Level >= CollectionSystem.MaxLevel);
        // CheckUpgrade passes when no card has the index just below, or when that card's level is
        // not 0. Card 4 thus gets its button once card 3 reaches level 1.
        bool can = data.Level < CollectionSystem.MaxLevel && _collectionPopup.CheckUpgrade(data.Idx);
        upgradeButtonNode.SetActive(can);
        // A price of 0, also used when the level has no row, shows a localized text in place of
        // the number.
        int price = here?.Upgrade_Gem ?? 0;
        upgradeButtonTxt.Text = price == 0 ? Global.GetLocalData("common_2") : CostumeText.Number(price);
    }

    public void Upgrade()
    {
        if (myData is not { } data)
            return;
        if (data.Level >= CollectionSystem.MaxLevel)
        {
            Log.Debug("만렙");
            return;
        }
        int price = CollectionSystem.Instance.GetCollectionBuffData(data.Idx, data.Level)?.Upgrade_Gem ?? 0;
        // Payment comes before any change, so a refusal leaves the level, the card and the buffs
        // as they were.
        if (!GameManager.UseGem(price, eGemConsumeType.COLLECTION_UPGRADE))
            return;
        // The entry is the very object CollectionSystem holds in its save list and dictionary, so
        // buff look-ups read the new level from here on.
        data.Level++;
        iconImg.Node.PunchScale(new Vector3(0.25f, 0.25f, 0), 0.4f);
        MGSound.instance.PlayEff(eEffectName.Building_Complete);
        UISetting();
        // Has to follow the level change: it redraws the cards and makes the booster values and
        // guest speed update.
        _collectionPopup.ValueUpdate();
        // Reports the level reached with the price paid to reach it: going from 3 to 4 sends 4 and
        // the gems of row 3.
        CostumeEvents.CollectionLevelUp(data.Idx, data.Level, price);
        if (data.Idx == (int)eCollectionType.LOBBY_AD_GEM_PERCENT)
            AfterLobbyGemLevel();
    }

    /// <summary>The lobby-gem collection bought during its tutorial starts the lobby's gem offer at once.</summary>
    private static void AfterLobbyGemLevel()
    {
        var tutorial = TutorialManager.Instance;
        if (!tutorial.IsOpenContents(ContentsIDGroup.Contents_LobbyAdUI) || !TutorialManager.OnTutorial)
            return;
        AdvertisingSystem.Instance.StartLobbyAdRewardAfterTuto();
        // The offer starts in any area, but the funnel step is logged only while the area count is
        // 1.
        if (StageManager.Instance.currentAreaCount == 1)
            tutorial.LogFunnelOf(LobbyGemFunnel);
    }

    /// <summary>
    /// Lies between the popup's own funnel steps, 21 on opening and 23 on closing.
    /// </summary>
    private const short LobbyGemFunnel = 22;

    /// <summary>
    /// Uses the same price look-up as Upgrade, but only checks the gems. The popup's FindCanUpgrade
    /// asks this of its cards until one says yes.
    /// </summary>
    public bool CanUpgrade() =>
        myData is { } data
        && data.Level < CollectionSystem.MaxLevel
        && GameManager.CheckGem(
            CollectionSystem.Instance.GetCollectionBuffData(data.Idx, data.Level)?.Upgrade_Gem ?? 0
        );

    /// <summary>
    /// The row's Desc_Num is the localized format and the value fills it; without a row the result
    /// is empty.
    /// </summary>
    public string GetCollectionBuffString(double value) =>
        Row is { } row ? Global.GetLocalData(row.Desc_Num).Fill(value) : "";

    public void Localize()
    {
        if (!init || myData == null)
            return;
        // Binding again to the same entry rewrites all texts in the current language and leaves
        // the level untouched.
        UIInit(myData, _collectionPopup);
    }
}
