namespace Plumbrook.Simulation;

/// <summary>
/// A veteran: a hall cat of the islands whose walking, cooking and profit come from the island's veteran buffs,
/// with a ring over its head while an advertised veteran's working time runs.
/// </summary>
public sealed class VeteranCat : Cat
{
    private const int CatColour = 1;

    /// <summary>The cat coats the colour table holds.</summary>
    private const int CatCoats = 7;
    public Node? timerUI;
    public Image? fillImage;

    /// <summary>A pooled veteran, built like every cat and given its working-time ring.</summary>
    public static VeteranCat Build(Node parent)
    {
        var cat = CatLook.Build<VeteranCat>(parent);
        cat.timerUI = CatLook.TimerRing(cat.Node, out cat.fillImage);
        return cat;
    }

    public override void Setting()
    {
        OnTimerUI(false);
        if (skeleton != null)
        {
            // Each veteran who joins wears the next coat and its own hat, as the package's picture shows them: a crew of
            // five cats.
            int joined = EventManager.islandTravelEvent?.veteranCatList.Count ?? 0;
            SpineManager.Instance.SetSpine(skeleton, eSpineAnimalType.CAT, CatColour + joined % CatCoats);
            SSkeleton.SetMixMatchSkin(skeleton, [IslandTravelEvent.VeteranSkin(joined)]);
        }
        Log.Debug("베테랑 고양이 세팅 : " + (EventManager.islandTravelEvent?.GetVeteranCatCostume() ?? ""));
    }

    public override void Resetting() => ResetMoveData();

    public override void InitMoveData(BlockItem start) => base.InitMoveData(start);

    public override void SetMoveData()
    {
        moveSpeed = CatManager.Instance.GetMoveSpeed(this);
        float moving = GetBuffApplyValue(BuffType.Moving);
        if (moving > 0)
            moveSpeed *= moving;
    }

    public override void ValueSetting() { }

    public override void SpawnTween() => Node.LocalScale = Vector3.One;

    public float GetBuffApplyValue(BuffType targetBuffType)
    {
        float value = (EventManager.islandTravelEvent?.GetVeteranCatBuffData((int)targetBuffType, false) ?? 0) * 0.01f;
        Log.Debug(string.Format("디버그 : {0} / {1}", value, targetBuffType));
        return value;
    }

    public override float GetProfit() => AtLeastOne(GetBuffApplyValue(BuffType.Profit));

    public override float GetMakingSpeed() => AtLeastOne(GetBuffApplyValue(BuffType.Making));

    public override float GetPerfectCook() => GetBuffApplyValue(BuffType.Perfect_Cooking);

    public override float GetInstantCook() => GetBuffApplyValue(BuffType.Instant_Cooking);

    private static float AtLeastOne(float factor) => factor > 0 ? factor : 1;

    public void UpdateTimerUI(float value)
    {
        if (fillImage != null)
            fillImage.FillAmount = value;
        OnTimerUI(value != 0);
    }

    public void OnTimerUI(bool on) => timerUI?.SetActive(on);
}

/// <summary>The seller on the island floor: tapped, it opens the veterans' popup.</summary>
public sealed class VeteranAdCat : Component, IInteract
{
    private const int CatColour = 1;

    public Figure? skeleton;
    public bool isInitialized;
    private string wornCostume = "";

    /// <summary>The scene's one seller, hidden until an island places it.</summary>
    public static VeteranAdCat Make(Node parent)
    {
        var node = new Node("VeteranAdCat", parent);
        var seller = node.AddComponent<VeteranAdCat>();
        seller.skeleton = new Node("Figure", node).AddComponent<Figure>();
        seller.skeleton.SetRig(CatLook.Rig);
        node.AddComponent<Collider2D>().Size = new Vector2(0.9f, 1.1f);
        node.SetActive(false);
        return seller;
    }

    public void Spawn(Vector3 position)
    {
        // Each island dresses its seller its own way; the look is set again only when the island's differs.
        string costume = EventManager.islandTravelEvent?.GetVeteranCatCostume() ?? "";
        if ((!isInitialized || costume != wornCostume) && skeleton != null)
        {
            SpineManager.Instance.SetSpine(skeleton, eSpineAnimalType.CAT, CatColour);
            if (costume.Length > 0)
                SSkeleton.SetMixMatchSkin(skeleton, [costume]);
            skeleton.SetAnimation(0, CatLook.Idle, true);
            wornCostume = costume;
            isInitialized = true;
        }
        Node.Position = position;
        if (skeleton != null)
            skeleton.SortingOrder = SUtil.GetSortingLayer(position.Y);
        Node.SetActive(true);
    }

    public void Off() => Node.SetActive(false);

    public void Interact() => UIHandler.ShowPopup<IslandTravelVeteranPopup>();

    public void TouchTween()
    {
        Tweens.Kill(Node);
        Node.LocalScale = Vector3.One;
        Tweens.Sequence(Node).Append(Node.ScaleTo(1.1f, 0.1f)).Append(Node.ScaleTo(1, 0.1f));
    }
}
