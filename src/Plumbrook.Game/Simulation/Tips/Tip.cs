using System.Numerics;

namespace Plumbrook.Simulation;

/// <summary>The pile of tip coins on a guest table, growing with every tip until the player taps it.</summary>
public sealed class Tip : PoolableMono, IInteract
{
    public BigInteger price;
    public Label? priceText;
    public Table? myTable;
    public SpriteRenderer? shadowSr;
    public ParticleSystem? coinParticle;
    private SpriteRenderer? pile;

    public override void Init()
    {
        if (pile != null)
            return;
        shadowSr = new Node("Shadow", Node)
        {
            LocalPosition = new Vector3(0, -0.12f, 0),
        }.AddComponent<SpriteRenderer>();
        shadowSr.SpriteName = "cat/shadow";
        shadowSr.DrawSize = new Vector2(0.6f, 0.2f);
        pile = Node.AddComponent<SpriteRenderer>();
        pile.DrawSize = new Vector2(0.55f, 0.55f);
        coinParticle = new Node("Shine", Node).AddComponent<ParticleSystem>();
        coinParticle.SpriteName = Art.Star;
        coinParticle.StartColor = Theme.Gold;
        coinParticle.EndColor = Theme.Gold.WithAlpha(0);
        coinParticle.BurstCount = 4;
        Node.AddComponent<Collider2D>().Size = new Vector2(0.7f, 0.6f);
        priceText = TipLabel.Build(Node);
    }

    public override void Setting() => price = 0;

    public void LinkSeat(Table table) => myTable = table;

    /// <summary>Adds one tip, at the big rate when a costume's big-tip chance comes up.</summary>
    public void Set(BigInteger amount)
    {
        bool big = SUtil.RandomFunc(CatManager.Instance.GetCostumeBuffValue(BuffType.Big_Tip));
        int rate = Global.GetDefineIntValue(big ? "BIG_TIP_COIN_RATE" : "TIP_COIN_RATE");
        double profit = CollectionSystem.GetCollectionBuffValue(eCollectionType.TIP_PROFIT_VALUE);
        price += SUtil.Multiply(amount * rate, profit);
        priceText!.Text = SUtil.GetMoneyText(price, false);
        pile!.SpriteName = PileSprite();
        // Over its table when it lies on it, and in the floor's own order where it lies on open floor.
        float y = Math.Min(Node.Position.Y, myTable?.guestTable?.Node.Position.Y ?? float.MaxValue);
        int order = SUtil.GetSortingLayer(y) + 1;
        shadowSr!.SortingOrder = order;
        pile.SortingOrder = order + 1;
        coinParticle!.SortingOrder = order + 2;
        coinParticle.Play();
    }

    /// <summary>The pile looks bigger as it grows: one, two or three stacks of coins.</summary>
    private string PileSprite() =>
        "Floor/tip_coins_"
        + (
            price.GetBitLength() < 8 ? 1
            : price.GetBitLength() < 14 ? 2
            : 3
        );

    public void Interact()
    {
        if (myTable != null)
            myTable.myTip = null;
        CountDeed();
        var effect = EffectManager.Instance.Pop<CoinEffect>(Node.Position, null);
        var gained = GameManager.GetMoney(price, true);
        effect?.Set(gained);
        MGSound.instance.PlayEff(eEffectName.UI_Cash);
        PoolManager.Push(this);
    }

    private static void CountDeed()
    {
        if (DataManager.CurrentStageType == eStageType.Default)
        {
            EventManager.challengeEvent?.SetValue(eChallengeType.Tip, 1);
            EventManager.guideQuestSystem?.UpdateQuestAmount(eGuideQuestType.TIP_RECEIVE, 0, 1);
        }
        else
            EventManager.islandTravelEvent?.UpdateQuestAmount((int)eGuideQuestType.TIP_RECEIVE, 0, 1);
    }

    public override void Resetting() { }
}
