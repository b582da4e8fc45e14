using System.Collections;

namespace Plumbrook.Simulation;

/// <summary>The operation items: boosters, the time warp, the faster walk and the food promotion.</summary>
public sealed class EfficientSystem : MonoSingleton<EfficientSystem>
{
    // TODO(items): the product of the running boosters' rates.
    public static double GetTotalBoosterRate() => 1;

    // TODO(items): 2 while the walking-speed item runs.
    public float GetCatsMoveSpeedRate() => 1;

    // TODO(items): 2 while the walking-speed item runs.
    public float GetGuestsMoveSpeedRate() => 1;

    // TODO(items): load the item tables.
    public IEnumerator Init()
    {
        yield break;
    }

    // TODO(items): resume the running items at a stage start.
    public IEnumerator Setting()
    {
        yield break;
    }

    // TODO(items): the stage end's step.
    public IEnumerator Over()
    {
        yield break;
    }

    // TODO(items): 2 while the wing-speed item runs.
    public static float GetMakeSpeedRate() => 1;

    // TODO(items): add time warps to the save.
    public void GetTimeWarp(int amount) { }

    // TODO(items): add boosters to the save.
    public void GetBooster(int amount) { }

    // TODO(items): add big boosters to the save.
    public void GetBigBooster(int amount) { }
}
