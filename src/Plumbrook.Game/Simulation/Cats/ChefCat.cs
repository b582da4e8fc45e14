namespace Plumbrook.Simulation;

/// <summary>A kitchen cook: cooks at kitchen tables and sets the dishes on the serving table, in the clerk costume.</summary>
public sealed class ChefCat : Cat
{
    private const int KitchenColour = 1;

    public override void Setting()
    {
        if (skeleton != null)
            SpineManager.Instance.SetSpine(skeleton, eSpineAnimalType.CAT, KitchenColour);
    }

    public override void ValueSetting() { }

    public void ChangeClerkCostume()
    {
        if (skeleton == null || CostumeManager.Instance.GetWearingClerkCostumeData() is not { } clerk)
            return;
        SSkeleton.SetMixMatchSkin(skeleton, [clerk.Chef_Resource]);
    }
}
