/*
 * Prepares a cooking spot's looks and motion and converts its layout to and from data.
 * CookingSetting is the entry for both ways of opening a spot: FoodSetting picks the tool and
 * particle effect for the table's food, then TweenSetting builds the squash and the hop. That
 * order matters, because the tweens act on the tool if there is one and on the whole spot
 * otherwise. PlayCooking later switches tween, sprite and particles together as CookingRoutine
 * starts and ends.
 */
namespace Plumbrook.Simulation;

public sealed partial class Cooking
{
    /// <summary>
    /// Resting place of the squash target, taken when the tweens are built; the hop rises 0.1 from
    /// here and returns to it.
    /// </summary>
    private Vector3 touchOrigin;

    /// <summary>Readies the spot for the table's food: its tool, its wisps and its squash.</summary>
    private void CookingSetting()
    {
        // Keeps the spot from counting as free during set-up; Init clears the flag after the
        // opening time, LoadInit at once.
        isCooking = true;
        currentMakingCat = null;
        cookingTable = Node.GetComponentInParent<CookingTable>()!;
        cookingCoroutine = null;
        FoodSetting(cookingTable.GetFoodData());
        TweenSetting();
    }

    private void FoodSetting(FoodData food)
    {
        cookingFxDict.Clear();
        // The position in the list is the enum value, so cookingFxList must keep the order of
        // CookingFXType. A type without an entry gives null, and the spot then cooks without
        // particles.
        for (int k = 0; k < cookingFxList.Count; k++)
            cookingFxDict[(CookingFXType)k] = cookingFxList[k];
        cookingFx = cookingFxDict.GetValueOrDefault((CookingFXType)food.CookingType);
        if (cookingFx != null)
            cookingFx.SortingOrder = tableSr.SortingOrder + 3;
        var manager = CookingTableManager.Instance;
        isExistTool = manager.CheckCookingToolSO(food.ToolType);
        if (isExistTool)
        {
            toolSO = manager.GetCookingToolSO(food.ToolType)!;
            cookingToolSprite_Wait = toolSO.ToolSprite.GetSprite(cookingPos);
            // FoodType counts from 1, so food type 1 takes makingList[0].
            cookingToolSprite_Cook = toolSO.makingList[food.FoodType - 1].makingSprite.GetSprite(cookingPos);
            cookingToolSR.SpriteName = cookingToolSprite_Wait;
            bool faceLeft = toolSO.ToolSprite.left;
            // Art marked left is mirrored when cookingPos is (-1, 0, 0), other art when it is (1,
            // 0, 0). At any other position the tool is not flipped.
            cookingToolSR.FlipX = (IsAt(-Vector3.UnitX) && faceLeft) || (IsAt(Vector3.UnitX) && !faceLeft);
            cookingToolSR.SortingOrder = tableSr.SortingOrder + 1;
        }
        cookingToolSR.Node.SetActive(isExistTool);
    }

    /// <summary>
    /// Compares with a tolerance of 0.00001 units, since the limit is a squared distance, so small
    /// float errors do not matter.
    /// </summary>
    private bool IsAt(Vector3 side) => Vector3.DistanceSquared(cookingPos, side) < 1e-10f;

    private Node SquashTarget => isExistTool ? cookingToolSR.Node : Node;

    private void TweenSetting()
    {
        // These tweens have auto-kill off, so they are killed before the lists let go of them.
        foreach (var tween in cookingSequenceList.Concat(touchSequenceList))
            tween.Kill();
        cookingSequenceList.Clear();
        touchSequenceList.Clear();
        // Must be read before GetTouchSequence, which builds its target positions from it.
        touchOrigin = SquashTarget.LocalPosition;
        cookingSequenceList.Add(GetCookingSequence(1));
        touchSequenceList.Add(GetTouchSequence());
        // Replaces the sequence just added at speed 1 with one at the current fever speed.
        UpdateCookingSpeed();
    }

