using System.Text.Json.Nodes;

namespace Plumbrook.Tests.Game.Shop;

/// <summary>The whole game started up to the floor, with the shop's screens at hand and the save file as written.</summary>
public sealed class ShopGame : IDisposable
{
    public readonly GameRun Run = new();

    // The first stage's upgrade lesson, which its first served guest starts, would cover the shop's screens.
    public ShopGame() =>
        Run.Save.tutorialSaveData.completedTutorialList.Add(TutorialIDGroup.Tutorial_CookingTableUpgrade);

    public void Dispose() => Run.Dispose();

    public HeadlessHost Host => Run.Host;

    public SaveData Save => Run.Save;

    public static BMManager Shop => BMManager.Instance;

    public static ShopPanel Panel => UIHandler.GetPanel<ShopPanel>()!;

    public static PackagePanel Offers => UIHandler.GetPanel<PackagePanel>()!;

    /// <summary>Presses a button as the player's click does, once it can be pressed.</summary>
    public void Click(Button button)
    {
        UIHandler.Instance.MainCanvas!.Layout();
        Assert.True(button.Interactable && button.Node.ActiveInHierarchy, $"{button.Node.Name} cannot be pressed");
        button.Click();
        Host.Step();
    }

    /// <summary>Opens the shop as its HUD button does (the button itself waits for the tutorial) and lets it fade in.</summary>
    public void OpenShop()
    {
        UIHandler.ShowPanel<ShopPanel>();
        Host.Run(0.5f);
    }

    /// <summary>The shop's block of the save as it is on disk now, not as it is in memory.</summary>
    public JsonNode OnDisk() => JsonNode.Parse(File.ReadAllText(Run.SavePath))!["bmSaveData"]!;

    public void GiveGems(long gems) => GameManager.GetGem_Cheat(gems);
}
