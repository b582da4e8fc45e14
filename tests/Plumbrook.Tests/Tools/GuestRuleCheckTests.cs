/*
 * Tests the rules by which special guests are unlocked, first on the shipped guests and then on a
 * list with planted mistakes. The constructor copies the real shop table into a temporary
 * checkout; the guests stay in memory and go straight to CostumeCheck.GuestRules. The quest table
 * is written only between the two runs, so the first one has no quests to compare with.
 */
using System.Text.Json.Nodes;
using Plumbrook.Tools;

namespace Plumbrook.Tests.Tools;

public sealed class GuestRuleCheckTests : IDisposable
{
    private readonly CheckCheckout checkout = new("guest-check");

    public GuestRuleCheckTests() => checkout.CopyReal("JsonDataFolder/Shop.json");

    public void Dispose() => checkout.Dispose();

    private Workspace Fixture => checkout.Workspace;

    /// <summary>
    /// Parses the real file anew at each call, so a test may change the guests it gets without
    /// touching the content.
    /// </summary>
    private static List<SpecialGuest_DB> RealGuests() =>
        Json.Parse<List<SpecialGuest_DB>>(
            File.ReadAllText(Workspace.Find().PathOf("JsonDataFolder/SpecialGuest.json"))
        )!;

    private List<string> Run(List<SpecialGuest_DB> guests)
    {
        var findings = new Findings();
        CostumeCheck.GuestRules(Fixture, findings, guests);
        return [.. findings.Faults];
    }

    // One island's quests: fifteen played rows and a last one whose free and premium rewards are the given guests.
    private static IEnumerable<JsonObject> Island(int area, int guest, int premiumGuest) =>
        Enumerable
            .Range(1, 16)
            .Select(order => new JsonObject
            {
                ["Idx"] = order,
                ["Area"] = area,
                ["Order"] = order,
                ["FreeReward"] = order == 16 ? new JsonArray(1004, guest, 1) : new JsonArray(1001, 1, 10),
                ["PayReward"] = order == 16 ? new JsonArray(1004, premiumGuest, 1) : new JsonArray(1001, 1, 30),
            });

    [Fact]
    public void Every_shipped_guest_can_be_met_and_each_rule_that_cannot_is_reported_at_its_guest()
    {
        var guests = RealGuests();
        Assert.Empty(Run(guests));
        Assert.Equal(12, guests.Count);

        // Each island's last quest brings two guests: 10 and 1, 5 and 11, 3 and 12. Guest 2 is not
        // among them, though its rule names island 102.
        File.WriteAllText(
            Fixture.PathOf("JsonDataFolder/NW_Quest.json"),
            new JsonArray([.. Island(101, 10, 1), .. Island(102, 5, 11), .. Island(103, 3, 12)]).ToJsonString()
        );
        // The list counts from 0 and the faults from 1, so indexes 3, 6 and 7 are guests 4, 7 and
        // 8.
        guests[3].UnlockType = 0;
        guests[6].UnlockValue = 4;
        guests[7].UnlockType = 1;
        guests[7].UnlockValue = 7;
        var faults = Run(guests);
        Assert.Contains(faults, fault => fault.EndsWith("guest 2: island 102's last quest does not bring this guest"));
        Assert.Contains(
            faults,
            fault => fault.EndsWith("guest 5: island 102's last quest brings it, but its rule says otherwise")
        );
        Assert.Contains(faults, fault => fault.EndsWith("guest 4: unlock type 0 is no rule a player can meet"));
        Assert.Contains(faults, fault => fault.EndsWith("guest 7: shop package 4 does not bring this guest"));
        Assert.Contains(faults, fault => fault.EndsWith("guest 8: island 7 is not an island area"));
        Assert.Equal(4, faults.Count(fault => fault.Contains("its rule says otherwise")));
        // The sum is one guest its island does not bring, four brought against their rule, and the
        // three changed above.
        Assert.Equal(8, faults.Count);
    }
}
