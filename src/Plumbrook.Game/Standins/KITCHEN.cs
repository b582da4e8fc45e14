// Stand-ins for classes of other groups that the kitchen calls before they arrive; the real ones replace this file.
#pragma warning disable CA1050, CS0649

using System.Numerics;

namespace Plumbrook.Stages { }

namespace Plumbrook.Frame { }

namespace Plumbrook.Simulation { }

namespace Plumbrook.Costumes { }

namespace Plumbrook.Screens { }

namespace Plumbrook.Progression { }

namespace Plumbrook.Events { }

namespace Plumbrook.Services { }
