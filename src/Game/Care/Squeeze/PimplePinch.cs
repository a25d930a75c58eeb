using System.Numerics;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Care.Squeeze;

/// <summary>
/// The squeeze after a prick, written once for both needles. Every frame while <see cref="_touchDetection"/>
/// is set: two fingers that close fast squeeze (more than 40 px in a 60th of a second, the threshold
/// following the frame's length; see <see cref="PinchDetector"/>), or the S key does. The squeeze shrinks the pimple in 1 s while the pus sprays, then
/// <see cref="AfterSequeze"/> decides what comes next. Awake: the latest pinch wins.
/// </summary>
public abstract class PimplePinch : Behaviour
{
    public const float ShrinkSeconds = 1f;

    public bool _touchDetection;
    public float _deltaMagnitudeDiff;
    public GameObject? currentPimple;
    public ParticleSystem? PussParticles;

    /// <summary>The sound the gesture itself plays (the back's pinch sound), if any.</summary>
    protected virtual AudioSource? GestureSound => null;
    protected abstract PimpleNeedle? Needle { get; }

    private Action? _squeezed;

    protected override void Update()
    {
        if (_touchDetection) PinchDetector.Squeeze(ref _deltaMagnitudeDiff, _squeezed ??= Squeezed);
    }

    private void Squeezed()
    {
        _touchDetection = false;
        OnSequeze();
        GestureSound?.Play();
    }

    public virtual void OnSequeze()
    {
        Needle?.pinchIndication.HideHint();
        PussParticles?.Play();
        if (currentPimple.IsLive())
            currentPimple.transform.DoScale(Vector3.Zero, ShrinkSeconds).SetEase(Ease.Linear).OnComplete(AfterSequeze);
        else AfterSequeze();
    }

    public abstract void AfterSequeze();

    protected void StopParticles()
    {
        if (PussParticles.IsLive()) PussParticles.Stop();
    }
}
