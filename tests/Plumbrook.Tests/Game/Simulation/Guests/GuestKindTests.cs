/*
 * Checks which guests GuestManager lets come: ordinary kinds drawn by ticket, special guests that
 * are owned, and the testing key that calls for one. The draws run on a seeded Chance, so each
 * sequence can be repeated. Special guests are kept in two lists, the saved one of what is owned
 * and a working one of those that can come, and the tests compare both. The last test checks that
 * the drive-through cars have their pictures.
 */
using Plumbrook.Tests.Engine;

namespace Plumbrook.Tests.Game.Simulation;

public sealed class GuestKindTests : EngineFixture
{
    private static List<int> Draw(GuestManager guests, int[] tickets, int count)
    {
        guests.customerTypeEnter.Basic_Customer = tickets;
        // Must follow the change of tickets, so that the draws are made from the new ones.
        guests.SetCustomArray();
        var drawn = new List<int>();
        for (int i = 0; i < count; i++)
        {
            // Each draw is stored back, so that the next one can tell which kind came just before.
            guests.selNormalIndex = guests.GetNormalCustomerIndex();
            drawn.Add(guests.selNormalIndex);
        }
        return drawn;
    }

    [Theory]
    [InlineData(new[] { 1, 2, 3 })]
    [InlineData(new[] { 4 })]
    public void A_kind_with_one_ticket_never_comes_twice_running_unless_it_is_the_only_one(int[] tickets)
    {
        Chance.Seed(7);
        var drawn = Draw(GuestManager.Instance, tickets, 60);
        Assert.All(drawn, kind => Assert.Contains(kind, tickets));
        bool twice = drawn.Zip(drawn.Skip(1)).Any(pair => pair.First == pair.Second);
        // A lone kind has to repeat, while three kinds with one ticket each must show no equal
        // neighbours in the 59 pairs.
        Assert.Equal(tickets.Length == 1, twice);
    }

    [Fact]
    public void A_kind_with_two_tickets_can_come_twice_running()
    {
        Chance.Seed(3);
        var drawn = Draw(GuestManager.Instance, [1, 1, 2], 200);
        Assert.Contains(drawn.Zip(drawn.Skip(1)), pair => pair is (1, 1));
    }

    [Fact]
    public void An_owned_guest_without_a_row_stays_owned_but_never_comes()
    {
        var guests = GuestManager.Instance;
        guests.specialGuestDataDict[5] = new SpecialGuest_DB { Idx = 5 };
        var saved = new SpecialGuestSaveData { mySpecialGuestList = [5, 99] };
        guests.SetGeustSaveData(saved);
        // 99 has no row, so it is left out of the working list, but the save keeps it and
        // ownership is not lost.
        Assert.Equal([5, 99], saved.mySpecialGuestList);
        Assert.Equal([5], guests.special_customer_list);
    }

    [Fact]
    public void Granting_an_owned_special_guest_changes_nothing()
    {
        var guests = GuestManager.Instance;
        guests.SetGeustSaveData(new SpecialGuestSaveData { mySpecialGuestList = [] });
        guests.specialGuestDataDict[5] = new SpecialGuest_DB { Idx = 5 };
        guests.GetSpecialGuest(5);
        guests.GetSpecialGuest(5);
        Assert.Equal([5], guests.specialGuestSaveData.mySpecialGuestList);
        Assert.Equal([5], guests.special_customer_list);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_special_guest_key_answers_only_when_testing_logic_is_on(bool testing, bool heard)
    {
        var settings = Global.ProjectSettigData;
        bool was = settings.isTestingLogicEnabled;
        settings.isTestingLogicEnabled = testing;
        try
        {
            var guests = GuestManager.Instance;
            guests.HearKey(new KeyEvent(KeyKind.Other, true, " "));
            Assert.Equal(heard, guests.spacePressed);
        }
        finally
        {
            // The settings object is shared, so the old value is put back even when the assertion
            // fails.
            settings.isTestingLogicEnabled = was;
        }
    }

    [Fact]
    public void Every_drive_through_car_model_is_drawn_in_all_its_views()
    {
        var content = Plumbrook.Tools.Workspace.Find();
        Assert.Equal(4, GuestLook.CarModels.Length);
        foreach (string model in GuestLook.CarModels)
        foreach (string view in new[] { "back", "right", "turn_a", "turn_b" })
            Assert.True(
                File.Exists(content.PathOf($"art/{GuestLook.CarFolder}{model}_{view}.svg")),
                $"{model} has no {view} view"
            );
    }
}
