/*
 * Writes nulls into two lists of a serialised save and checks that parsing yields usable entries.
 */
using System.Text.Json.Nodes;

namespace Plumbrook.Tests.Robustness;

public sealed class SaveNullEntryTests
{
    [Fact]
    public void A_null_in_a_saved_list_is_read_as_an_empty_entry_and_the_lists_stay_side_by_side()
    {
        var save = new SaveData();
        save.clerkCostumeUserSaveData.SetCount(4, 2);
        save.bmSaveData.shop.packageData.ids.AddRange(["starter_package", "gem_package"]);
        save.bmSaveData.shop.packageData.buycounts.AddRange([1, 3]);
        var file = JsonNode.Parse(SaveFile.ToJson(save))!;
        // Placed first, so a lookup for 4 meets the null before the real entry.
        file["clerkCostumeUserSaveData"]!["clerkCostumeDataList"]!.AsArray().Insert(0, null);
        file["bmSaveData"]!["shop"]!["packageData"]!["ids"]![0] = null;

        var read = SaveFile.Parse(file.ToJsonString())!;

        // The costume lookup that met the null stopped the start before.
        Assert.True(read.clerkCostumeUserSaveData.CheckData(4));
        Assert.DoesNotContain(null, read.clerkCostumeUserSaveData.clerkCostumeDataList);
        // Dropping the null would move "gem_package" to index 0, beside the count 1 and not its
        // own 3.
        Assert.Equal(["", "gem_package"], read.bmSaveData.shop.packageData.ids);
        Assert.Equal([1, 3], read.bmSaveData.shop.packageData.buycounts);
    }
}
