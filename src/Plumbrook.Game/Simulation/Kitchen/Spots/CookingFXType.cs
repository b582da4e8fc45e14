namespace Plumbrook.Simulation;

/// <summary>The wisps that rise from a spot while a dish cooks.</summary>
public enum CookingFXType
{
    Ice = 0,
    Smoke = 1,
    Vegetable = 2,
}
