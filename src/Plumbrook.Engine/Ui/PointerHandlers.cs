namespace Plumbrook.Engine;

/// <summary>Hears the pointer going down on the element.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerData pointer);
}

/// <summary>Hears the pointer coming up after it went down on the element.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerData pointer);
}

/// <summary>Hears a press and release on the element without a drag between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerData pointer);
}

/// <summary>Hears the pointer arriving over the element and leaving it.</summary>
public interface IPointerHoverHandler
{
    void OnPointerEnter(PointerData pointer);

    void OnPointerExit(PointerData pointer);
}

/// <summary>Hears a drag that began on or under the element.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerData pointer);

    void OnDrag(PointerData pointer);

    void OnEndDrag(PointerData pointer);
}

/// <summary>Hears the mouse wheel over the element.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerData pointer);
}

/// <summary>Says which cursor the pointer shows over the element.</summary>
public interface ICursorSource
{
    CursorKind? Cursor { get; }
}

/// <summary>Hears typed keys while the element has the keyboard.</summary>
public interface IKeyboardHandler
{
    void OnKey(KeyEvent key);

    void OnFocusLost();
}
