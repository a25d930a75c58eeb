using System.Numerics;
using TouchCare.Game.Tools;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Input;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Hand.Needles;

/// <summary>
/// The squeeze after a prick, written once for both needles. Every frame while <see cref="_touchDetection"/>
/// is set: two fingers that close by more than 40 px in one frame squeeze (see <see cref="PinchDetector"/>),
/// or the S key does. The squeeze shrinks the pimple in 1 s while the pus sprays, then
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

    protected override void Update()
    {
        if (_touchDetection && Input.touchCount == 2)
        {
            Log.Info("detecting.");
            _deltaMagnitudeDiff = PinchDetector.ClosingNow();
            if (_deltaMagnitudeDiff > PinchDetector.MinClosing)
            {
                _deltaMagnitudeDiff = 0;
                _touchDetection = false;
                OnSequeze();
                GestureSound?.Play();
                Log.Info("fingers are close to each other.");
            }
        }
        else if (Input.GetKeyDown(PinchDetector.Key) && _touchDetection)
        {
            GestureSound?.Play();
            _touchDetection = false;
            OnSequeze();
        }
    }

    public virtual void OnSequeze()
    {
        ToolHints.Hide(Needle?.pinchIndication);
        PussParticles?.Play();
        if (currentPimple.IsLive())
            currentPimple!.transform.DoScale(Vector3.Zero, ShrinkSeconds).SetEase(Ease.Linear).OnComplete(AfterSequeze);
        else AfterSequeze();
    }

    public abstract void AfterSequeze();

    protected void StopParticles()
    {
        if (PussParticles.IsLive()) PussParticles!.Stop();
    }
}
