namespace Plumbrook.Frame;

/// <summary>An early scene object of the phone build that keeps two empty ids and does nothing each frame.</summary>
public sealed class Main : Component
{
    private string currentUUID = "";
    private string saveUUID = "";

    public string Ids => currentUUID + saveUUID;

    protected override void Update() { }
}
