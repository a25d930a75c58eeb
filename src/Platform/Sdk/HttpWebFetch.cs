using TouchCare.Platform.Core;

namespace TouchCare.Platform.Sdk;

/// <summary>
/// The real web: each request runs on the HTTP client beside the game and its answer is handed to the
/// main thread. Bodies over <see cref="MaxBodyBytes"/> and requests over <see cref="Timeout"/> fail.
/// Redirects are followed only to http and https addresses (the client's own rule).
/// </summary>
public sealed class HttpWebFetch : IWebFetch, IDisposable
{
    public const int MaxBodyBytes = 16 * 1024 * 1024;
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    private readonly World _world;
    private readonly HttpClient _client = new() { Timeout = Timeout, MaxResponseContentBufferSize = MaxBodyBytes };

    public HttpWebFetch(World world) => _world = world;

    public WebRequest Get(string address)
    {
        var request = new WebRequest(address);
        if (!WebAddress.TryParse(address, out var uri))
        {
            _world.Scheduler.Post(() => request.Fail($"'{address}' is not an http or https address"));
            return request;
        }
        _ = Fetch(uri, request);
        return request;
    }

    private async Task Fetch(Uri uri, WebRequest request)
    {
        try
        {
            var body = await _client.GetByteArrayAsync(uri).ConfigureAwait(false);
            _world.Scheduler.Post(() => request.Succeed(body));
        }
        catch (Exception ex) when (ex is HttpRequestException or TaskCanceledException or InvalidOperationException)
        {
            _world.Scheduler.Post(() => request.Fail(ex.Message));
        }
    }

    public void Dispose() => _client.Dispose();
}
