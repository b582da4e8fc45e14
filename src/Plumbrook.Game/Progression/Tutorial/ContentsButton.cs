namespace Plumbrook.Progression;

/// <summary>A HUD element that stays hidden until its content is opened, and stays shown once it is.</summary>
public sealed class ContentsButton : Component
{
    /// <summary>The element keeps the visibility its owner gives it; the start-up rule leaves it alone.</summary>
    public bool isIndependentIcon;

    public short id;

    public short Id => id;

    /// <summary>Shows the element and remembers its content as open.</summary>
    public void Open()
    {
        Node.SetActive(true);
        if (DataManager.GetSaveData()?.tutorialSaveData.contentsIdList is { } opened && !opened.Contains(id))
            opened.Add(id);
    }
}

/// <summary>Marks an object a tutorial step can highlight.</summary>
public sealed class TutorialFocusTargetIdentifier : Component
{
    public short id = -1;

    protected override void Start()
    {
        if (id >= 0)
            TutorialManager.Instance.AddToTargetObjDict(id, Node);
    }
}
