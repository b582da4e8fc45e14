namespace Plumbrook.Stages;

/// <summary>Holds one light zone where the map puts it.</summary>
public sealed class ArrangeInTile : Component
{
    public DayLightAction dayLightAction = null!;

    public void Load(DayLightJson json)
    {
        json.trm.Load(Node);
        dayLightAction.isLightON = json.isLightOn;
        dayLightAction.isLightUpdate = json.isLightUpdate;
        dayLightAction.isLightToogle = json.isLightToggle;
    }
}
