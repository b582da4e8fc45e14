namespace Plumbrook.Frame;

/// <summary>Lets an animation clip fire the actions an animated object was given, by their place in its list.</summary>
public sealed class AnimScript : Component
{
    public Action?[] events = [];

    public void EventCall(int index)
    {
        if (index >= 0 && index < events.Length)
            events[index]?.Invoke();
    }
}