    /// <summary>
    /// One stretch and return takes 0.5 s at speed 1 and 0.25 s at speed 2. Speed is a divisor and
    /// must be above zero. Only Y is written, so X and Z keep their values.
    /// </summary>
    private Sequence GetCookingSequence(float speed)
    {
        var target = SquashTarget;
        var squash = Tweens.Sequence(target);
        squash.Append(
            Tweens.To(
                () => target.LocalScale.Y,
                y => target.LocalScale = target.LocalScale with { Y = y },
                1.05f,
                0.2f / speed
            )
        );
        squash.Append(
            Tweens.To(
                () => target.LocalScale.Y,
                y => target.LocalScale = target.LocalScale with { Y = y },
                1f,
                0.3f / speed
            )
        );
        squash.SetLoops(-1).SetAutoKill(false).Pause();
        return squash;
    }

    private Sequence GetTouchSequence()
    {
        var target = SquashTarget;
        var hop = Tweens.Sequence(target);
        hop.Append(target.ScaleTo(new Vector3(0.95f, 1.1f, 1), 0.12f));
        hop.Append(target.ScaleTo(Vector3.One, 0.12f));
        // Join runs the rise together with the return to normal scale, so the hop is stretch,
        // rise, fall: 0.36 s in all.
        hop.Join(target.LocalMoveTo(touchOrigin + new Vector3(0, 0.1f, 0), 0.12f));
        hop.Append(target.LocalMoveTo(touchOrigin, 0.12f));
        hop.SetAutoKill(false).Pause();
        return hop;
    }

    /// <summary>Starts or pauses the squash, with the tool's working picture and the wisps going with it.</summary>
    private void PlayCooking(bool on)
    {
        foreach (var tween in cookingSequenceList)
        {
            if (on)
                tween.Restart();
            else
                tween.Pause();
        }
        if (on)
        {
            if (isExistTool)
                cookingToolSR.SpriteName = cookingToolSprite_Cook;
            // The rate is set again at each start, so a stream does not depend on what was last
            // left in the particle system.
            if (cookingFx != null)
                cookingFx.Rate = CookingFx.StreamRate;
            cookingFx?.Play();
            return;
        }
        // A pause can catch the target half stretched, so its scale is put back by hand.
        SquashTarget.LocalScale = Vector3.One;
        if (isExistTool)
            cookingToolSR.SpriteName = cookingToolSprite_Wait;
        cookingFx?.Stop();
        // Stop ends new wisps; Clear also takes away those already in the air.
        cookingFx?.Clear();
    }

    /// <summary>Lays the spot out from authoring data; the running game loads it from the stage map instead.</summary>
    public void Setting(CookingTableSettingData.CookingSettingData data)
    {
        cookingSettingData = data;
        Node.LocalPosition = new Vector3(data.localPos, 0);
        cookingPos = new Vector3(data.cookPos, 0);
        resIdx = data.tableResIdx;
        // Worked out from the world position, so it has to follow the move above.
        tableSr.SortingOrder = SUtil.GetSortingLayer(Node.Position.Y);
    }

    /// <summary>
    /// Writes the layout that Load reads. Z is dropped, and Load puts 0 back; a missing sprite name
    /// is stored as empty text.
    /// </summary>
    public CookingJson Save() =>
        new()
        {
            localPosition = Node.LocalPosition.AsVector2(),
            cookingPos = cookingPos.AsVector2(),
            tableSprite = new SpriteRenderJson
            {
                idx = resIdx,
                name = tableSr.SpriteName ?? "",
                sortingOrder = tableSr.SortingOrder,
            },
            partsList = [.. partsList.Select(part => part.Save())],
        };

    /// <summary>
    /// Returns the layout in the form Setting takes, with the table sprite as its index only.
    /// </summary>
    public CookingTableSettingData.CookingSettingData GetSettingData() =>
        new()
        {
            localPos = Node.LocalPosition.AsVector2(),
            cookPos = cookingPos.AsVector2(),
            tableResIdx = resIdx,
            partsList = [.. partsList.Select(part => part.GetSettingData())],
        };
}
