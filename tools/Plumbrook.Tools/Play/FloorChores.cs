namespace Plumbrook.Tools;

/// <summary>What the player picks up on the floor between purchases: tips, new boxes, trash and a full fever gauge.</summary>
internal sealed class FloorChores(Hands hands)
{
    private readonly List<Tip> tips = [];
    private readonly List<AddBox> boxes = [];

    /// <summary>Taps every tip pile on show; how many were taken.</summary>
    public int PickUpTips()
    {
        int picked = 0;
        foreach (var tip in Gather(tips))
        {
            if (!tip.Node.ActiveInHierarchy || !hands.TapFloor(tip.Node.Position))
                continue;
            if (!tip.Node.ActiveInHierarchy)
                picked++;
        }
        return picked;
    }

    /// <summary>Taps every closed box on show; how many opened.</summary>
    public int OpenBoxes()
    {
        int opened = 0;
        foreach (var box in Gather(boxes))
        {
            // A box plays its opening for a moment after the tap; it is tapped once.
            if (box.isOpen || !box.Node.ActiveInHierarchy || !hands.TapFloor(box.Node.Position))
                continue;
            hands.Wait(Hands.ThinkSeconds);
            if (box.isOpen)
                opened++;
        }
        return opened;
    }

    /// <summary>Taps each piece of trash on the floor and waits for the sweep; the pieces feed the fever gauge.</summary>
    public int SweepTrash()
    {
        if (EventManager.suddenBreak is not { } trash)
            return 0;
        int swept = 0;
        foreach (var piece in trash.currentTrashList.ToArray())
        {
            if (!piece.Node.ActiveInHierarchy || !hands.TapFloor(piece.Node.Position))
                continue;
            hands.RunUntil(() => !trash.IsCleaning(), 3);
            if (!trash.currentTrashList.Contains(piece))
                swept++;
        }
        return swept;
    }

    /// <summary>Everything of the kind in the scene now, copied out: a tap may take a piece away.</summary>
    private static T[] Gather<T>(List<T> buffer)
        where T : Component
    {
        buffer.Clear();
        foreach (var root in SceneManager.AllRoots())
            root.GetComponentsInChildren(buffer);
        return [.. buffer];
    }

    /// <summary>Presses the fever button as soon as the gauge is full.</summary>
    public bool StartFever()
    {
        if (EventManager.feverSystem is not { CanStartFever: true, feverUI: { } widget } fever)
            return false;
        hands.Press(widget.feverButton.Node);
        return fever.IsFeverTime;
    }
}
