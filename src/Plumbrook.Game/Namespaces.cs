/*
 * Declares one empty class in each of these namespaces, so that the namespaces exist and a using
 * directive that names one compiles even if nothing else is declared in it.
 */
namespace Plumbrook.Costumes
{
    internal static class ReservedCostumes;
}

namespace Plumbrook.Data
{
    internal static class ReservedData;
}

namespace Plumbrook.Events
{
    internal static class ReservedEvents;
}

namespace Plumbrook.Progression
{
    internal static class ReservedProgression;
}

namespace Plumbrook.Screens
{
    internal static class ReservedScreens;
}

namespace Plumbrook.Services
{
    internal static class ReservedServices;
}

namespace Plumbrook.Simulation
{
    internal static class ReservedSimulation;
}

namespace Plumbrook.Stages
{
    internal static class ReservedStages;
}
