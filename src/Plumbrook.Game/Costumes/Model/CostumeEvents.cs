/*
 * Sends analytics events through GameEvents.Send, as an event name followed by parameter names and
 * values in turn. Numbers go through CostumeText.Number, so the device's culture does not alter
 * their format.
 */
namespace Plumbrook.Costumes;

/// <summary>The costume and collection analytics events that the screens send.</summary>
internal static class CostumeEvents
{
    public static void ClerkCostume(int idx) => GameEvents.Send("clerk_costume", "costume_id", CostumeText.Number(idx));

    public static void CollectionLevelUp(int idx, int level, int price) =>
        GameEvents.Send(
            "collection_levelup",
            "collection_id",
            CostumeText.Number(idx),
            "collection_level",
            CostumeText.Number(level),
            "gem_use_amount",
            CostumeText.Number(price)
        );
}
