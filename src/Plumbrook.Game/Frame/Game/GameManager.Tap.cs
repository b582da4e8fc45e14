/*
 * Turns a pointer press and release into a tap on the floor. A press off the UI shows a ripple and
 * plays the touch tween of what lies under it; a release soon enough calls Interact. Each half
 * does its own HitTest, so the release acts on what is under the pointer then.
 */
namespace Plumbrook.Frame;

public sealed partial class GameManager
{
    /// <summary>The longest press that counts as a tap.</summary>
    public const float touchInterval = 0.3f;

    /// <summary>The layers whose colliders can be tapped.</summary>
    public int interactLayer = ~CameraLayers.Mask(CameraLayers.GuestFeet);
    /// <summary>
    /// Set only by a press that began off the UI, so the release of a press on a button is ignored.
    /// </summary>
    private bool isTouching;
    private Vector2 lasPos;
    private float touchStartTime;

    protected override void Update()
    {
        if (!isTouching && Input.GetMouseButtonDown())
        {
            if (EventSystem.IsPointerOverUi(Input.PointerPosition))
                return;
            isTouching = true;
            touchStartTime = (float)Time.TotalTime;
            Ripple();
            HitTest(Input.PointerPosition, press: true);
            return;
        }
        if (isTouching && Input.GetMouseButtonUp())
        {
            isTouching = false;
            float held = (float)Time.TotalTime - touchStartTime;
            // Strictly less: 0.2 seconds is a tap, exactly 0.3 is not.
            if (held < touchInterval)
                HitTest(Input.PointerPosition, press: false);
            else
                Log.Debug($"터치 시간 초과 - 현재 : {held}/ 기준 : {touchInterval}");
        }
    }

    private TapRipple? ripple;

    private void Ripple()
    {
        if (Camera.Main is not { } camera)
            return;
        ripple ??= new Node("Tap ripple").AddComponent<TapRipple>();
        ripple.Play(camera.ScreenToWorldPoint(Input.PointerPosition).AsVector2());
    }

    private void HitTest(Vector2 screen, bool press)
    {
        if (Camera.Main is not { } camera)
            return;
        lasPos = camera.ScreenToWorldPoint(screen).AsVector2();
        var collider = Physics2D.OverlapPoint(lasPos, interactLayer);
        if (collider == null)
        {
            // A tap on empty floor goes to the current cooking table, if there is one.
            if (!press)
                CookingTableManager.Instance.currentCookingTable?.Interact();
            return;
        }
        // The collider may sit on a child of the interactive node, hence the search upwards.
        if (collider.Node.GetComponentInParent<IInteract>() is not { } target)
            return;
        if (press)
            target.TouchTween();
        else
            target.Interact();
    }
}
