namespace Ravodozevod.Services;

/// <summary>A service's answer. Services report failure here; their tasks never throw.</summary>
public readonly record struct Reply<T>(T? Value, Fault Fault = Fault.None)
{
    public bool Ok => Fault == Fault.None;

    public static implicit operator Reply<T>(Fault fault) => new(default, fault);
}
