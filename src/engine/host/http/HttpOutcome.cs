namespace LadleLane.Engine;

/// <summary>How a request ended.</summary>
public enum HttpOutcome
{
    Success,
    ConnectionError,
    StatusError,
    DataError,
}
