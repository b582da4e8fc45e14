using static Plumbrook.Frame.Kit;

namespace Plumbrook.Costumes;

/// <summary>One clerk costume in the page's list: a little cat wearing it, with held, chosen and worn marks.</summary>
public sealed class UIItem_ClerkCostume : Component
{
    public const float Size = 220;

    /// <summary>The cell's height: the cat whole in its uniform, and a strip under it for the word "Locked".</summary>
    public const float Height = Size + 80;
    private static readonly Color[] GradeColours = [Theme.Leaf, Theme.Sky, Theme.Lilac];

    public ClerkCostumeData? clerkCostumeData;
    public UIPage_ClerkCostume clerkCostumeUIPage = null!;
    public Button selectButton = null!;
    public Image gradeImage = null!;
    public UiFigure skeletonUI = null!;
    public Node selectObject = null!;
    public Node wearingObject = null!;
    public Node lockObject = null!;
    public Label lockInfoText = null!;
    public Node eventObject = null!;
    public Node adObject = null!;
    public Node redDotObj = null!;

    public static UIItem_ClerkCostume Make(Node root)
    {
        var node = Loose("Clerk").Sized(Size, Height);
        node.SetParent(root, false);
        var item = node.AddComponent<UIItem_ClerkCostume>();
        var back = Sliced("Back", CostumePanel.GetGradeButton(1)).Fill(node);
        item.gradeImage = back.GetComponent<Image>()!;
        item.gradeImage.SpriteName = "ui/costume_clerk_card";
        item.gradeImage.RaycastTarget = true;
        item.selectButton = node.AddComponent<Button>();
        // The cat stands whole in the cell, so that a locked uniform shows what it is through the cream wash.
        var figure = Loose("Cat").At(node, new Vector2(0.5f), new(0, 40)).Sized(Size, Size);
        item.skeletonUI = figure.AddComponent<UiFigure>();
        item.skeletonUI.SetRig(CatLook.Rig);
        item.skeletonUI.Scale = 1.1f;
        item.skeletonUI.SetAnimation(0, CatLook.Idle, true);
        // A lighter wash than an outfit cell's: the uniform is the cell's whole picture and must read through it.
        item.lockObject = CostumeKit.Cover(node, Art.Lock, 0.35f);
        Text("Lock", Theme.MarkLabel with { MinSize = 22, OutlineWidth = 4 }, out item.lockInfoText)
            .At(item.lockObject, new Vector2(0.5f, 0), new(0, 26))
            .Sized(Size - 20, 44);
        item.selectObject = Sliced("Selected", CostumeKit.Select).Fill(node, -6);
        item.wearingObject = Icon(Art.Check, 60).At(node, new Vector2(1, 1), new(-34, -34));
        item.eventObject = Icon(Art.Star, 52).At(node, new Vector2(0, 1), new(34, -34));
        item.adObject = Icon(Art.AdTv, 56).At(node, new Vector2(0, 1), new(36, -36));
        // The red dot stands left of the lock badge, not on it.
        item.redDotObj = Badge(node, 44).Place(node, new Vector2(1, 1), new(-78, -12));
        return item;
    }

    public void Init(ClerkCostumeData row, UIPage_ClerkCostume page)
    {
        clerkCostumeData = row;
        clerkCostumeUIPage = page;
        Localize();
        selectButton.OnClick.RemoveAllListeners();
        selectButton.OnClick.AddListener(() =>
        {
            MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
            page.SetSelectionIdx(row.Idx);
        });
        gradeImage.Color = GetClerkCostumeGrade();
        SpineManager.Instance.SetSpine(skeletonUI, eSpineAnimalType.CAT, 3);
        SSkeleton.SetMixMatchSkin(skeletonUI, [row.Staff_Resource]);
        eventObject.SetActive(row.Event == 1);
        adObject.SetActive(row.UnlockType == (int)eClerkCostumeUnlockType.Advertising);
        UIUpdate();
    }

    public Color GetClerkCostumeGrade() =>
        clerkCostumeData is { Grade: >= 1 and <= 3 } row ? GradeColours[row.Grade - 1] : Color.White;

    public void Localize() => lockInfoText.Text = Global.GetLocalData("New_Costume_Ui_4");

    public void UIUpdate()
    {
        if (clerkCostumeData is not { } row || clerkCostumeUIPage.costumeManager is not { } manager)
            return;
        bool held = manager.CheckClerkCostumeHold(row.Idx);
        lockObject.SetActive(!held);
        selectObject.SetActive(clerkCostumeUIPage.GetSelectionIdx() == row.Idx);
        wearingObject.SetActive(clerkCostumeUIPage.GetWearingIdx() == row.Idx);
        redDotObj.SetActive(!held && manager.CheckClerkCostumeReceive(row.Idx));
    }
}
