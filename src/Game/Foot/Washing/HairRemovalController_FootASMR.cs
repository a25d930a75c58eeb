using System.Numerics;
using TouchCare.Game.Foot.Core;
using TouchCare.Game.Foot.Tubes;
using TouchCare.Platform.Audio;
using TouchCare.Platform.Core;
using TouchCare.Platform.Physics;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Tweening;

namespace TouchCare.Game.Foot.Washing;

/// <summary>
/// The folding razor. First frame: the hair is the registry's, and the razor slides in to local x 2, then the
/// tap hint shows. A press on the folded razor opens its blade (to z 112 in 1 s, once); then its contact
/// object comes on and the line drag (<see cref="dragDrop2DFootAsmr"/>) carries it over the hair, which
/// <see cref="HairRemovalCompletionCheck_FootASMR"/> counts. When the hair has faded the blade folds back,
/// the whole module leaves and the activity ends.
/// </summary>
public sealed class HairRemovalController_FootASMR : Behaviour
{
    public GameObject? RazorDownPart;
    public SpriteRenderer? Hair;
    public Vector3 defaultPos = new(FootWashIds.RazorInX, 0, 0);
    public DragDrop2D_FootASMR? dragDrop2DFootAsmr;
    public GameObject? MainModuleParent;
    public GameObject? CollisionCheckObject;
    public AudioSource? RazorOpen;
    public GameObject? RazorOpenIndication, RazorDragIndication;

    private bool _opening;

    protected override void Start()
    {
        Hair = this.Care().RegistryAs<GameManager_FootASMR>()?.Hair;
        defaultPos = new Vector3(FootWashIds.RazorInX, 0, 0);
        transform.DoLocalMoveX(defaultPos.X, 0.5f).SetEase(Ease.OutBack).OnComplete(() => { if (!_opening) RazorOpenIndication?.SetActive(true); });
    }

    protected override void OnMouseDown()
    {
        if (_opening) return;
        _opening = true;
        RazorDownPart?.transform.DoLocalRotate(new Vector3(0, 0, FootWashIds.RazorOpenTurn), FootWashIds.RazorOpenSeconds).SetEase(Ease.Linear).OnComplete(AfterRotation);
        RazorOpenIndication?.SetActive(false);
        RazorOpen?.Play();
    }

    /// <summary>The blade is open: the razor can be carried over the hair.</summary>
    public void AfterRotation()
    {
        CollisionCheckObject?.SetActive(true);
        if (dragDrop2DFootAsmr is not null)
        {
            dragDrop2DFootAsmr.enabled = true;
            if (dragDrop2DFootAsmr.GetComponent<BoxCollider2D>() is { } box) box.enabled = true;
        }
        RazorDragIndication?.SetActive(true);
        enabled = false;
        if (GetComponent<BoxCollider2D>() is { } own) own.enabled = false;
    }

    /// <summary>The hair is shaved: the razor stops and comes home; once the hair has faded the module leaves.</summary>
    public void Shaved()
    {
        RazorDragIndication?.SetActive(false);
        if (dragDrop2DFootAsmr.IsLive())
        {
            var razor = dragDrop2DFootAsmr.gameObject;
            dragDrop2DFootAsmr.DragSound?.Stop();
            razor.transform.DoLocalMove(Vector3.Zero, 0.5f, replace: true).SetEase(Ease.OutBack);
            if (razor.GetComponent<AudioSource>() is { } source) Destroy(source);
            if (razor.GetComponent<BoxCollider2D>() is { } box) box.enabled = false;
            Destroy(dragDrop2DFootAsmr);
        }
        if (Hair is null) { ExitModule(); return; }
        Hair.DoFade(0f, 1f).SetEase(Ease.Linear).OnComplete(ExitModule);
    }

    public void ExitModule() =>
        RazorDownPart?.transform.DoLocalRotate(Vector3.Zero, 0.5f).SetEase(Ease.Linear).OnComplete(MoveOut);

    public void MoveOut() =>
        MainModuleParent?.transform.DoLocalMoveX(10f, 1f).SetEase(Ease.Linear).OnComplete(ExitActivity);

    public void ExitActivity() => ActivityDirector.Current?.EndActivity();
}
