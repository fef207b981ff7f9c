namespace LadleLane.Engine;

/// <summary>HTTP for the main thread: the reply comes in a later frame.</summary>
public static class Http
{
    public static async Task<HttpReply> Send(HttpCall call)
    {
        await Wait.NextFrame();
        return App.IsOnline ? await Host.Http.Send(call) : HttpReply.Unreachable("The device is offline");
    }
}
