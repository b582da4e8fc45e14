namespace Plumbrook.Engine;

/// <summary>A pressable element that calls its listeners when pressed and released on it.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UiEvent OnClick { get; } = new();

    /// <summary>Hears every click of every button, before the button's own listeners: the press sound's hook.</summary>
    public static event Action<Button>? AnyClicked;

    public void OnPointerClick(PointerData pointer)
    {
        if (!IsInteractable())
            return;
        AnyClicked?.Invoke(this);
        OnClick.Invoke();
    }

    /// <summary>Presses the button as the player would, for tests and scripted players.</summary>
    public void Click() => OnPointerClick(new PointerData());
}
