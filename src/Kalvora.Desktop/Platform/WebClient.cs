/*
 * Makes one GET request per call, with a client of its own, and reports bad statuses, network
 * errors and malformed addresses as a WebResponse instead of throwing.
 */
namespace Kalvora.Desktop;

/// <summary>Fetches a short text over HTTP.</summary>
sealed class WebClient : IWeb
{
    /// <summary>
    /// A longer body makes GetAsync throw HttpRequestException, so the caller gets a
    /// ConnectionError and no partial text.
    /// </summary>
    const int LongestBody = 64 * 1024;

    public async Task<WebResponse> Get(string address, CancellationToken cancellation)
    {
        try
        {
            using var client = new HttpClient { MaxResponseContentBufferSize = LongestBody };
            using var response = await client.GetAsync(address, cancellation);
            return response.IsSuccessStatusCode
                ? new WebResponse(WebResult.Success, await response.Content.ReadAsStringAsync(cancellation))
                : new WebResponse(WebResult.ProtocolError, $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (Exception exception) when (IsNetworkError(exception) || IsBadAddress(exception))
        {
            return new WebResponse(WebResult.ConnectionError, exception.Message);
        }
    }

    /// <summary>
    /// Cancellation by the caller and the client's own timeout both arrive as
    /// OperationCanceledException.
    /// </summary>
    static bool IsNetworkError(Exception exception) => exception is HttpRequestException or OperationCanceledException;

    static bool IsBadAddress(Exception exception) =>
        exception is InvalidOperationException or NotSupportedException or UriFormatException;
}
