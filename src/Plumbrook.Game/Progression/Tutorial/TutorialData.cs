using System.Text.Json.Serialization;

namespace Plumbrook.Progression;

/// <summary>One step of the tutorial, a row of the "Tutorial" table, with what a run attaches to it.</summary>
public sealed class TutorialData
{
    public short Id;
    public string Funnel = "";
    public TutorialScrTouchType TouchType = TutorialScrTouchType.Masking;
    public short NextTuto;
    public float NextTutoDelay;
    public string Desc = "";
    public string PurposeText = "";
    public string ObjFunc = "";
    public bool ShowArrow;
    public DirType DescBoxDir;
    public float[] MaskSize = [0, 0];
    public float[] TextBoxPosOffset = [0, 0];
    public short FocusTargetId;

    private Node? targetObj;
    private Button? focusBtn;
    private bool focusBtnTaken;

    /// <summary>Runs each time the step starts, before it shows.</summary>
    [JsonIgnore]
    public Action? StartEvent;

    /// <summary>Runs each time the step is tapped.</summary>
    [JsonIgnore]
    public Action? OnClick;

    /// <summary>The highlight's size for the current run, in canvas units.</summary>
    [JsonIgnore]
    public Vector2 screenMaskSize;

    /// <summary>The world object a step without a button of its own highlights.</summary>
    [JsonIgnore]
    public Node? objTr;

    [JsonIgnore]
    public Vector2 MaskSizeVector => MaskSize.Length >= 2 ? new Vector2(MaskSize[0], MaskSize[1]) : Vector2.Zero;

    [JsonIgnore]
    public Vector2 TextBoxOffset =>
        TextBoxPosOffset.Length >= 2 ? new Vector2(TextBoxPosOffset[0], TextBoxPosOffset[1]) : Vector2.Zero;

    /// <summary>The focus target's object, looked up again once the one kept was destroyed.</summary>
    [JsonIgnore]
    public Node? TargetObj
    {
        get
        {
            if (targetObj == null || targetObj.IsDestroyed)
            {
                targetObj = TutorialManager.Instance.GetFocusTargetObj(FocusTargetId);
                focusBtnTaken = false;
            }
            return targetObj;
        }
    }

    /// <summary>The button to highlight; null for a world object or a target that is not registered.</summary>
    [JsonIgnore]
    public Button? FocusBtn
    {
        get
        {
            var target = TargetObj;
            if (!focusBtnTaken || focusBtn is { IsDestroyed: true })
            {
                focusBtn = target?.GetComponent<Button>();
                focusBtnTaken = target != null;
            }
            return focusBtn;
        }
        set
        {
            focusBtn = value;
            focusBtnTaken = true;
        }
    }

    /// <summary>Forgets the button picked for the last run, so that the next run looks at its target again.</summary>
    public void ResetFocus()
    {
        targetObj = null;
        focusBtn = null;
        focusBtnTaken = false;
        objTr = null;
    }
}
