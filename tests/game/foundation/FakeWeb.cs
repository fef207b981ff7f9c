namespace LadleLane.Tests;

/// <summary>A web that records what it is asked and gives one reply to everything.</summary>
internal sealed class FakeWeb : IHttpTransport
{
    public FakeWeb(HttpReply reply)
    {
        Reply = reply;
        Host.Http = this;
    }

    public HttpReply Reply { get; set; }

    public List<HttpCall> Calls { get; } = [];

    public Task<HttpReply> Send(HttpCall call)
    {
        Calls.Add(call);
        return Task.FromResult(Reply);
    }
}
