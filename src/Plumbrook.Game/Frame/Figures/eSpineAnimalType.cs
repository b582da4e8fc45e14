namespace Plumbrook.Frame;

/// <summary>The figures' skeleton rows by kind of animal; each value is a key of the "SpineResource" table.</summary>
public enum eSpineAnimalType : short
{
    CAT = 1,
    BEAR = 2,
}
