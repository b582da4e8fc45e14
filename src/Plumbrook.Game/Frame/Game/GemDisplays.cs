namespace Plumbrook.Frame;

/// <summary>The gem counters beyond the in-game screen's: shop, costumes, challenge, invites, visiting cat, collection.</summary>
public static class GemDisplays
{
    public static void Update(long gem)
    {
        UIHandler.GetPanel<ShopPanel>()?.GemUIUpdate(gem);
        UIHandler.GetPanel<CostumePanel>()?.GemUIUpdate(gem);
        UIHandler.GetPanel<ChallengePanel>()?.GemUIUpdate(gem);
        UIHandler.GetPopup<VisitCatPopup>()?.UpdateGemUI(gem);
        UIHandler.GetPanel<InviteFriendPanel>()?.UpdateGemUI(gem);
        CollectionPopup.UpdateCollectionUI();
    }
}
