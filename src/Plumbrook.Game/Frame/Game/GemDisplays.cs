namespace Plumbrook.Frame;

/// <summary>The gem counters beyond the in-game screen's: shop, costumes, challenge, invites, visiting cat, collection.</summary>
public static class GemDisplays
{
    // The invite screen's and visiting cat's counters join as their screens are built.
    public static void Update(long gem)
    {
        UIHandler.GetPanel<ShopPanel>()?.GemUIUpdate(gem);
        UIHandler.GetPanel<CostumePanel>()?.GemUIUpdate(gem);
        UIHandler.GetPanel<ChallengePanel>()?.GemUIUpdate(gem);
        CollectionPopup.UpdateCollectionUI();
    }
}
