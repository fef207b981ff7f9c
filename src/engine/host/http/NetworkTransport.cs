/*
 * Carries an HttpCall over the network through one shared HttpClient and turns web failures into
 * replies. Send checks the address, has ContentOf build the body, whose presence picks POST over
 * GET, and maps the result: 2xx to Success, another status to StatusError, no answer to
 * ConnectionError and an unreadable reply to DataError.
 */
using System.Text;

namespace LadleLane.Engine;

/// <summary>The real network.</summary>
public sealed class NetworkTransport : IHttpTransport
{
    /// <summary>
    /// The client's own limit is off because each call brings its own; the default of 100 seconds
    /// would cut longer ones short.
    /// </summary>
    private readonly Lazy<HttpClient> _client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    public async Task<HttpReply> Send(HttpCall call)
    {
        if (!Uri.TryCreate(call.Url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return HttpReply.Unreachable($"\"{call.Url}\" is not a web address");

        var content = ContentOf(call);
        using var request = new HttpRequestMessage(content == null ? HttpMethod.Get : HttpMethod.Post, uri) { Content = content };
        foreach (var (name, value) in call.Headers)
            request.Headers.TryAddWithoutValidation(name, value);
        // One token covers both the send and the read, so the timeout limits the whole exchange.
        using var timeout = new CancellationTokenSource(call.Timeout);
        try
        {
            using var response = await _client.Value.SendAsync(request, timeout.Token).ConfigureAwait(false);
            string text = await response.Content.ReadAsStringAsync(timeout.Token).ConfigureAwait(false);
            int status = (int)response.StatusCode;
            return response.IsSuccessStatusCode
                ? new HttpReply(HttpOutcome.Success, status, text)
                : new HttpReply(HttpOutcome.StatusError, status, text, $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            // A timeout arrives here as a cancellation and so becomes a ConnectionError with
            // status 0.
            return HttpReply.Unreachable(exception.Message);
        }
        catch (Exception exception) when (exception is InvalidOperationException or IOException)
        {
            return new HttpReply(HttpOutcome.DataError, Error: exception.Message);
        }
    }

    private static HttpContent? ContentOf(HttpCall call)
    {
        // The form wins when a body is set too, and even an empty form makes a POST.
        if (call.Form == null)
            return call.Body == null ? null : new StringContent(call.Body, Encoding.UTF8, call.ContentType);
        if (!call.IsMultipart)
            return new FormUrlEncodedContent(call.Form);
        var parts = new MultipartFormDataContent();
        foreach (var (name, value) in call.Form)
            parts.Add(new StringContent(value), name);
        return parts;
    }
}
