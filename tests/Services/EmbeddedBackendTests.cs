using Ravodozevod.Services;

namespace Ravodozevod.Tests;

public sealed class EmbeddedBackendTests : BackendSuite
{
    protected override IBackend Backend => Local;
}
