using System.CommandLine;
using Ravodozevod.Desktop;

namespace Ravodozevod.Playtest;

/// <summary>One command of the tool. It prints its report as a line of JSON last, and exits with 0 only when nothing went wrong.</summary>
public abstract class Verb(string name, string description)
{
    protected virtual IEnumerable<Option> Options => [];

    public Command ToCommand()
    {
        var command = new Command(name, description);
        foreach (var option in Options) command.Add(option);
        command.SetAction(Execute);
        return command;
    }

    protected abstract void Run(ParseResult arguments, Report report);

    int Execute(ParseResult arguments)
    {
        var report = new Report();
        try
        {
            Run(arguments, report);
        }
        catch (Exception exception)
        {
            report.Problem(exception is PlaytestFailure or ContentException or NoDisplayException
                ? exception.Message
                : exception.ToString());
        }
        foreach (string problem in report.Problems) Console.Error.WriteLine(problem);
        Console.WriteLine(report.ToJson());
        return report.Problems.Count == 0 ? 0 : 1;
    }
}
