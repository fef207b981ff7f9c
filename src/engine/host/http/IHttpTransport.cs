namespace LadleLane.Engine;

/// <summary>Carries a request to whoever answers it. Failures are replies, not exceptions. Any thread may call it.</summary>
public interface IHttpTransport
{
    Task<HttpReply> Send(HttpCall call);
}
