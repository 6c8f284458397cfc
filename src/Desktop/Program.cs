namespace Ravodozevod.Desktop;

static class Program
{
    static int Main() => 1; // TODO
}
