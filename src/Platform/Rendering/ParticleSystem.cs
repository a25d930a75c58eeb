using System.Numerics;
using TouchCare.Platform.Core;

namespace TouchCare.Platform.Rendering;

/// <summary>
/// A simple particle emitter simulated in world space. Play() emits <see cref="burstCount"/> at once,
/// then <see cref="emissionRate"/> a second until Stop(); particles already out play to the end of their
/// lifetime. Particles leave along the object's up direction within <see cref="spreadAngle"/> degrees,
/// fall with <see cref="gravity"/> (world units/s²) and blend colour and size from start to end over
/// their life. Moves with scaled time (paused at time scale 0).
/// Call order: every enable (its own or its object's) plays when <see cref="playOnAwake"/>; Update
/// advances the particles; disabling stops it and clears what was out, so a system shown again never
/// brings back particles from before. A system without a rate is finished once its burst has died
/// (it stops playing); one with a rate once it was stopped and its last particle died. With
/// <see cref="destroyWhenFinished"/> (templates that live for one effect) its object is then destroyed.
/// </summary>
public class ParticleSystem : Renderer
{
    public int burstCount = 10;
    public float emissionRate;
    public float lifetime = 1f;
    public float startSpeed = 2f;
    public float spreadAngle = 30f;
    public float gravity;
    public float startSize = 0.2f, endSize = 0.2f;
    public Color startColor = Color.white, endColor = Color.white;
    public Sprite? sprite;
    public bool playOnAwake = true;
    public int maxParticles = 500;
    public int randomSeed = 1;
    /// <summary>Destroys the object once the system has finished.</summary>
    public bool destroyWhenFinished;

    private struct Particle { public Vector2 Position, Velocity; public float Age; }

    private readonly List<Particle> _particles = new();
    private Random? _random;
    private float _emitDebt;
    /// <summary>Played and not yet finished.</summary>
    private bool _running;

    public bool isPlaying { get; private set; }
    public int particleCount => _particles.Count;
    public bool IsAlive() => isPlaying || _particles.Count > 0;

    internal override void EngineEngage()
    {
        base.EngineEngage();
        if (playOnAwake) Play();
    }

    internal override void EngineDisengage()
    {
        base.EngineDisengage();
        Stop(clear: true);
        _running = false; // put away, not finished: a hidden template is not destroyed
    }

    public void Play()
    {
        _random ??= new Random(randomSeed);
        isPlaying = true;
        _running = true;
        _emitDebt = 0;
        Emit(burstCount);
    }

    /// <summary>Stops emitting; particles already out live on unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        isPlaying = false;
        if (clear) _particles.Clear();
    }

    public void Clear() => _particles.Clear();

    /// <summary>Emits <paramref name="count"/> particles now (capped at <see cref="maxParticles"/>).</summary>
    public void Emit(int count)
    {
        _random ??= new Random(randomSeed);
        var origin = transform.position;
        var baseAngle = (transform.rotation + 90f) * MathF.PI / 180f;
        for (var i = 0; i < count && _particles.Count < maxParticles; i++)
        {
            var a = baseAngle + ((float)_random.NextDouble() - 0.5f) * spreadAngle * MathF.PI / 180f;
            _particles.Add(new Particle
            {
                Position = new Vector2(origin.X, origin.Y),
                Velocity = new Vector2(MathF.Cos(a), MathF.Sin(a)) * startSpeed,
            });
        }
    }

    protected override void Update() => Simulate(GameTime.deltaTime);

    /// <summary>Advances every particle by <paramref name="dt"/> seconds and emits at the rate while playing.</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0) return;
        var n = 0;
        for (var i = 0; i < _particles.Count; i++)
        {
            var p = _particles[i];
            p.Age += dt;
            if (p.Age >= lifetime - 1e-5f) continue; // frame times are floats: 60 × 1/60 must end a 1 s life
            p.Velocity.Y -= gravity * dt;
            p.Position += p.Velocity * dt;
            _particles[n++] = p;
        }
        _particles.RemoveRange(n, _particles.Count - n);

        if (isPlaying && emissionRate > 0)
        {
            _emitDebt += emissionRate * dt;
            var whole = (int)_emitDebt;
            _emitDebt -= whole;
            Emit(whole);
        }
        if (!_running || _particles.Count > 0 || (isPlaying && emissionRate > 0)) return;
        _running = false;
        isPlaying = false;
        if (destroyWhenFinished) Destroy(gameObject);
    }

    internal override void Emit(DrawList list, in Matrix3x2 worldToScreen, float pixelsPerUnit)
    {
        var tex = sprite?.texture ?? BuiltinTextures.Disc;
        var src = sprite?.rect ?? new RectInt(0, 0, tex.Width, tex.Height);
        foreach (var p in _particles)
        {
            var t = lifetime > 0 ? p.Age / lifetime : 1f;
            var c = Color.Lerp(startColor, endColor, t);
            if (c.a <= 0f) continue;
            var size = (startSize + (endSize - startSize) * t) * pixelsPerUnit;
            list.Add(new DrawItem
            {
                Texture = tex,
                Source = src,
                Transform = SpriteMath.Square(Vector2.Transform(p.Position, worldToScreen), size),
                Tint = c,
            });
        }
    }
}
