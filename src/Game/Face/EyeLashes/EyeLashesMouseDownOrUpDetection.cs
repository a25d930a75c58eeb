using TouchCare.Platform.Animation;
using TouchCare.Platform.Core;

namespace TouchCare.Game.Face.EyeLashes;

/// <summary>
/// The posed comb: while held, the lash and the comb play their straightening from where they were
/// left; at the release both freeze and their normalised times are kept for the next press. A new
/// instance comes with each lash, so each lash starts from 0. Start takes the GameManager.
/// </summary>
public sealed class EyeLashesMouseDownOrUpDetection : Behaviour
{
    public GameManager? _gameManager;
    public float _eyeLashToolAnimationTime;
    public float _eyeLashAnimationTime;
    /// <summary>The (lash state, comb state) of each lash, by lash index.</summary>
    public readonly (string lash, string tool)[] _animationName =
    [
        ("Eye_Lashes_Tangle_Aniamtion_1", "Eye_Lashes_animation_1"),
        ("Eye_Lashes_Tangle_Aniamtion_2", "Eye_Lashes_animation_2"),
        ("Eye_Lashes_Tangle_Aniamtion_3", "Eye_Lashes_animation_3"),
        ("Eye_Lashes_Tangle_Aniamtion_4", "Eye_Lashes_animation_4"),
    ];

    private bool _held;

    protected override void Start()
    {
        if (GameManager.instance.IsLive()) _gameManager = GameManager.instance;
    }

    private Animator? LashAnimator(GameManager gm) =>
        gm.eyeActivities.eyeLashesActivityData.tangledEyeLashObject[gm.counterForEyeLashes].GetComponent<Animator>();

    protected override void OnMouseDown()
    {
        if ((_gameManager ?? GameManager.instance) is not { } gm || gm.counterForEyeLashes >= _animationName.Length) return;
        _held = true;
        IndicationManager.Instance?.eyeLAshIndication?.SetActive(false);
        FaceAudioManager.instance?.Play(EyeLashesIds.Sound);
        var (lash, tool) = _animationName[gm.counterForEyeLashes];
        HoldToAnimate.Press(LashAnimator(gm), lash, _eyeLashAnimationTime);
        HoldToAnimate.Press(GetComponent<Animator>(), tool, _eyeLashToolAnimationTime);
    }

    protected override void OnMouseUp()
    {
        if (!_held || (_gameManager ?? GameManager.instance) is not { } gm || gm.counterForEyeLashes >= _animationName.Length) return;
        _held = false;
        EyeLashesScene.ShowHoldHint(gameObject);
        FaceAudioManager.instance?.Stop(EyeLashesIds.Sound);
        _eyeLashToolAnimationTime = HoldToAnimate.ReleaseAt(GetComponent<Animator>(), _eyeLashToolAnimationTime);
        _eyeLashAnimationTime = HoldToAnimate.ReleaseAt(LashAnimator(gm), _eyeLashAnimationTime);
    }

    /// <summary>Whether the lash of this index is being straightened now (the end event counts only then).</summary>
    public bool Holds(GameManager gm, int lash) =>
        lash == gm.counterForEyeLashes && LashAnimator(gm) is { enabled: true } a && a.GetCurrentStateInfo(0).IsName(_animationName[lash].lash);
}
