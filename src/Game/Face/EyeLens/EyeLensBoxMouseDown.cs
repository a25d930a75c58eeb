using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Face.EyeLens;

/// <summary>
/// The lens box's taps: the first sends the left lens to the left eye, the second the right lens to
/// the right eye. The box takes no tap while a lens is in flight. Start takes the GameManager.
/// </summary>
public sealed class EyeLensBoxMouseDown : Behaviour
{
    public GameManager? _gameManager;
    public int _counter;
    /// <summary>The lenses' targets, in the box's space (the lenses are its children).</summary>
    public Vector3 _leftEyePosition = new(-1.026f, 5.388f, 0);
    public Vector3 _rightEyePosition = new(1.156f, 5.388f, 0);

    protected override void Start()
    {
        if (GameManager.instance.IsLive()) _gameManager = GameManager.instance;
    }

    private GameManager? Gm => _gameManager ?? GameManager.instance;

    protected override void OnMouseDown()
    {
        switch (_counter)
        {
            case 0:
                FaceAudioManager.instance?.PlayButtonClick();
                Fly(0, _leftEyePosition, data => data.leftEyeLens);
                break;
            case 1:
                IndicationManager.Instance?.StopIndication();
                FaceAudioManager.instance?.PlayButtonClick();
                Fly(1, _rightEyePosition, data => data.rightEyeLens);
                break;
        }
    }

    private void Fly(int child, Vector3 target, Func<EyeLensBoxActivityData, GameObject> drawn)
    {
        if (Gm is not { } gm || transform.childCount <= child) return;
        var box = GetComponent<BoxCollider2D>();
        if (box is not null) box.enabled = false;
        var lens = transform.GetChild(child);
        var home = lens.localPosition;
        lens.DoScale(Vector3.One, 1f).SetLink(lens.gameObject);
        lens.DoLocalMove(target, 1f).SetLink(lens.gameObject).OnComplete(() =>
        {
            _counter++;
            lens.gameObject.SetActive(false);
            lens.localPosition = home;
            var data = gm.eyeActivities.eyeLensBoxActivityData;
            drawn(data).SetActive(true);
            if (_counter < 2)
            {
                if (box.IsLive()) box.enabled = true;
                return;
            }
            Destroy(box);
            Motion.Restart(gameObject, EyeLensIds.ComeOut);
            gm._eyeLensBoxManager.End.Advance();
            FaceAudioManager.instance?.PlayLevelCompleteAchievement();
            gm.levelCompleteParticleSystem?.Play();
            Destroy(this);
        });
    }
}
