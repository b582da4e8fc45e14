using System.Globalization;

namespace Plumbrook.Services;

/// <summary>The staff package: a staff cat in a matching head, cloth and hand outfit. Nothing in the game opens it.</summary>
public sealed class StaffPackageCatPopup : UIPopup
{
    /// <summary>The staff slot the package's cat wears the outfit in.</summary>
    public const short WearingSlot = 3;

    /// <summary>
    /// The package's outfit, a head, a cloth and a hand costume, each with the skin that the package's cat and this
    /// popup's cat wear it in.
    /// </summary>
    private static readonly (int Costume, string Skin)[] Outfit =
    [
        (4, "head/head_004"),
        (104, "cloth/cloth_104"),
        (204, "hand/hand_204"),
    ];

    /// <summary>The outfit's costumes, given at grade 1 and <see cref="CostumeLevel"/>.</summary>
    public static IEnumerable<int> Costumes => Outfit.Select(piece => piece.Costume);

    public static IEnumerable<string> OutfitSkins => Outfit.Select(piece => piece.Skin);

    public const int CostumeLevel = 3;

    /// <summary>The profit the outfit adds, in percent, as its description says.</summary>
    public const int OutfitProfit = 81;

    public Label titleText = null!;
    public Label descText = null!;
    public Label profitText = null!;
    public UiFigure skeletonUI = null!;
    public Button buyButton = null!;
    private Label buyText = null!;

    /// <summary>Dresses the popup's cat and wires its button; run at every start-up.</summary>
    public void Setting()
    {
        SSkeleton.SetMixMatchSkin(skeletonUI, OutfitSkins);
        buyButton.OnClick.RemoveAllListeners();
        buyButton.OnClick.AddListener(Take);
    }

    public override void Show()
    {
        Tweens.Kill(skeletonUI);
        skeletonUI.Color = Color.White.WithAlpha(0);
        skeletonUI.ColorTo(Color.White, 0.45f);
        base.Show();
    }

    public override void Hide()
    {
        Tweens.Kill(skeletonUI);
        skeletonUI.ColorTo(Color.White.WithAlpha(0), 0.12f);
        base.Hide();
    }

    public override void Localize()
    {
        titleText.Text = Global.GetLocalData("staffpack_tile_2");
        descText.Text = Global.GetLocalData("staffpack_desc_2");
        profitText.Text = string.Format(
            CultureInfo.InvariantCulture,
            Global.GetLocalData("costume_buff_desc_1"),
            OutfitProfit
        );
        buyText.Text = Global.GetLocalData("shop_take");
    }

    /// <summary>The staff cat and its three outfit pieces, worn by its slot; the save is written at once.</summary>
    private void Take()
    {
        CatManager.Instance.GetStaffCat();
        foreach (int idx in Costumes)
            CostumeManager.Instance.CreateCostume(idx, 1, CostumeLevel, WearingSlot);
        if (UIHandler.GetCurrentPanel() is CostumePanel wardrobe)
            wardrobe.TempStaffBuy(WearingSlot);
        UIHandler.HidePopup<StaffPackageCatPopup>();
        DataManager.Instance.SaveDuringPlay();
    }

    protected override void Build()
    {
        var stage = Kit.Loose("Cat").Sized(760, 440);
        var rays = Kit.Icon(EffectArt.Rays, 460).Place(stage, new Vector2(0.5f), Vector2.Zero);
        rays.GetComponent<Image>()!.Color = Theme.Gold.WithAlpha(0.5f);
        var figure = Kit.Loose("Figure").Place(stage, new Vector2(0.5f), new(0, -20)).Sized(360, 420);
        skeletonUI = figure.AddComponent<UiFigure>();
        skeletonUI.SetRig("cat");
        skeletonUI.Scale = 2.4f;
        skeletonUI.SetAnimation(0, "idle", true);
        var content = Kit.Column(
            Gap.Medium,
            stage,
            Kit.BodyCentred(out descText, 110),
            Kit.Text(
                "Profit",
                Theme.Heading with
                {
                    Horizontal = HorizontalAlignment.Center,
                    Fill = Theme.Plum,
                },
                out profitText,
                60
            ),
            Kit.Row(Gap.Small, Kit.Btn(ButtonKind.Special, out buyButton, out buyText, 420, 130)).Centred()
        );
        Dialog(out titleText, content);
    }
}
