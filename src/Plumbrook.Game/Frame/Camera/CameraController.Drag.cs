namespace Plumbrook.Frame;

public sealed partial class CameraController
{
    /// <summary>World units a notch of the wheel scrolls the floor.</summary>
    public const float WheelStep = 1.5f;

    private bool isDown;
    private Vector3 prevPos;
    private Vector2 prevInputPos;

    /// <summary>The floor moves only under the in-game screen with nothing over it.</summary>
    private bool CanScroll() =>
        init
        && !TutorialManager.OnTutorial
        && UIHandler.GetCurrentPopup() == null
        && UIHandler.GetCurrentPanel() is { } panel
        && panel.Node.Id == ingamePanelTrId;

    private void HandleInput()
    {
        if (!CanScroll())
            return;
        Drag();
        Wheel();
    }

    private void Drag()
    {
        var touches = Input.Touches;
        if (touches.Count == 0)
            return;
        var touch = touches[^1];
        if (touch.Phase == TouchPhase.Began && !EventSystem.IsPointerOverUi(touches[0].Position))
            MouseDown(touch.Position);
        else if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            if (touches.Count == 1)
                isDown = false;
            else
            {
                // Another finger stays down: the drag goes on under it, from where it is now.
                touch = touches[^2];
                prevPos = mainCam.ScreenToWorldPoint(touch.Position);
            }
        }
        if (isDown && !EventSystem.IsPointerOverUi(touch.Position))
            MouseMove(touch.Position);
    }

    private void MouseDown(Vector2 screen)
    {
        isDown = true;
        prevPos = mainCam.ScreenToWorldPoint(screen);
        prevInputPos = screen;
    }

    // Measured with the camera where it is now, so the grabbed point stays under the finger and a clamp never adds up.
    private void MouseMove(Vector2 screen)
    {
        float y = mainCam.ScreenToWorldPoint(screen).Y;
        var at = mainCam.Node.Position;
        mainCam.Node.Position = at with { Y = at.Y - (y - prevPos.Y) };
        prevInputPos = screen;
    }

    /// <summary>A turn away from the player scrolls toward the top of the floor, as a page scrolls.</summary>
    private void Wheel()
    {
        if (Input.WheelDelta == 0 || isDown || EventSystem.IsPointerOverUi(Input.WheelPosition))
            return;
        var at = mainCam.Node.Position;
        mainCam.Node.Position = at with { Y = at.Y + Input.WheelDelta * WheelStep };
    }
}
