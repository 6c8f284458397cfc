namespace Ravodozevod.Playtest;

static class Program
{
    static int Main() => 1; // TODO
}
