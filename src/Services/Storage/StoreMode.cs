namespace Ravodozevod.Services;

public enum StoreMode
{
    /// <summary>Work runs on the store's own thread and is on the disk before it is answered.</summary>
    Durable,

    /// <summary>For simulated play: work is done by the time the call returns, without disk syncs or slow password hashes.</summary>
    Immediate,
}
