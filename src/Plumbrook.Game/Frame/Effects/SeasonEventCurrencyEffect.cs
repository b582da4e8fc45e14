namespace Plumbrook.Frame;

/// <summary>The season's own currency, already counted by its caller, flying to the season button.</summary>
public sealed class SeasonEventCurrencyEffect : EffectMono
{
    public override void Init()
    {
        TakeOwnRect();
        targetSize = GemEffect.SwellSize;
        sizeDuration = 0.4f;
        moveDuration = 0.5f;
    }

    public override void Set(Node target, long amount, eGemAcquireType type)
    {
        ShowSeasonIcon();
        PopAndFly(target, amount, type);
    }

    public override void OnMoveCompleted(eGemAcquireType type)
    {
        Restore(showLabel: true);
        UIHandler.GetPanel<InGamePanel>()?.SeasonEventCurrencyGainTween();
        GameManager.GetSeasonEventCurrency();
        BackToPool();
    }

    private void ShowSeasonIcon()
    {
        if (SeasonEventManager.Instance.currentSeasonData is not { } season || icon == null)
            return;
        string sprite = "SeasonEvent/" + season.Season_Name + "/" + season.Icon_Currency;
        // A season's art comes with its data pack; without it the effect keeps its own picture.
        if (Sprites.Exists(sprite))
            icon.SpriteName = sprite;
    }
}
