/*
 * Gives the shared Guest flow an animated figure. Init finds the figure and dresses it before the
 * base Init runs, InitMoveData sets the walking and idle poses as movingAction and arriveAction,
 * and GoHome starts a timed wait that ends in WalkOut. The figure's time scale and that wait both
 * follow FeverSystem.CurrentSpeed. Guests are reused, so Resetting and Freshen clear what the last
 * visit left behind.
 */
using System.Collections;

namespace Plumbrook.Simulation;

/// <summary>A guest on foot: an animal figure that walks in, hops when a dish comes, and strolls out after a pause.</summary>
public sealed class AnimalGuest : Guest
{
    private const float LeaveDelay = 1.3f;
    private const float FirstStageBoost = 2.5f;
    private const float HopHeight = 0.22f;
    private const float HopSeconds = 0.35f;

    public Figure? skeleton;
    public string skin = "";
    public string idleAnimation = GuestLook.Idle;
    public string sitAnimation = GuestLook.Sit;
    public string walkAnimation_front = GuestLook.Walk;
    public string walkAnimation_back = GuestLook.WalkBack;
    public string smileAnimation = GuestLook.Happy;
    public string smileAnimation_sit = GuestLook.Happy;
    public float smileTime;
    public Routine? smileCoroutine;
    public Node? spineObject;
    public int spineIndex;

    /// <summary>The first stage's opening guests hurry; shared by every guest for the whole run.</summary>
    public static int speedUpCount;

    /// <summary>
    /// Stops a pending SmileCoroutine; left running, it would call WalkOut on a guest that has
    /// already been reset.
    /// </summary>
    public override void Resetting()
    {
        base.Resetting();
        StopRoutine(smileCoroutine);
        smileCoroutine = null;
    }

    public override void Init(Node spawn)
    {
        spineIndex = 0;
        GuestManager.Instance.GetCustomerDB(this);
        spineObject?.SetActive(true);
        // Must come before Freshen and UpdateCharacterSkin, which both return early while skeleton
        // is null.
        skeleton = spineObject?.GetComponent<Figure>();
        Freshen();
        UpdateCharacterSkin();
        base.Init(spawn);
    }

    public override void InitMoveData(BlockItem start)
    {
        base.InitMoveData(start);
        if (skeleton != null)
            skeleton.SortingOrder = SUtil.GetSortingLayer(start.blockPosition.Y);
        movingAction = WalkLook;
        arriveAction = () => PlayLoop(idleAnimation);
    }

    public override void SetMoveData()
    {
        base.SetMoveData();
        // Counts of 0 and 1 pass, so two calls get 2.5 times the speed and a third, finding 2,
        // does not. The count rises per call, not per guest.
        if (!StageManager.Instance.CheckStage(0, 1) || speedUpCount > 1 || !FirstTableLocked())
            return;
        speedUpCount++;
        moveSpeed *= FirstStageBoost;
    }

    public override void SetAnimationSpeed()
    {
        if (skeleton?.State is { } state)
            state.TimeScale = FeverSystem.CurrentSpeed;
    }

    public override void GoHome()
    {
        base.GoHome();
        smileCoroutine = StartRoutine(SmileCoroutine());
    }

    public IEnumerator SmileCoroutine()
    {
        // The wait is worked out once, as it begins: 1.3 seconds at speed 1, about 0.16 at speed
        // 8. A later change of speed does not alter a wait already running.
        yield return Wait.Seconds(LeaveDelay / FeverSystem.CurrentSpeed);
        smileCoroutine = null;
        WalkOut();
    }

    /// <summary>
    /// A special guest with its own data is dressed from that; any other, including a special one
    /// without data, uses selCustom_DB. With neither, spine and colour are 0 and the skin name is
    /// empty.
    /// </summary>
    public void UpdateCharacterSkin()
    {
        if (skeleton == null)
            return;
        (short spine, short colour, string name) =
            guestType == eGuestType.SPECIAL && specialGuestData != null
                ? (specialGuestData.Spine, specialGuestData.Color, specialGuestData.Skin)
                : (selCustom_DB?.Spine ?? 0, selCustom_DB?.Color ?? 0, selCustom_DB?.Skin ?? "");
        SpineManager.Instance.SetSpine(skeleton, spine, colour);
        SSkeleton.SetMixMatchSkin(skeleton, [name]);
        skin = name;
    }

    protected override void OnServed()
    {
        if (spineObject == null)
            return;
        // A second dish during a hop would otherwise start its punch from a raised position, so
        // the old tween is killed and the figure put back at zero first.
        Tweens.Kill(spineObject);
        spineObject.LocalPosition = Vector3.Zero;
        spineObject.PunchPosition(new Vector3(0, HopHeight, 0), HopSeconds, vibrato: 1);
    }

    // A guest from the pool must not keep the last one's speed or pose; its light is the one it had last.
    private void Freshen()
    {
        if (skeleton == null)
            return;
        skeleton.Color = spineObject?.GetComponent<DayLight>()?.newRender ?? Color.White;
        if (spineObject != null)
            spineObject.LocalPosition = Vector3.Zero;
        SetAnimationSpeed();
    }

    /// <summary>
    /// An empty table list does not match the pattern and gives false, so no guest is hurried then.
    /// </summary>
    private static bool FirstTableLocked() =>
        CookingTableManager.Instance.cookingTableList is [var first, ..] && first.currentLevel == 0;

    private void WalkLook()
    {
        if (skeleton == null)
            return;
        // Sorting follows the guest's height on the floor, so it is refreshed as the guest moves.
        skeleton.SortingOrder = SUtil.GetSortingLayer(Node.Position.Y);
        PlayLoop(isBack ? walkAnimation_back : walkAnimation_front);
    }

    private void PlayLoop(string animation)
    {
        // WalkLook asks for the same loop again and again; restarting it each time would hold the
        // figure on its first frame.
        if (skeleton?.State is not { } state || state.CurrentName(0) == animation)
            return;
        // A rig without this animation keeps playing the one it has.
        if (state.Data.FindAnimation(animation) != null)
            skeleton.SetAnimation(0, animation, true);
    }
}
