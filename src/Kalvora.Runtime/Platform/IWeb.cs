namespace Kalvora.Runtime;

/// <summary>Fetches plain text from the web.</summary>
public interface IWeb
{
    /// <summary>Never throws: a failure, a cancellation included, is a response too.</summary>
    Task<WebResponse> Get(string address, CancellationToken cancellation);
}

/// <summary>Whether the server answered well, could not be reached, or answered with an error.</summary>
public enum WebResult
{
    Success,
    ConnectionError,
    ProtocolError,
}

/// <summary>How a request ended, with the body or else the error's text.</summary>
public sealed record WebResponse(WebResult Result, string Text);
