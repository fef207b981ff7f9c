namespace LadleLane.Game;

/// <summary>A failure of a websocket client.</summary>
public class WebSocketException(string? message = null, Exception? inner = null) : Exception(message, inner);

/// <summary>The peer or the transport did something unforeseen.</summary>
public class WebSocketUnexpectedException(string? message = null, Exception? inner = null) : WebSocketException(message, inner);

/// <summary>A call had an argument that the protocol does not allow.</summary>
public class WebSocketInvalidArgumentException(string? message = null, Exception? inner = null) : WebSocketException(message, inner);

/// <summary>A call came at a time when it cannot be served.</summary>
public class WebSocketInvalidStateException(string? message = null, Exception? inner = null) : WebSocketException(message, inner);
