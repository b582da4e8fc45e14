namespace Plumbrook.Costumes;

/// <summary>A costume cell in a rule or a result, showing only its picture.</summary>
public sealed class CostumeInfoUI : CostumeUIBase;

/// <summary>A cell of a mixing rule: when any design will do, it shows the kind's symbol instead of a design.</summary>
public class CostumeMixInfoUI : CostumeUIBase
{
    public bool isSameIdx;

    public void UISet(Costume costume, bool isSameIdx)
    {
        this.isSameIdx = isSameIdx;
        base.UISet(costume);
        if (!isSameIdx && CostumeManager.Instance.GetCostumeTypeSprite(costume.costumeType) is { } symbol)
            costumeIconImage.SpriteName = symbol;
    }
}

/// <summary>An ingredient place on the mixing page: the chosen ingredient, or a faded placeholder of what it needs.</summary>
public sealed class CostumeMixUI : CostumeMixInfoUI
{
    public UIPage_MixCostume? mixCostumeUI;
    public bool disable;
    public Node? disableObj;
    public Button costumeButton = null!;

    public void UIInit(UIPage_MixCostume page)
    {
        mixCostumeUI = page;
        costumeButton.OnClick.RemoveAllListeners();
        costumeButton.OnClick.AddListener(() =>
        {
            if (!disable && costume != null)
                mixCostumeUI?.InteractCostume(costume);
        });
    }

    public void UISet(Costume costume, bool disable, bool isSameIdx)
    {
        this.disable = disable;
        UISet(costume, isSameIdx || !disable);
        disableObj?.SetActive(disable);
        costumeIconImage.Color = disable ? Color.White.WithAlpha(0.45f) : Color.White;
    }
}

/// <summary>The owned-costume cell: its cell, a "worn" mark and the info button that opens its popup.</summary>
public class UserCostumeUI : CostumeUIBase
{
    public Costume_WearingUI? wearingUI;
    public bool isShowWearing = true;
    public Button infoButton = null!;

    public override void UISet(Costume? costume)
    {
        base.UISet(costume);
        wearingUI?.UISet(costume, isShowWearing);
        infoButton.OnClick.RemoveAllListeners();
        infoButton.OnClick.AddListener(OnInfo);
    }

    protected virtual void OnInfo()
    {
        if (costume == null)
            return;
        MGSound.instance.PlayEff(eEffectName.UI_Open);
        CostumeInfoPopup.Open(costume);
    }

    public void OnClickBtn() => infoButton.Click();

    public override void Localize()
    {
        base.Localize();
        wearingUI?.UIUpdate();
    }
}

/// <summary>The "worn" ribbon on an owned costume's cell.</summary>
public sealed class Costume_WearingUI : Component
{
    public Costume? costume;
    public bool isShowWearing;
    public Label wearingText = null!;

    public void UISet(Costume? costume, bool show)
    {
        this.costume = costume;
        isShowWearing = show;
        UIUpdate();
    }

    public void UIUpdate()
    {
        bool on = isShowWearing && costume != null && costume.GetWearingIdx() != 0;
        Node.SetActive(on);
        if (on)
            wearingText.Text = Global.GetLocalData("staff_manage_13");
    }
}

/// <summary>A cell of the costume screen's wardrobe, which in mix mode also shows chosen, locked and mixable marks.</summary>
public sealed class InventoryCostumeUI : UserCostumeUI
{
    public CostumePanel costumePanel = null!;
    public Node lockObj = null!;
    public Node selectObj = null!;
    public Node redDotObj = null!;

    public override void UISet(Costume? costume)
    {
        base.UISet(costume);
        if (costume == null)
            return;
        var manager = CostumeManager.Instance;
        var page = costumePanel.mixCostumeUIPage;
        bool mixing = costumePanel.IsMixing;
        bool selected = mixing && page.CheckCostumeSelect(costume);
        bool locked =
            mixing
            && (
                page.IsTarget
                    ? !selected && !page.CheckCombineIngredient(costume)
                    : !manager.CheckCostumeGradeMax(costume)
            );
        lockObj.SetActive(locked);
        selectObj.SetActive(selected);
        redDotObj.SetActive(mixing && !locked && !page.IsTarget && manager.CheckCombineTarget(costume));
    }

    protected override void OnInfo()
    {
        if (costume == null)
            return;
        if (!costumePanel.IsMixing)
        {
            base.OnInfo();
            return;
        }
        MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
        costumePanel.mixCostumeUIPage.InteractCostume(costume);
    }
}
