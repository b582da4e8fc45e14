/*
 * Passes a zone's three flags to the light component of a guest whose collider enters, choosing
 * the walking or car kind by tag. LightSwitch then decides whether that guest changes.
 */
namespace Plumbrook.Stages;

/// <summary>A zone of the floor that darkens the guests walking in, or lights them again.</summary>
public sealed class DayLightAction : Component, ITriggerHandler
{
    public SpriteRenderer? sr;
    public bool isLightON = true;
    public bool isLightUpdate;

    // The zone's flag is spelled so.
    public bool isLightToogle;

    public void Init()
    {
        sr = Node.GetComponent<SpriteRenderer>();
        // A clear colour hides the zone's own sprite during play.
        if (sr != null)
            sr.Color = Color.Clear;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other == null)
            return;
        switch (other.Node.Tag)
        {
            case GuestLook.GuestTag:
                FindIn<AnimalGuest, DayLight>(other)?.LightOnOff(isLightON, isLightUpdate, isLightToogle);
                break;
            case GuestLook.CarTag:
                FindIn<CarGuest, DayLightSprite>(other)?.LightOnOff(isLightON, isLightUpdate, isLightToogle);
                break;
        }
    }

    /// <summary>
    /// Climbs from the collider to its guest, then searches down for the light; if either is
    /// missing the result is null and nothing is painted.
    /// </summary>
    private static TLight? FindIn<TGuest, TLight>(Collider2D other)
        where TGuest : Guest
        where TLight : class => other.Node.GetComponentInParent<TGuest>()?.Node.GetComponentInChildren<TLight>(true);
}
