// Neutral stand-ins for classes other parts of the game are building now; this file goes when they arrive.
#pragma warning disable CA1822
namespace Plumbrook.Progression
{
    /// <summary>The area pass's rewards.</summary>
    public sealed class WorldPassPopup : UIPopup
    {
        public override void Localize() { }

        protected override void Build() => Dialog(out _, Kit.Spacer(300));
    }
}

namespace Plumbrook.Services { }

namespace Plumbrook.Screens { }
