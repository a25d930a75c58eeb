namespace TouchCare.Platform.Sdk;

/// <summary>
/// Fetches documents and pictures over the web for the main thread: a request is answered in a later
/// frame (never inside <see cref="Get"/>), so a routine waits for <see cref="WebRequest.isDone"/>.
/// Only http and https addresses are fetched; any other is answered at once with an error.
/// What comes back is data: the game parses or decodes it and never runs it.
/// </summary>
public interface IWebFetch
{
    WebRequest Get(string address);
}

/// <summary>One GET request: done once answered, with either the body or an error.</summary>
public sealed class WebRequest(string address)
{
    public string address { get; } = address;
    public bool isDone { get; private set; }
    public string? error { get; private set; }
    public byte[] data { get; private set; } = [];
    public string text => System.Text.Encoding.UTF8.GetString(data);

    internal void Succeed(byte[] body)
    {
        data = body;
        isDone = true;
    }

    internal void Fail(string why)
    {
        error = why;
        isDone = true;
    }
}
