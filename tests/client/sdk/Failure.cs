namespace Vantorra.Client.Tests;

/// <summary>The ways in which a web service can let its caller down.</summary>
public enum Failure
{
    Refused,
    TimeOut,
    Dropped,
    NotFound,
    ServerError,

    /// <summary>Status 200, with a body and a date that mean nothing.</summary>
    Garbage,

    /// <summary>Status 200, with neither a body nor a date.</summary>
    Empty,
}
