/*
 * Picks a part-timer's colour and clerk outfit from the current stage's map type, both through
 * IsDirectService, so the two agree.
 */
namespace Plumbrook.Simulation;

/// <summary>A hall part-timer: takes orders, cooks at hall tables and carries dishes out, in the clerk costume.</summary>
public sealed class PartTimeCat : Cat
{
    private const int DirectServiceColour = 3;
    private const int HallColour = 2;

    public override void Setting()
    {
        if (skeleton != null)
            SpineManager.Instance.SetSpine(
                skeleton,
                eSpineAnimalType.CAT,
                IsDirectService ? DirectServiceColour : HallColour
            );
    }

    public override void ValueSetting() { }

    public void ChangeClerkCostume()
    {
        // With no skeleton, or no clerk costume worn, the cat keeps the look it has.
        if (skeleton == null || CostumeManager.Instance.GetWearingClerkCostumeData() is not { } clerk)
            return;
        SSkeleton.SetMixMatchSkin(skeleton, [IsDirectService ? clerk.Staff_Resource : clerk.Serving_Resource]);
    }

    /// <summary>
    /// Without stage data the comparison with 1 is false, so the hall look applies.
    /// </summary>
    private static bool IsDirectService => StageManager.Instance.currentStageData?.Map_Type == 1;
}
