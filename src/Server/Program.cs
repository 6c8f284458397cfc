namespace Ravodozevod.Server;

static class Program
{
    static int Main() => 1; // TODO
}
