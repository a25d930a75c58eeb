using TouchCare.Platform.Core;

namespace TouchCare.Platform.Sdk;

/// <summary>
/// The web stand-in: serves only what was put in it and answers the next frame; every other address
/// fails as if offline. An address can be made to fail a number of times before it is served. Every
/// request is recorded with the game time it was made at.
/// </summary>
public sealed class LocalWebFetch : IWebFetch
{
    public const string Offline = "Cannot resolve destination host (offline)";

    private readonly World _world;
    private readonly Dictionary<string, byte[]> _bodies = new();
    private readonly Dictionary<string, int> _failuresLeft = new();
    private readonly List<(string Address, double Seconds)> _requests = new();

    public LocalWebFetch(World world) => _world = world;

    /// <summary>Requests made, in order, with the game time of each.</summary>
    public IReadOnlyList<(string Address, double Seconds)> Requests => _requests;

    public LocalWebFetch Serve(string address, byte[] body)
    {
        _bodies[address] = body;
        return this;
    }

    public LocalWebFetch Serve(string address, string text) => Serve(address, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>The next <paramref name="times"/> requests for the address fail before it is served.</summary>
    public LocalWebFetch FailFirst(string address, int times)
    {
        _failuresLeft[address] = times;
        return this;
    }

    public void Withdraw(string address) => _bodies.Remove(address);

    public int RequestsFor(string address) => _requests.Count(r => r.Address == address);

    public WebRequest Get(string address)
    {
        _requests.Add((address, _world.Clock.ScaledTicks / (double)GameClock.TicksPerSecond));
        var request = new WebRequest(address);
        if (!WebAddress.IsWeb(address))
        {
            _world.Scheduler.Post(() => request.Fail($"'{address}' is not an http or https address"));
            return request;
        }
        if (_failuresLeft.TryGetValue(address, out var left) && left > 0)
        {
            _failuresLeft[address] = left - 1;
            _world.Scheduler.Post(() => request.Fail(Offline));
            return request;
        }
        if (_bodies.TryGetValue(address, out var body)) _world.Scheduler.Post(() => request.Succeed(body.ToArray()));
        else _world.Scheduler.Post(() => request.Fail(Offline));
        return request;
    }
}
