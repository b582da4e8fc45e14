// Stand-ins for classes other groups are building; this whole file goes once theirs arrive.
using System.Collections;

namespace Plumbrook.Simulation
{
    public sealed class VeteranCat : Cat
    {
        public override void ValueSetting() { }
    }

    public sealed class VeteranAdCat : Component
    {
        public void Spawn(Vector3 position) { }

        public void Off() { }
    }
}
