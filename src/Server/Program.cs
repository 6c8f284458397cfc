/*
 * Parses the arguments and returns the chosen command's exit code.
 */
using System.CommandLine;

namespace Ravodozevod.Server;

static class Program
{
    static Task<int> Main(string[] args) => Commands.Create().Parse(args).InvokeAsync();
}
