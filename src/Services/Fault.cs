namespace Ravodozevod.Services;

/// <summary>Why a service did not do what it was asked.</summary>
public enum Fault
{
    None,

    /// <summary>No answer came. The request may or may not have taken effect.</summary>
    Unavailable,

    /// <summary>The request is malformed.</summary>
    Invalid,

    /// <summary>The password or token is not known.</summary>
    Unauthorized,

    /// <summary>The caller lacks the right.</summary>
    Forbidden,

    /// <summary>The name belongs to someone else.</summary>
    Taken,

    NotFound,

    /// <summary>Too many wrong passwords were tried; the name is closed for a while.</summary>
    Throttled,
}
