using System.Text.Json.Nodes;

namespace LadleLane.Game;

/// <summary>Reads members of a native reply. A reply that is not JSON, or lacks the member, throws.</summary>
public static class NativeReply
{
    public static JsonNode Member(string reply, params string[] path) => path.Aggregate(
        JsonNode.Parse(reply) ?? throw new FormatException("The reply is empty."),
        (node, name) => node[name] ?? throw new FormatException($"The reply has no member \"{name}\"."));

    public static string Message(string reply) => Member(reply, "msg").ToString();
}
