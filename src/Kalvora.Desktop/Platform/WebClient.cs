namespace Kalvora.Desktop;

/// <summary>Fetches a short text over HTTP.</summary>
sealed class WebClient : IWeb
{
    const int LongestBody = 64 << 10;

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
        catch (Exception exception) when (exception
            is HttpRequestException or OperationCanceledException or InvalidOperationException or NotSupportedException or UriFormatException)
        {
            return new WebResponse(WebResult.ConnectionError, exception.Message);
        }
    }
}
