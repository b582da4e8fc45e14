namespace Plumbrook.Simulation;

/// <summary>A hired staff cat in the player's costumes; the hire feature never brings one.</summary>
public sealed class StaffCat : CostumeCat
{
    public override void ValueSetting() { }

    public void SetSkeleton(RigData data) => skeleton?.SetRig(data);
}
