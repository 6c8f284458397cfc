using System.Data.Common;

namespace Ravodozevod.Services;

/// <summary>A job that answers with a value.</summary>
sealed class StoreJob<T>(Func<Sql, Reply<T>> work) : StoreJob
{
    readonly TaskCompletionSource<Reply<T>> answer = new(TaskCreationOptions.RunContinuationsAsynchronously);
    Reply<T> outcome = Fault.Invalid;

    public Task<Reply<T>> Reply => answer.Task;

    public override bool Run(Sql sql, Action<Exception> report)
    {
        try
        {
            outcome = work(sql);
        }
        catch (Exception error) when (error is not DbException)
        {
            // One caller's unreadable request must not fail the others in its commit.
            report(error);
        }

        return outcome.Ok;
    }

    public override void Answer(bool committed) => answer.SetResult(committed ? outcome : Fault.Unavailable);
}
