namespace Plumbrook.Services;

public sealed partial class BMManager
{
    /// <summary>The languages the surprise sale is offered in.</summary>
    private static readonly SystemLanguage[] SurpriseSaleLanguages =
    [
        SystemLanguage.Indonesian,
        SystemLanguage.Thai,
        SystemLanguage.Portuguese,
    ];

    /// <summary>Whether the surprise sale is offered in the player's language: its card in the shop, its offer after upgrades.</summary>
    public static bool SurpriseSaleSpoken => GameManager.Instance.CheckCountry(SurpriseSaleLanguages);

    /// <summary>The first offer of a package: once, for a package never shown nor taken, when the caller's condition holds.</summary>
    public static bool CheckPackage_First(string name, bool condition)
    {
        if (!Ready)
            return false;
        var shop = Instance;
        if (shop.GetPackageAutoShowCount(name) != 0 || !condition || shop.GetPackageBuyCount(name) != 0)
            return false;
        shop.AutoShowPackagePopup(name);
        return true;
    }

    public static bool CheckPackage_First(PackageType type, bool condition) =>
        CheckPackage_First(type.ToString(), condition);

    /// <summary>The repeated offer of a package shown before and not taken, at most <paramref name="session"/> times a run (0: no cap).</summary>
    public static bool CheckPackage_AutoShow(string name, bool condition, int session)
    {
        if (!Ready || !condition)
            return false;
        var shop = Instance;
        if (shop.GetPackageBuyCount(name) != 0 || shop.GetPackageAutoShowCount(name) <= 0)
            return false;
        if (session != 0 && shop.GetPackageAutoShowSessionCount(name) >= session)
            return false;
        shop.AutoShowPackagePopup(name);
        return true;
    }

    public static bool CheckPackage_AutoShow(PackageType type, bool condition, int session) =>
        CheckPackage_AutoShow(type.ToString(), condition, session);

    /// <summary>Whether the HUD shows the package's button: never once taken, else once offered or when asked.</summary>
    public static bool OnlyCheckPackage_IconShow(string name, bool condition)
    {
        if (!Ready)
            return false;
        var shop = Instance;
        return shop.GetPackageBuyCount(name) == 0 && (shop.GetPackageAutoShowCount(name) > 0 || condition);
    }

    public static bool OnlyCheckPackage_IconShow(PackageType type, bool condition) =>
        OnlyCheckPackage_IconShow(type.ToString(), condition);

    public static bool OnlyCheckPackage_First(string name) => Ready && Instance.GetPackageAutoShowCount(name) > 0;

    /// <summary>Reserves the opening of a package's offer; it is counted as shown when the queue opens it.</summary>
    public void AutoShowPackagePopup(string name)
    {
        if (UIHandler.GetPanel<PackagePanel>() is not { } panel || !panel.GetPackageUI(name, out var widget))
            return;
        ProceduralActionProcessSystem.AddActionDict(
            eReservedActionType.Package,
            () =>
            {
                // A package taken while its offer waited in the queue is not offered again.
                if (!PackageCanBuyCheck(name))
                {
                    ProceduralActionProcessSystem.CheckExcuteNextActionAvaliable();
                    return;
                }
                SetPackageAutoShowCount(name);
                SetPacakageAutoShowSessionCount(name);
                panel.OpenSetting(widget, UIHandler.GetCurrentPanel());
            },
            checkExecutable: true
        );
    }

    public void AutoShowPackagePopup(PackageType type) => AutoShowPackagePopup(type.ToString());
}
