using System.Globalization;
using Plumbrook.Tools;

namespace Plumbrook.Tests.Game.Simulation.Upgrades;

/// <summary>An upgrade card keeps its price button on the card however long the row's name and effect are.</summary>
public sealed class UpgradeCardFitTests
{
    [Fact]
    public void Every_name_and_effect_keeps_the_price_on_the_card_in_every_language_and_the_gallery_sees_it_pushed_off()
    {
        using var run = new GameRun();
        UIHandler.ShowPopup<UpgradePopup>();
        run.Host.Step();
        var list = UIHandler.GetPopup<UpgradePopup>()!.Cards[0].Node.Parent!;
        var card = UpgradePopup.BuildCard(list);
        var tables = DataTableManager.Instance;
        var rows = tables.DBLoad<BarUpgradeData>(UpgradeManager.snackBarTableName);
        var types = tables.DBLoad<BarUpgradeTypeData>(UpgradeManager.snackBarTypeTableName);
        var foods = tables.DBLoad<FoodData>(CookingTableManager.foodTableName);
        var faults = new List<string>();
        foreach (var (language, _) in LanguageColumns.All)
        {
            GameManager.Instance.UpdateCountryCode(language);
            string dish = foods.Select(food => Global.GetLocalData(food.Name)).MaxBy(name => name.Length)!;
            var names = rows.Select(row => Global.GetLocalData(row.Title)).Distinct().ToList();
            var effects = types
                .Select(type =>
                    string.Format(
                        CultureInfo.InvariantCulture,
                        Global.GetLocalData(type.Desc),
                        (SnackBarType)type.Idx is SnackBarType.Cook_MakingTime or SnackBarType.Cook_SellCoin
                            ? [dish, 100]
                            : [100]
                    )
                )
                .ToList();
            // Every name beside the longest effect and every effect under the longest name: a name can be too
            // wide, or too tall for its line in a script with marks above and below.
            string longestName = names.MaxBy(name => name.Length)!;
            string longestEffect = effects.MaxBy(effect => effect.Length)!;
            foreach (
                var (name, effect) in names
                    .Select(name => (name, longestEffect))
                    .Concat(effects.Select(effect => (longestName, effect)))
            )
            {
                card.Upgrade_NameText.Text = name;
                card.Upgrade_Text.Text = effect;
                faults.AddRange(
                    Gallery.Clipped(card.Node).Concat(Gallery.Overflowing(card.Node)).Select(f => $"{language}: {f}")
                );
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        // The rule itself: a text column that takes its texts' own width pushes the price off the card, and the
        // gallery says so.
        card.Upgrade_NameText.Node.Parent!.GetComponent<LayoutElement>()!.PreferredWidth = null;
        card.Upgrade_NameText.Text = "Pancake paws for every helper cat in the whole street";
        Assert.Contains(Gallery.Overflowing(card.Node), fault => fault.Contains("/Button sticks out of Row"));
    }
}
