namespace Ravodozevod.Services;

/// <summary>Work for the store, whose answer is held back until its commit is known.</summary>
abstract class StoreJob
{
    /// <summary>Whether what the job wrote is to be kept.</summary>
    public abstract bool Run(Sql sql, Action<Exception> report);

    public abstract void Answer(bool committed);
}
