// Stand-ins for classes other groups are building; this file goes when theirs arrive.
using System.Collections;

namespace Plumbrook.Frame { }

namespace Plumbrook.Services { }

namespace Plumbrook.Costumes { }

namespace Plumbrook.Events { }

namespace Plumbrook.Progression { }

namespace Plumbrook.Screens { }

namespace Plumbrook.Simulation { }
