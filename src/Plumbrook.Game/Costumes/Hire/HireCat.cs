namespace Plumbrook.Costumes;

/// <summary>A hired visiting cat: it works with a time gauge over its head and earns a quarter of its costumes' profit.</summary>
public sealed class HireCat : CostumeCat
{
    private const float ProfitShare = 0.25f;

    public Node? reHireUIObject;
    public Button? reHireBtn;
    public Node? gaugeUIObject;
    public Image? gaugeImg;

    public override void Init()
    {
        base.Init();
        reHireBtn?.OnClick.AddListener(() =>
        {
            Log.Debug("재고용 버튼");
            UIHandler.ShowPopup<ExtendPopup>();
        });
    }

    public override void Setting()
    {
        base.Setting();
        reHireUIObject?.SetActive(false);
        gaugeUIObject?.SetActive(true);
    }

    public override void ValueSetting() { }

    /// <summary>The hire ran out: the cat walks to its place and offers the re-hire.</summary>
    public void Stop(BlockItem standing)
    {
        Move(arriveAction, standing, movingAction);
        reHireUIObject?.SetActive(true);
        gaugeUIObject?.SetActive(false);
    }

    public void StopByNext(BlockItem standing)
    {
        reHireUIObject?.SetActive(true);
        gaugeUIObject?.SetActive(false);
        ResetMoveData();
        InitMoveData(currentBlock ?? standing);
    }

    public void Extend()
    {
        reHireUIObject?.SetActive(false);
        gaugeUIObject?.SetActive(true);
    }

    public void GaugeUpdate(float fill)
    {
        if (gaugeImg != null)
            gaugeImg.FillAmount = Math.Clamp(fill, 0, 1);
    }

    public void SetSkeleton(string rig)
    {
        if (skeleton != null)
            skeleton.SetRig(rig);
    }

    public override float GetProfitApplyValue() => base.GetProfitApplyValue() * ProfitShare;
}
