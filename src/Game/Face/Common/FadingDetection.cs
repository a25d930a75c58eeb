using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Face.Common;

/// <summary>
/// A layer a wiping tool (tissue, ear bud) fades. Every physics step the tool stays on it is one wiping
/// step of its <see cref="StepFader"/> (limit and step per kind, counted in single precision); a step that
/// lowers the value fades the layer to it, the first that finds it below the limit completes the wipe,
/// once: a latch guards it. Nothing fades while the layer's transform stands unchanged. Start takes the
/// GameManager.
/// </summary>
public abstract class FadingDetection : Behaviour, IOnTriggerStay<GameObject>
{
    public const float FadeSeconds = 0.1f;

    public GameManager? gameManager;
    private StepFader? _fader;
    private bool _completed;

    /// <summary>The value below which the next step completes the wipe.</summary>
    protected virtual float FadeLimit => 0f;
    /// <summary>How much each wiping step takes off the value.</summary>
    protected virtual float FadeStep => StepFader.DefaultStep;

    private StepFader Fader => _fader ??= new StepFader(FadeLimit, FadeStep);

    /// <summary>The alpha the layer fades to; 1 until the tool first touches it.</summary>
    public float fadingValue
    {
        get => Fader.value;
        set => Fader.value = value;
    }

    public bool isComplete => _completed;

    public GameManager Manager => gameManager ??= GameManager.instance!;

    protected override void Start()
    {
        if (GameManager.instance.IsLive()) gameManager = GameManager.instance;
    }

    public void TriggerStay(GameObject layer, GameObject tool)
    {
        if (_completed) return;
        Log.Info("Fading");
        var sr = layer.GetComponent<SpriteRenderer>();
        if (!transform.hasChanged || sr is null) return;
        if (Fader.Step())
        {
            Fading(sr);
            return;
        }
        _completed = true;
        OnWipeComplete(layer, tool, sr);
    }

    /// <summary>One wiping step: the layer fades to the lowered value.</summary>
    public virtual void Fading(SpriteRenderer sr)
    {
        Tweens.Kill(sr, complete: true);
        sr.DoFade(fadingValue, FadeSeconds);
    }

    /// <summary>The wipe is complete (runs once).</summary>
    protected abstract void OnWipeComplete(GameObject layer, GameObject tool, SpriteRenderer sr);
}
